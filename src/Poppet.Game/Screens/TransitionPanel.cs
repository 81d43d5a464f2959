namespace Poppet.Game.Screens;

/// <summary>Covers the screen, by a fade or by sliding bars, while the next level is built.</summary>
public sealed class TransitionPanel : UIComponent
{
    private const float FadeDuration = 0.5f;

    public CanvasGroup canvasGroup = null!;
    public BarSlideTransition barSlideTransition = null!;

    /// <summary>True while either transition keeps touches from the screen.</summary>
    public bool IsCovering => canvasGroup.BlocksPointer || barSlideTransition.IsCovering;

    public void ShowPanel(Action? fadeAction)
    {
        SetActivePanel(true);
        // The level is built in a frame of its own, under the whole veil, which hides it: its first drawing, with
        // each of its pictures for the first time, is enough for the next.
        new Sequence(this)
            .Append(canvasGroup.FadeTo(1, FadeDuration))
            .Call(fadeAction)
            .Wait(1f / Clock.TargetFrameRate)
            .Append(canvasGroup.FadeTo(0, FadeDuration))
            .Then(() => SetActivePanel(false));
    }

    public void ShowPanelBarSlide(Action? fadeAction)
    {
        barSlideTransition.PlayTransitionIn(() =>
        {
            fadeAction?.Invoke();

            // Once the level is built, so that the last one and what its building left can go too. The frame is longer
            // for it, but the bars are shut.
            Housekeeping.TidyIfDue();
            barSlideTransition.PlayTransitionOut();
        });
    }

    public void SetActivePanel(bool isActive)
    {
        canvasGroup.Interactable = isActive;
        canvasGroup.BlocksPointer = isActive;
    }

    protected override void Awake() => SetActivePanel(false);
}
