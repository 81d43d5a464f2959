/*
 * Links the panel to one running pop-it game: the game's tutorial events show and hide the hand,
 * and a click on the skip button goes to the game's SkipGame. The links made when a game is
 * prepared are undone when it finishes.
 */
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.FidgetPopIt;

/// <summary>The pop-it's panel: its progress, the hand that points at the shining bubble, and a way out.</summary>
public sealed class FidgetPopItUI : ProgressPanel<FidgetPopItMiniGame>
{
    public Button skipButton = null!;
    public TutorialTapWidget tutorialTapWidget = null!;

    /// <summary>
    /// Null before a game is prepared and after it finishes, when a click on the skip button does
    /// nothing.
    /// </summary>
    private FidgetPopItMiniGame? miniGame;

    public void SkipButtonClicked() => miniGame?.SkipGame();

    protected override void Awake() => skipButton.Clicked += SkipButtonClicked;

    protected override void OnPrepareMiniGame(FidgetPopItMiniGame miniGame)
    {
        base.OnPrepareMiniGame(miniGame);
        this.miniGame = miniGame;
        miniGame.OnShowTapTutorial += ShowHand;
        miniGame.OnHideTapTutorial += HideHand;
    }

    protected override void OnFinishGame(FidgetPopItMiniGame miniGame)
    {
        base.OnFinishGame(miniGame);
        miniGame.OnShowTapTutorial -= ShowHand;
        miniGame.OnHideTapTutorial -= HideHand;
        this.miniGame = null;
    }

    private void ShowHand(Vector2 viewportPoint) => this.ShowHint(tutorialTapWidget, viewportPoint);

    private void HideHand() => tutorialTapWidget.Object.SetActive(false);
}
