/*
 * Runs rewarded adverts from request to close and tells the game whether the reward was earned.
 * ShowRewarded saves the callback and the origin, then leaves the decision to the platform: a
 * missed opportunity answers false, and a closed advert answers with what was earned. Failed loads
 * are retried after a growing delay, and each close asks for the next advert.
 */
namespace Zorvane.MarketingSDK.Core.Ads;

public sealed partial class AdManager
{
    private int rewardedRetryAttempt;
    private Action<bool>? rewardedCompleteCallback;
    private (string Origin, string Screen) rewarded = ("", "");

    public event AdUnitEvent? OnRewardedLoadRequested;
    public event AdUnitEvent? OnRewardedLoaded;
    public event AdEvent? OnRewardedShowed;
    public event AdFailedEvent? OnRewardedShowFailed;
    public event AdEvent? OnRewardedClicked;
    public event AdEvent? OnRewardedRewardEarned;
    public event AdImpressionEvent? OnRewardedImpression;
    public event AdImpressionReadyEvent? OnRewardedImpressionReady;

    public bool IsRewardedAvailable => adPlatform.IsRewardedAvailable();

    /// <summary>Completes with whether the reward was earned; at once, with false, when no advert is ready.</summary>
    public void ShowRewarded(Action<bool>? completeCallback, string? origin = null, string? gameScreen = null)
    {
        SDKLog.Info("Showing rewarded ad.");
        // Neither a cooldown nor an enabled flag is checked, so each request reaches the platform.
        // The callback and origin are saved first, since the handlers of the platform's events
        // read them.
        rewardedCompleteCallback = completeCallback;
        rewarded = (origin ?? "", gameScreen ?? "");
        adPlatform.ShowRewarded();
    }

    private void LoadRewarded()
    {
        SDKLog.Info("Loading rewarded ad.");
        adPlatform.LoadRewarded();
    }

    private void FollowRewardedAds()
    {
        adPlatform.OnRewardedLoadRequest += unit => OnRewardedLoadRequested?.Invoke(PlatformID, unit);
        adPlatform.OnRewardedLoaded += AdPlatform_OnRewardedLoaded;
        adPlatform.OnRewardedMissedOpportunity += AdPlatform_OnRewardedMissedOpportunity;
        // The event field is read each time the lambda runs, so listeners that subscribe later are
        // reached.
        adPlatform.OnRewardedShowed += unit => Raise(OnRewardedShowed, unit);
        adPlatform.OnRewardedClicked += unit => Raise(OnRewardedClicked, unit);
        adPlatform.OnRewardedClosed += AdPlatform_OnRewardedClosed;
        adPlatform.OnRewardedImpression += (unit, info) =>
            OnRewardedImpression?.Invoke(PlatformID, unit, rewarded.Origin, rewarded.Screen, info);
        adPlatform.OnRewardedImpressionReady += info =>
            OnRewardedImpressionReady?.Invoke(rewarded.Origin, rewarded.Screen, info);
    }

    private void AdPlatform_OnRewardedLoaded(string unit, bool success)
    {
        if (success)
        {
            rewardedRetryAttempt = 0;
            OnRewardedLoaded?.Invoke(PlatformID, unit);
        }
        else
        {
            // The count is raised before use, so the first failure waits 2 seconds and the second
            // 4.
            MonoHandler.StartRoutine(Retry(LoadRewarded, ++rewardedRetryAttempt));
        }
    }

    private void AdPlatform_OnRewardedMissedOpportunity(string unit)
    {
        if (Settings.ShowInfoForUnavailableRewarded)
        {
            ShowUserMessage("No ads available yet");
        }

        rewardedCompleteCallback?.Invoke(false);
        RaiseRewardedShowFailed(unit, AdFailReason.NotReady);
    }

    private void AdPlatform_OnRewardedClosed(string unit, bool success, bool rewardEarned)
    {
        // The game's callback runs before the events. A failed display then raises the failure
        // event, an earned reward raises its own, and an advert closed without a reward raises
        // neither.
        rewardedCompleteCallback?.Invoke(rewardEarned);
        if (!success)
        {
            RaiseRewardedShowFailed(unit, AdFailReason.DisplayFailed);
        }
        else if (rewardEarned)
        {
            // An earned reward also buys a full cooldown without interstitials; a rewarded advert
            // closed without one leaves the cooldown alone.
            ResetInterstitialCooldown();
            Raise(OnRewardedRewardEarned, unit);
        }

        LoadRewarded();
    }

    private void Raise(AdEvent? rewardedEvent, string unit) =>
        rewardedEvent?.Invoke(PlatformID, unit, rewarded.Origin, rewarded.Screen);

    private void RaiseRewardedShowFailed(string unit, AdFailReason reason) =>
        OnRewardedShowFailed?.Invoke(PlatformID, unit, rewarded.Origin, rewarded.Screen, reason);
}
