/*
 * Connects the chest room to the level's life cycle. Preparation subscribes to the panel, deals
 * the rewards and shows the room; payments then go to the game data until the panel's hiding
 * finishes the level.
 */
using Poppet.Game.Levels;

namespace Poppet.Game.Rewards.ChestRoom;

/// <summary>A reward level: keys open chests of coins, and leaving the room wins it.</summary>
public sealed class ChestRoomMiniGame : BaseMiniGame
{
    public ChestRoomPanel chestRoomPanel = null!;

    public void FinishMiniGame()
    {
        // Unsubscribing keeps a second hiding from finishing the level twice. The panel pays for
        // unfinished chests before it raises OnHidePanel, so Pay is still attached for those.
        chestRoomPanel.OnHidePanel -= FinishMiniGame;
        chestRoomPanel.OnRewardedWatched -= SpareInterstitial;
        chestRoomPanel.OnGoldRewardEarned -= Pay;
        FinishMiniGame(delay: 0);
    }

    protected override void OnMiniGamePrepare()
    {
        chestRoomPanel.OnHidePanel += FinishMiniGame;
        chestRoomPanel.OnRewardedWatched += SpareInterstitial;
        chestRoomPanel.OnGoldRewardEarned += Pay;
        chestRoomPanel.ApplySettings(GameData.chestRoomRewards, GameData.PlayerLinearLevelIndex);
        chestRoomPanel.ShowPanel();
    }

    protected override void OnMiniGameStart()
    {
    }

    /// <summary>
    /// After a rewarded advert, the level's end shows no interstitial.
    /// </summary>
    private void SpareInterstitial() => BlockInterstitialAfterFinish = true;

    private void Pay(int amount, Vector2 screenPoint) =>
        GameData.AddCurrencyWithScreenPos(amount, screenPoint, extraScale: 1, exactParticleCount: 0);
}
