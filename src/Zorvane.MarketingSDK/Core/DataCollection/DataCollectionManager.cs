/*
 * Holds the player's consent status and the GDPR result, and derives from them whether data may be
 * shared. Initialize starts both platforms, then StartConsentCheck takes one of three ways: finish
 * at once when an answer is known, wait for the GDPR result in a routine, or open the privacy
 * policy panel. A closed panel comes back through PrivacyPolicyPanel_OnPanelClosed, which stores a
 * changed answer and raises OnConsentCheckFinished. Both values are written to the app group and
 * to Prefs, and read from the app group first.
 */
using System.Globalization;
using Zorvane.MarketingSDK.Core.AppGroup;
using Zorvane.MarketingSDK.Core.Panels;

namespace Zorvane.MarketingSDK.Core.DataCollection;

/// <summary>Decides whether the player's data may be shared, and asks the player where it has to.</summary>
public sealed class DataCollectionManager : ManagerBase
{
    public const string DummyGDPRPlatformTypeName = "Zorvane.MarketingSDK.Dummy.DataCollection.DummyGDPRPlatform";
    public const string DummyATTPlatformTypeName = "Zorvane.MarketingSDK.Dummy.DataCollection.DummyATTPlatform";
    public const string ConsentStatusPrefsKey = "GDPRConsentStatus";
    public const string GDPRComplianceResultPrefsKey = "GDPRComplianceResult";

    private readonly AppGroupManager appGroup;
    private readonly GDPRPlatformBase gdprPlatform;
    private readonly ATTPlatformBase attPlatform;
    private PrivacyPolicyPanel? privacyPolicyPanelInstance;
    /// <summary>
    /// Ends the wait in GDPRConsentFlowRoutine. It is set by a compliance result, even Unknown, or
    /// by an acceptance, and is neither saved nor set back.
    /// </summary>
    private bool complianceResultReady;

    public DataCollectionManager(Component monoHandler, Settings settings, AppGroupManager appGroupManager)
        : base(monoHandler, settings)
    {
        InitializeDelay = -1;
        appGroup = appGroupManager;
        gdprPlatform = CreatePlatform<GDPRPlatformBase>(settings.GDPRPlatformTypeName, DummyGDPRPlatformTypeName);
        attPlatform = CreatePlatform<ATTPlatformBase>(settings.ATTPlatformTypeName, DummyATTPlatformTypeName);
        // Attached before Initialize can call Fetch, so an immediate result is not missed.
        gdprPlatform.OnGDPRComplianceResult += GdprPlatform_OnGdprComplianceResult;
        attPlatform.OnATTStatus += status => OnATTDialogResult?.Invoke(status);
        SDKLog.Info($"GDPRManager, created with saved GDPR consent status {ConsentStatus}.");
    }

    public event Action<GDPRConsentRequirmentReason>? OnGDPRConsentPanelShown;

    public event Action<bool>? OnConsentPanelClosed;

    public event Action<ConsentStatus>? OnConsentStatusChanged;

    /// <summary>Never raised on a system with no app-tracking dialog.</summary>
    public event Action<ATTStatus>? OnATTDialogResult;

    public event Action? OnConsentCheckFinished;

    public ConsentStatus ConsentStatus
    {
        // When the settings ask for no consent, the stored value is ignored and the player counts
        // as having accepted.
        get => IsConsentWaived ? ConsentStatus.Accepted : (ConsentStatus)Read(ConsentStatusPrefsKey);
        private set
        {
            Write(ConsentStatusPrefsKey, (int)value);
            // Raised after the write, so a listener that reads ConsentStatus or IsDataSharable
            // sees the new state.
            OnConsentStatusChanged?.Invoke(value);
        }
    }

    public GDPRComplianceResult GDPRComplianceResult
    {
        get => IsConsentWaived ? GDPRComplianceResult.Unknown : (GDPRComplianceResult)Read(GDPRComplianceResultPrefsKey);
        private set => Write(GDPRComplianceResultPrefsKey, (int)value);
    }

    public bool GDPRApplies => GDPRComplianceResult == GDPRComplianceResult.Applies;

    /// <summary>Only a refusal where the GDPR applies stops the sharing.</summary>
    public bool IsDataSharable => !(GDPRApplies && ConsentStatus == ConsentStatus.Rejected);

    /// <summary>
    /// Read from the platform each time, not saved, and it plays no part in IsDataSharable.
    /// </summary>
    public ATTStatus ATTConsentStatus => attPlatform.GetATTStatus();

    public bool ATTConsentRequired => false;

    private bool IsConsentWaived => Settings.ConsentRequirement == ConsentRequirement.None;

    public override void Initialize(bool dataSharable, bool isFirstSession, DateTime firstSessionTime)
    {
        gdprPlatform.Initialize();
        attPlatform.Initialize();
        StartConsentCheck();
    }

    public void ShowGDPRConsentPanel() => GDPRConsentResultRequired(GDPRConsentRequirmentReason.UserInGameRequest);

    public void ShowPrivacyPolicyConsentPanel() => PrivacyPolicyResultRequired();

    public void OpenTermsOfUsePage() => OpenPage(Settings.SDKConfigs.TermsOfUseURL);

    public void OpenPrivacyPolicyPage() => OpenPage(Settings.SDKConfigs.PrivacyPolicyURL);

    protected override void OnDataSharableChanged(bool dataSharable) { }

    private static void OpenPage(string address)
    {
        if (address.Length > 0)
        {
            App.OpenUrl(address);
        }
    }

    private void StartConsentCheck()
    {
        SDKLog.Info("GDPRManager, starting consent check");
        if (ConsentStatus != ConsentStatus.None)
        {
            // An answer is on record but the GDPR result is not, so it is fetched again; the check
            // finishes without waiting for it.
            if (GDPRComplianceResult == GDPRComplianceResult.Unknown)
            {
                gdprPlatform.Fetch();
            }

            OnConsentCheckFinished?.Invoke();
        }
        else if (Settings.ConsentRequirement == ConsentRequirement.GDPR)
        {
            MonoHandler.StartRoutine(GDPRConsentFlowRoutine());
        }
        else
        {
            // This page is shown wherever the player is, so it need not wait for the fetch.
            PrivacyPolicyResultRequired();
            gdprPlatform.Fetch();
        }
    }

    private IEnumerator<Wait> GDPRConsentFlowRoutine()
    {
        SDKLog.Info("GDPRManager, waiting for consent");
        gdprPlatform.Fetch();
        yield return Wait.Until(() => complianceResultReady);
        if (GDPRApplies)
        {
            // The check is not finished here; OnConsentCheckFinished comes when the player closes
            // the panel.
            GDPRConsentResultRequired(GDPRConsentRequirmentReason.UserCountryObligation);
            yield break;
        }

        // DoesNotApply settles the matter as NotRequired, so later launches skip the question.
        // Unknown leaves None, so the next launch runs this flow again, but the check still ends
        // now.
        var isExempt = GDPRComplianceResult == GDPRComplianceResult.DoesNotApply;
        ConsentStatus = isExempt ? ConsentStatus.NotRequired : ConsentStatus.None;
        OnConsentCheckFinished?.Invoke();
    }

    private void GDPRConsentResultRequired(GDPRConsentRequirmentReason reason)
    {
        // A request from the game does nothing unless the settings call for the GDPR page, and the
        // reason is announced only if a panel really opened.
        if (Settings.ConsentRequirement == ConsentRequirement.GDPR && TryOpenPanel(ConsentRequirement.GDPR))
        {
            SDKLog.Info("GDPR panel created by request to ask user for consent.");
            OnGDPRConsentPanelShown?.Invoke(reason);
        }
    }

    private void PrivacyPolicyResultRequired()
    {
        if (TryOpenPanel(ConsentRequirement.PrivacyPolicy))
        {
            SDKLog.Info("Privacy Policy panel created by request to ask user for consent.");
        }
    }

    private bool TryOpenPanel(ConsentRequirement page)
    {
        // One panel at a time: a second request is refused until the first is closed.
        if (privacyPolicyPanelInstance is not null)
        {
            return false;
        }

        if (Templates.Show(Settings.PrivacyPolicyPanelPrefab) is not { } panel)
        {
            SDKLog.Error("The settings have no consent panel, so the player cannot be asked.");
            return false;
        }

        privacyPolicyPanelInstance = panel;
        panel.ShowPanel(page);
        panel.EnableLinks(Settings.SDKConfigs);
        panel.OnPanelClosed += PrivacyPolicyPanel_OnPanelClosed;
        panel.OnTermsOfUseRequested += OpenTermsOfUsePage;
        panel.OnPrivacyPolicyRequested += OpenPrivacyPolicyPage;
        return true;
    }

    private void GdprPlatform_OnGdprComplianceResult(GDPRComplianceResult result, string countryCode)
    {
        SDKLog.Info($"{gdprPlatform.GetType().FullName}, GDPR compliance result received {result}");
        complianceResultReady = true;
        GDPRComplianceResult = result;
    }

    private void PrivacyPolicyPanel_OnPanelClosed(bool accepted)
    {
        SDKLog.Info($"GDPR panel closed with result {accepted}");
        // Cleared before the events, so a listener can open a new panel at once.
        privacyPolicyPanelInstance = null;
        OnConsentPanelClosed?.Invoke(accepted);
        var status = accepted ? ConsentStatus.Accepted : ConsentStatus.Rejected;
        // Closing with the same answer as before raises only OnConsentPanelClosed. A change from
        // Accepted to Rejected brings a write, OnConsentStatusChanged and then
        // OnConsentCheckFinished.
        if (status != ConsentStatus)
        {
            ConsentStatus = status;
            complianceResultReady |= accepted;
            OnConsentCheckFinished?.Invoke();
        }
    }

    /// <summary>
    /// Missing or unreadable text in the app group falls back to the local preference. For the
    /// consent key, a shared "2" reads as Accepted whatever the local integer says, so an answer
    /// given in another of the maker's games counts here.
    /// </summary>
    private int Read(string key) =>
        int.TryParse(appGroup.GetValue(key), CultureInfo.InvariantCulture, out var shared) ? shared : Prefs.GetInt(key);

    // The dummy app group keeps its text in this same preference, which the integer then replaces.
    private void Write(string key, int value)
    {
        // Invariant culture on both sides keeps the text readable under any phone language.
        appGroup.SetValue(key, value.ToString(CultureInfo.InvariantCulture));
        Prefs.SetInt(key, value);
        Prefs.Flush();
    }
}
