using System.Runtime.CompilerServices;
using Zorvane.MarketingSDK.Core;

namespace Poppet.Game.Rewards;

/// <summary>An offer of something for an advert, with the events that the shell logs about it.</summary>
public sealed class RewardedOffer(string origin, string gameScreen, string? clickEvent = null, string? shownEvent = null)
{
    private const float SecondsBetweenIdleClickEvents = 2;

    private StrongBox<bool> canSendClickEvent = new(true);

    public static bool IsAdvertReady => MarketingSDK.Ads?.IsRewardedAvailable ?? false;

    /// <summary>False for a while after a click that found no advert, so that impatient taps are logged once.</summary>
    public bool CanSendClickEvent
    {
        get => canSendClickEvent.Value;
        set => canSendClickEvent.Value = value;
    }

    /// <summary>Makes a click that finds no advert, on either offer, silence the click events of both.</summary>
    public void ShareClickPauseWith(RewardedOffer other) => canSendClickEvent = other.canSendClickEvent;

    /// <summary>Asks for the advert. An earned reward also restarts the interstitial cooldown.</summary>
    public void Take(Action onEarned, Action? onMissed = null)
    {
        var wasReady = IsAdvertReady;
        LogClick(wasReady);
        if (MarketingSDK.Ads is { } ads)
        {
            ads.ShowRewarded(Complete, origin, gameScreen);
        }
        else
        {
            Complete(false);
        }

        void Complete(bool isEarned)
        {
            if (isEarned)
            {
                MarketingSDK.Ads?.ResetInterstitialCooldown();
                onEarned();
            }
            else
            {
                onMissed?.Invoke();
            }

            if (wasReady && shownEvent is not null)
            {
                MarketingSDK.Analytics?.LogGenericEventWithParams(shownEvent, ("RewardEarned", isEarned));
            }
        }
    }

    private void LogClick(bool isAdvertReady)
    {
        if (clickEvent is null || !CanSendClickEvent)
        {
            return;
        }

        MarketingSDK.Analytics?.LogGenericEvent(clickEvent);
        if (!isAdvertReady)
        {
            CanSendClickEvent = false;
            Tweens.After(SecondsBetweenIdleClickEvents, () => CanSendClickEvent = true);
        }
    }
}
