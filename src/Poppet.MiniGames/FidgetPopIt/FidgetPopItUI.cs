using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.FidgetPopIt;

/// <summary>The pop-it's panel: its progress, the hand that points at the shining bubble, and a way out.</summary>
public sealed class FidgetPopItUI : BaseMiniGameUI<FidgetPopItMiniGame>
{
    public Button skipButton = null!;
    public GenericProgressBar progressBar = null!;
    public TutorialTapWidget tutorialTapWidget = null!;

    private FidgetPopItMiniGame? miniGame;

    public void SkipButtonClicked() => miniGame?.SkipGame();

    protected override void Awake() => skipButton.Clicked += SkipButtonClicked;

    protected override void OnPrepareMiniGame(FidgetPopItMiniGame miniGame)
    {
        this.miniGame = miniGame;
        progressBar.SetFill(0, instant: true);
        miniGame.OnProgressChanged += ShowProgress;
        miniGame.OnShowTapTutorial += ShowHand;
        miniGame.OnHideTapTutorial += HideHand;
    }

    protected override void OnFinishGame(FidgetPopItMiniGame miniGame)
    {
        miniGame.OnProgressChanged -= ShowProgress;
        miniGame.OnShowTapTutorial -= ShowHand;
        miniGame.OnHideTapTutorial -= HideHand;
    }

    private void ShowProgress(float progress) => progressBar.SetFill(progress, instant: false);

    private void ShowHand(Vector2 viewportPoint)
    {
        tutorialTapWidget.Element.AnchoredPosition = viewportPoint * Element.Size;
        tutorialTapWidget.Object.SetActive(true);
    }

    private void HideHand() => tutorialTapWidget.Object.SetActive(false);
}
