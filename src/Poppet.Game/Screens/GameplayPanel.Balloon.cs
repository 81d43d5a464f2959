/*
 * Arms, shows and pays the rewarded balloon of Regular levels. ScheduleBalloon runs for each
 * prepared level and starts either a delayed tween or the cooldown count; both end by setting
 * canShowBalloon. UpdateBalloon, called while the panel is shown, polls that flag and brings the
 * balloon up. A click goes through balloonOffer, and an earned reward lands in PayBalloon, which
 * clears the flag.
 */
using Poppet.Game.Levels;
using Poppet.Game.Rewards;

namespace Poppet.Game.Screens;

// When the rewarded balloon may appear, and what it pays.
public sealed partial class GameplayPanel
{
    private const float BalloonCheckInterval = 0.1f;

    public RewardedBalloon rewardedBalloon = null!;

    private readonly RewardedOffer balloonOffer = new(
        "GameplayPanelRewardedBalloon", "gameplay_panel", "InGameRewardedBalloonClicked", "InGameRewardedBalloonShown");

    private float balloonCheckTimer;
    private float balloonActivateTimer;
    private bool canShowBalloon;
    private bool isShownRewardedFromBalloon;
    private bool hasPreparedRegularLevel;
    private Tween? balloonActivator;

    private void ScheduleBalloon(BaseMiniGame miniGame)
    {
        if (miniGame.miniGameType != MiniGameType.Regular)
        {
            rewardedBalloon.Hide();
            return;
        }

        switch (GameData.rewardedBalloonType)
        {
            case RewardedBalloonType.EveryLevel:
            case RewardedBalloonType.EverySession when !isShownRewardedFromBalloon:
                balloonActivator?.Kill();
                balloonActivator = Tweens.After(GameData.rewardedBalloonFirstCooldown, () => canShowBalloon = true);
                break;
            case RewardedBalloonType.Cooldown when !hasPreparedRegularLevel:
                // Gives the count a head start so that the first balloon needs only the first
                // cooldown: with 60 and 20 it starts at 40 and passes 60 after 20 more seconds of
                // play.
                balloonActivateTimer = GameData.rewardedBalloonCooldown - GameData.rewardedBalloonFirstCooldown;
                break;
        }

        hasPreparedRegularLevel = true;
    }

    private void UpdateBalloon()
    {
        balloonCheckTimer += Clock.DeltaTime;
        if (balloonCheckTimer > BalloonCheckInterval)
        {
            balloonCheckTimer = 0;
            // The flag outlives a balloon that was hidden without a payout, so the balloon can
            // return at a later check.
            if (canShowBalloon && !rewardedBalloon.IsActive && RewardedOffer.IsAdvertReady
                && Controller.ActiveMiniGame is { miniGameType: MiniGameType.Regular })
            {
                rewardedBalloon.Show();
            }
        }

        if (!rewardedBalloon.IsActive && GameData.rewardedBalloonType == RewardedBalloonType.Cooldown)
        {
            balloonActivateTimer += Clock.DeltaTime;
            canShowBalloon |= balloonActivateTimer > GameData.rewardedBalloonCooldown;
        }
    }

    private void RewardedBalloon_OnButtonClicked() => balloonOffer.Take(PayBalloon, onMissed: rewardedBalloon.Hide);

    private void PayBalloon()
    {
        rewardedBalloon.Hide();
        isShownRewardedFromBalloon = true;
        balloonActivateTimer = 0;
        canShowBalloon = false;
        if (GameData.rewardedBalloonType == RewardedBalloonType.EverySession)
        {
            // A tween armed by a later level may still be pending and would set canShowBalloon
            // again after the session's one payout.
            balloonActivator?.Kill();
        }

        GameData.AddCurrencyWithWorldPos(GameData.rewardedBalloonCurrency, rewardedBalloon.Object.Position);
        GameManager.SaveGame();
        GameData.IsWatchedRewardedFromBalloon = true;
    }
}
