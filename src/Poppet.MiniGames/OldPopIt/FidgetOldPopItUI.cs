using Poppet.Game.Levels;

namespace Poppet.MiniGames.OldPopIt;

/// <summary>The hard pop-it's panel, which only offers a way out.</summary>
public sealed class FidgetOldPopItUI : BaseMiniGameUI<FidgetPopitBubblerMiniGame>
{
    public Button skipButton = null!;

    private FidgetPopitBubblerMiniGame? _miniGame;

    public void SkipButtonClicked() => _miniGame?.SkipGame();

    protected override void Awake() => skipButton.Clicked += SkipButtonClicked;

    protected override void OnStartMiniGame(FidgetPopitBubblerMiniGame miniGame) => _miniGame = miniGame;
}
