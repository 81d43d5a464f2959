/*
 * Leads the player from dragging to tapping by listening to the creator's events. Preparation
 * shows the drag hint and notes where the lever is; each moved piece then refreshes the hint, and
 * the start of the press clears it.
 */
using Poppet.Game.Levels;
using Poppet.Game.Localization;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.PressMachine;

/// <summary>
/// The press machine's hints: a hand that carries a piece to the press, and later one that taps the arm.
/// </summary>
public sealed class PressMachineUI : BaseMiniGameUI<FidgetPressMachineMinigame>
{
    public TutorialDragDropWidget dragHint = null!;

    protected override void OnPrepareMiniGame(FidgetPressMachineMinigame miniGame)
    {
        var creator = miniGame.activeCreator;
        this.ShowDragHint(dragHint, miniGame.GetViewportPos(creator.plasticBox), miniGame.GetViewportPos(creator.fidget));

        // The lever's place on screen is worked out once, while the arm is at rest, and reused for
        // later hints.
        var arm = creator.Object.GetInChildren<PressArm>()!.Object.Get<Collider>()!;
        var lever = miniGame.GetViewportPos(arm.Bounds.Center);
        // The tap hint depends on an empty box, so a piece put back in it brings back the request
        // to fill the press.
        creator.OnPlasticMoved += () => ShowNextStep(creator.PlasticsInBox.Count == 0, lever);
        creator.OnPressStarted += () =>
        {
            RequestHideTutorial();
            RequestChangeInfoText("");
        };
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
