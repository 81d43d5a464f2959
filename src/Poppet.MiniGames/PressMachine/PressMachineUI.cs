using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.PressMachine;

/// <summary>The press machine's hints: a hand that carries a piece to the press, and later one that taps the arm.</summary>
public sealed class PressMachineUI : BaseMiniGameUI<FidgetPressMachineMinigame>
{
    public TutorialDragDropWidget dragHint = null!;

    protected override void OnPrepareMiniGame(FidgetPressMachineMinigame miniGame)
    {
        var creator = miniGame.activeCreator;
        var box = ViewportPoint(creator.plasticBox.Position) * Element.Size;
        dragHint.Element.AnchoredPosition = box;
        dragHint.dropTarget.AnchoredPosition = ViewportPoint(creator.fidget.Position) * Element.Size - box;
        dragHint.Object.SetActive(true);

        var lever = ViewportPoint(creator.Object.GetInChildren<PressArm>()!.Object.Get<Collider>()!.Bounds.Center);
        creator.OnPlasticMoved += () => ShowNextStep(creator.PlasticsInBox.Count == 0, lever);
        creator.OnPressStarted += () =>
        {
            RequestHideTutorial();
            RequestChangeInfoText("");
        };

        Vector2 ViewportPoint(Vector3 point) => miniGame.miniGameCamera.WorldToViewport(point).XY;
    }

    private void ShowNextStep(bool isLoaded, Vector2 lever)
    {
        dragHint.Object.SetActive(false);
        RequestShowTutorial(isLoaded ? TutorialType.Tap : TutorialType.None, lever);
        RequestChangeInfoText(isLoaded
            ? LocalizationManager.GetText("TapTheLever", "Tap the lever!")
            : LocalizationManager.GetText("FillThePress", "Fill the press!"));
    }
}
