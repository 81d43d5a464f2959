/*
 * Runs Firebase's start-up once for the platforms that need it and publishes the installations id
 * and token. Initialize queues the caller's callback and, for the first caller, checks the
 * dependencies; success sets the collection flag, marks the state and runs the queue. The id and
 * token are fetched separately, so they can still be null when the callbacks run.
 */
using Zorvane.LocalServices;
using Zorvane.LocalServices.Firebase;
using Zorvane.MarketingSDK.Core.Panels;

namespace Zorvane.MarketingSDK.Production;

/// <summary>Firebase's one start-up, which the first of its platforms begins and the others join.</summary>
public static class FirebaseSDKController
{
    private const string IdTitle = "Firebase Installations Id";
    private const string TokenTitle = "Firebase Installations Token";

    private static InitializeStatus status;

    /// <summary>
    /// Static state can outlive a session, so the four members are cleared together; a leftover
    /// status would block a new start, and leftover callbacks would reach old platforms.
    /// </summary>
    static FirebaseSDKController() => ProcessState.OnReset(() =>
        (status, InstallationsId, InstallationsToken, OnInitializeFinished) = (InitializeStatus.None, null, null, null));

    private static event Action? OnInitializeFinished;

    private enum InitializeStatus
    {
        None,
        InitializeWorking,
        Initialized,
    }

    public static bool IsInitialized => status == InitializeStatus.Initialized;

    public static string? InstallationsId { get; private set; }

    public static string? InstallationsToken { get; private set; }

    /// <summary>The first caller's sharing flag holds. If the start fails, nobody is called back.</summary>
    public static void Initialize(bool dataSharable, Action? completeCallback)
    {
        if (IsInitialized)
        {
            completeCallback?.Invoke();
            return;
        }

        // Queued before the check starts, because a check that completes at once runs the queue
        // before CheckDependencies returns.
        OnInitializeFinished += completeCallback;
        if (status == InitializeStatus.None)
        {
            // Set before the call so that later callers join the queue, and so that a check that
            // completes at once is not overwritten afterwards.
            status = InitializeStatus.InitializeWorking;
            SDKLog.Info("Firebase CheckAndFixDependenciesAsync method is being called.");
            CheckDependencies(dataSharable);
        }
    }

    private static async void CheckDependencies(bool dataSharable)
    {
        var dependencies = await Services.FirebaseApp.CheckAndFixDependenciesAsync();
        if (dependencies != DependencyStatus.Available)
        {
            SDKLog.Error($"Could not resolve all Firebase dependencies: {dependencies}", nameof(Initialize));
            return;
        }

        // Applied before the callbacks, so platforms begin sending only after the flag is set.
        Services.FirebaseAnalytics.SetAnalyticsCollectionEnabled(dataSharable);
        InitializeFinished();
    }

    private static void InitializeFinished()
    {
        SDKLog.Info("Firebase Initialize Finished");
        // Must precede the callbacks: they may test IsInitialized, and one that calls Initialize
        // again is then answered directly.
        status = InitializeStatus.Initialized;
        // Not awaited. Without an admin panel the row is null, and the id is still fetched and
        // stored.
        GetIdAsync(Sdk.AdminPanel?.AddAdminPanelItemWithLineItem(IdTitle, ""));
        GetTokenAsync(Sdk.AdminPanel?.AddAdminPanelItemWithLineItem(TokenTitle, ""));
        OnInitializeFinished?.Invoke();
        // Emptied so that each callback runs only once.
        OnInitializeFinished = null;
    }

    private static async void GetIdAsync(LineItemAdminPanelItem? row)
    {
        InstallationsId = await Services.FirebaseApp.GetIdAsync();
        SDKLog.Info($"{IdTitle} : {InstallationsId}");
        row?.UpdateInfo(IdTitle, InstallationsId);
    }

    private static async void GetTokenAsync(LineItemAdminPanelItem? row)
    {
        // The property holds the full token, while the log leaves it out and the panel shows it
        // masked.
        InstallationsToken = await Services.FirebaseApp.GetTokenAsync(forceRefresh: false);
        SDKLog.Info($"{TokenTitle} received.");
        row?.UpdateInfo(TokenTitle, Secrets.Mask(InstallationsToken));
    }
}
