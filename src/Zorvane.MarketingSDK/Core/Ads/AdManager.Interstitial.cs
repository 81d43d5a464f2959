/*
 * Runs interstitials from request to close, with a least time between them and a retry after a
 * failed load. ShowInterstitial completes at once when interstitials are disabled or cooling down;
 * otherwise it stores the callback and asks the platform, whose missed-opportunity or closed event
 * leads to CompleteInterstitial. The stored origin and screen are added to the events about
 * showing, clicks, impressions and failures. Closing restarts the cooldown and loads the next
 * advert.
 */
namespace Zorvane.MarketingSDK.Core.Ads;

public sealed partial class AdManager
{
    private bool interstitialEnabled = true;
    private float interstitialLastShowTime;
    private int interstitialRetryAttempt;
    private Action? interstitialCompleteCallback;
    private (string Origin, string Screen) interstitial = ("", "");

    public event AdUnitEvent? OnInterstitialLoadRequested;
    public event AdUnitEvent? OnInterstitialLoaded;
    public event AdEvent? OnInterstitialShowed;
    public event AdFailedEvent? OnInterstitialShowFailed;
    public event AdEvent? OnInterstitialClicked;
    public event AdImpressionEvent? OnInterstitialImpression;
    public event AdImpressionReadyEvent? OnInterstitialImpressionReady;

    /// <summary>The least time between interstitials, in unscaled seconds.</summary>
    public float InterstitialCooldown { get; private set; } = 30;

    /// <summary>
    /// With a cooldown of 30 and a last show at 100, the time 112 leaves 18 seconds; from 130 on
    /// the value is zero or negative, which counts as finished.
    /// </summary>
    public float InterstitialCooldownLeft => InterstitialCooldown - (Clock.UnscaledTime - interstitialLastShowTime);

    public bool IsInterstitialAvailable =>
        interstitialEnabled && IsCooldownFinished && adPlatform.IsInterstitialAvailable();

    private bool IsCooldownFinished => InterstitialCooldownLeft <= 0 || Settings.DiscardInterstitialCooldown;

    /// <summary>
    /// A negative value is refused and the earlier cooldown stays; zero turns the wait off.
    /// </summary>
    public void SetInterstitialCooldown(float seconds)
    {
        if (seconds >= 0)
        {
            InterstitialCooldown = seconds;
            SDKLog.Info($"Interstitial cooldown set to {seconds}");
        }
        else
        {
            SDKLog.Error($"Interstitial cooldown tried to be set as {seconds} but must be >= 0.");
        }
    }

    /// <summary>
    /// The constructor and an earned reward call this too, so the first interstitial waits a full
    /// cooldown after start-up, unless the settings discard it.
    /// </summary>
    public void ResetInterstitialCooldown() => interstitialLastShowTime = Clock.UnscaledTime;

    public void EnableInterstitial()
    {
        interstitialEnabled = true;
        LoadInterstitial();
    }

    /// <summary>
    /// Nothing is asked of the platform here, but a retry that is still waiting will find the flag
    /// false and load nothing.
    /// </summary>
    public void DisableInterstitial() => interstitialEnabled = false;

    /// <summary>Completes when the advert closes, or at once when none is shown.</summary>
    public void ShowInterstitial(Action? completeCallback, string? adOrigin = null, string? gameScreen = null)
    {
        if (!interstitialEnabled)
        {
            completeCallback?.Invoke();
            return;
        }

        interstitial = (adOrigin ?? "", gameScreen ?? "");
        if (!IsCooldownFinished)
        {
            SDKLog.Info($"Interstitial cooldown not finished. {InterstitialCooldownLeft} seconds remaining.");
            completeCallback?.Invoke();
            return;
        }

        SDKLog.Info("Showing interstitial ad.");
        // Stored before the platform is asked, so that an answer given inside the call finds it.
        interstitialCompleteCallback = completeCallback;
        adPlatform.ShowInterstitial();
    }

    private void LoadInterstitial()
    {
        if (interstitialEnabled)
        {
            SDKLog.Info("Loading interstitial ad.");
            adPlatform.LoadInterstitial();
        }
    }

    private void FollowInterstitials()
    {
        adPlatform.OnInterstitialLoadRequest += unit => OnInterstitialLoadRequested?.Invoke(PlatformID, unit);
        adPlatform.OnInterstitialLoaded += AdPlatform_OnInterstitialLoaded;
        // Nothing was shown, so the cooldown is left as it was.
        adPlatform.OnInterstitialMissedOpportunity += unit => CompleteInterstitial(unit, AdFailReason.NotReady);
        adPlatform.OnInterstitialShowed += unit =>
            OnInterstitialShowed?.Invoke(PlatformID, unit, interstitial.Origin, interstitial.Screen);
        adPlatform.OnInterstitialClicked += unit =>
            OnInterstitialClicked?.Invoke(PlatformID, unit, interstitial.Origin, interstitial.Screen);
        adPlatform.OnInterstitialClosed += (unit, success) =>
        {
            // Restarted before the game's callback runs, so a new request made from it meets the
            // cooldown; a failed display restarts it too.
            ResetInterstitialCooldown();
            CompleteInterstitial(unit, success ? null : AdFailReason.DisplayFailed);
            LoadInterstitial();
        };
        adPlatform.OnInterstitialImpression += (unit, info) =>
            OnInterstitialImpression?.Invoke(PlatformID, unit, interstitial.Origin, interstitial.Screen, info);
        adPlatform.OnInterstitialImpressionReady += info =>
            OnInterstitialImpressionReady?.Invoke(interstitial.Origin, interstitial.Screen, info);
    }

    private void AdPlatform_OnInterstitialLoaded(string unit, bool success)
    {
        if (success)
        {
            interstitialRetryAttempt = 0;
            OnInterstitialLoaded?.Invoke(PlatformID, unit);
            return;
        }

        var attempt = ++interstitialRetryAttempt;
        SDKLog.Warning($"Retrying interstitial load in {RetrySeconds(attempt)} seconds. Retry attempt no {attempt}.");
        MonoHandler.StartRoutine(Retry(LoadInterstitial, attempt));
    }

    /// <summary>
    /// A null failure means that the advert was shown; the callback runs in both cases, ahead of
    /// the failure event.
    /// </summary>
    private void CompleteInterstitial(string unit, AdFailReason? failure)
    {
        interstitialCompleteCallback?.Invoke();
        if (failure is { } reason)
        {
            OnInterstitialShowFailed?.Invoke(PlatformID, unit, interstitial.Origin, interstitial.Screen, reason);
        }
    }
}
