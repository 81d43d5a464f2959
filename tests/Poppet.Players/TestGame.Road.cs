using Poppet.Game.Flow;
using Zorvane.MarketingSDK.Dummy.Ads;

namespace Poppet.Players;

// What a player does around the levels.
public sealed partial class TestGame
{
    public bool ShowsInterstitial => CanTap(Interstitial?.closeButton);

    public bool ShowsRewardedAdvert => CanTap(Rewarded?.claimButton);

    private static DummyInterstitialAd? Interstitial => World.Find<DummyInterstitialAd>();

    private static DummyRewardedAd? Rewarded => World.Find<DummyRewardedAd>();

    /// <summary>Sits through the rewarded advert that is opening, and earns its reward.</summary>
    public void WatchAdvert() => Tap(AwaitRewarded().claimButton);

    /// <summary>Closes the rewarded advert that is opening, without its reward.</summary>
    public void AbandonAdvert() => Tap(AwaitRewarded().closeButton);

    /// <summary>Like <see cref="Testing.TestWorld.Until"/>, but closes the interstitials that come in between.</summary>
    public void PastAdvertsUntil(string what, Func<bool> condition, float withinSeconds = 30) => Until(what, () =>
    {
        if (ShowsInterstitial)
        {
            Tap(Interstitial!.closeButton);
        }

        return condition();
    }, withinSeconds);

    /// <summary>Goes on to the next level by the plainest way: it declines every offer.</summary>
    public void UntilLevelIsReady() => PastAdvertsUntil("a level", () =>
    {
        if (State is not (GameState.Loading or GameState.Gameplay) && FindControl("No thanks") is { } decline)
        {
            Tap(decline);
        }

        return IsLevelReady;
    });

    /// <summary>Has the level's scripted player win it, and waits until the game has counted the win.</summary>
    public void WinLevel()
    {
        var index = LevelIndex;
        LevelPlayer.For(LevelId).Win(this);
        PastAdvertsUntil("the win", () => LevelIndex > index || State == GameState.Lose);
        if (State == GameState.Lose)
        {
            throw new InvalidOperationException($"The player lost level {LevelId}.");
        }
    }

    public void UntilLost() => PastAdvertsUntil("the loss", () => State == GameState.Lose);

    private DummyRewardedAd AwaitRewarded()
    {
        Until("a rewarded advert", () => ShowsRewardedAdvert);
        return Rewarded!;
    }
}
