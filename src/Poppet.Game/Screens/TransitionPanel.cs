namespace Poppet.Game.Screens;

/// <summary>Covers the screen, by a fade or by sliding bars, while the next level is built.</summary>
public sealed class TransitionPanel : UIComponent
{
    private const float FadeDuration = 0.5f;

    /// <summary>The longest that the whole veil waits for the renderer, as long as a fade.</summary>
    private const float MostHeld = 0.5f;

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
            .Then(() => StartRoutine(Lift()));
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

    // The level is built in a frame of its own, under the whole veil, which hides it. The veil stays while the
    // renderer readies what it will show, a part in each frame, so that the first frame that shows it waits for none.
    private IEnumerator<Wait> Lift()
    {
        var givenUpAt = Clock.UnscaledTime + MostHeld;
        yield return Wait.Until(() => Graphics.IsHiddenReady || Clock.UnscaledTime >= givenUpAt);
        new Sequence(this)
            .Append(canvasGroup.FadeTo(0, FadeDuration))
            .Then(() => SetActivePanel(false));
    }
}
