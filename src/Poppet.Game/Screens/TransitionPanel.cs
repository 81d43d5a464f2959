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
        new Sequence(this)
            .Append(canvasGroup.FadeTo(1, FadeDuration))
            .Call(fadeAction)
            .Append(canvasGroup.FadeTo(0, FadeDuration))
            .Then(() => SetActivePanel(false));
    }

    public void ShowPanelBarSlide(Action? fadeAction)
    {
        // Before the bars move, as the frame in which they are shut is long enough with the level's building.
        Housekeeping.TidyIfDue();
        barSlideTransition.PlayTransitionIn(() =>
        {
            fadeAction?.Invoke();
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
