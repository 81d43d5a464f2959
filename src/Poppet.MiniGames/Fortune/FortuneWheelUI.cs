/*
 * Links the game to the reward screen for as long as the level runs: the game's OnFidgetAward
 * opens the screen, and the claim goes back as OnFidgetClaimed, without which the game would not
 * move on from a toy. Both handlers are removed at the finish.
 */
using Poppet.Game.Levels;
using Poppet.Game.Localization;

namespace Poppet.MiniGames.Fortune;

/// <summary>The wheel's panel, which presents the toys that are won.</summary>
public sealed class FortuneWheelUI : BaseMiniGameUI<FortuneWheelMiniGame>
{
    public FortuneWheelRewardScreen fortuneWheelRewardScreen = null!;

    private FortuneWheelMiniGame fortuneWheelMiniGame = null!;

    protected override void OnPrepareMiniGame(FortuneWheelMiniGame miniGame)
    {
        fortuneWheelMiniGame = miniGame;
        fortuneWheelRewardScreen.OnClaimClicked += ReturnToWheel;
        miniGame.OnFidgetAward += ShowToy;
    }

    protected override void OnFinishGame(FortuneWheelMiniGame miniGame)
    {
        fortuneWheelRewardScreen.OnClaimClicked -= ReturnToWheel;
        miniGame.OnFidgetAward -= ShowToy;
        fortuneWheelMiniGame = null!;
    }

    private void ShowToy()
    {
        // Clears the instruction while the toy is on show; ReturnToWheel puts it back.
        RequestChangeInfoText("");
        fortuneWheelRewardScreen.ShowPanel(fortuneWheelMiniGame);
    }

    private void ReturnToWheel()
    {
        RequestChangeInfoText(LocalizationManager.GetText(localizedKey));
        fortuneWheelMiniGame.OnFidgetClaimed();
    }
}
