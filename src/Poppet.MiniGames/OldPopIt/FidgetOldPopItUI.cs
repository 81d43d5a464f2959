/*
 * Passes a click on the skip button to the game it holds from start to finish; outside that span
 * the field is null and a click does nothing.
 */
using Poppet.Game.Levels;

namespace Poppet.MiniGames.OldPopIt;

/// <summary>The hard pop-it's panel, which only offers a way out.</summary>
public sealed class FidgetOldPopItUI : BaseMiniGameUI<FidgetPopitBubblerMiniGame>
{
    public Button skipButton = null!;

    private FidgetPopitBubblerMiniGame? miniGame;

    public void SkipButtonClicked() => miniGame?.SkipGame();

    protected override void Awake() => skipButton.Clicked += SkipButtonClicked;

    protected override void OnStartMiniGame(FidgetPopitBubblerMiniGame miniGame) => this.miniGame = miniGame;

    protected override void OnFinishGame(FidgetPopitBubblerMiniGame miniGame) => this.miniGame = null;
}
