/*
 * Points a tap tutorial at the first mole and moves the bar on by one for each OnPopMole, from
 * prepare to finish.
 */
using Poppet.Game.Levels;

namespace Poppet.MiniGames.WhackAMole;

/// <summary>The whack-a-mole's panel: it points at the first mole, and counts the popped ones.</summary>
public sealed class WhackAMoleMiniGameUI : BaseMiniGameUI<WhackAMoleMiniGame>
{
    public CountingProgressBar progressBar = null!;

    protected override void OnPrepareMiniGame(WhackAMoleMiniGame miniGame)
    {
        // Setting the target also puts the count back to 0, so the bar is full at the whack that
        // wins.
        progressBar.TargetAmount = miniGame.popRequirement;
        Log.Info($"The first mole is at {miniGame.InitialMolePos}.");
        RequestShowTutorial(TutorialType.Tap, miniGame.InitialMolePos);
        miniGame.OnPopMole += UpdateMoleBar;
    }

    protected override void OnFinishGame(WhackAMoleMiniGame miniGame)
    {
        miniGame.OnPopMole -= UpdateMoleBar;
        progressBar.Reset();
    }

    private void UpdateMoleBar() => progressBar.SetFill(instant: true);
}
