namespace Poppet.Game.Screens;

/// <summary>Pairs of bars that slide in from opposite sides until they cover the screen, and then on out of it.</summary>
public sealed class BarSlideTransition : UIComponent
{
    private const float ShortestDuration = 0.2f;

    public UIObject[] topToMidBars = [];
    public UIObject[] bottomToMidBars = [];
    public float barStartInterval = 0.01f;
    public float barMoveDuration = 0.2f;

    private CanvasGroup canvasGroup = null!;
    private Vector2[] topHomes = [];
    private Vector2[] bottomHomes = [];
    private Sequence? sequence;

    public bool IsCovering => canvasGroup.BlocksPointer;

    public void PlayTransitionIn(Action? completeCallback = null) => Play(from: -1, to: 0).Then(completeCallback);

    public void PlayTransitionOut(Action? completeCallback = null) => Play(from: 0, to: 1).Then(() =>
    {
        SetCanvasGroupEnabled(false);
        completeCallback?.Invoke();
    });

    public void SetCanvasGroupEnabled(bool enabled) => canvasGroup.SetShown(enabled);

    protected override void Awake()
    {
        canvasGroup = Object.Require<CanvasGroup>();
        SetCanvasGroupEnabled(false);
        topHomes = [.. topToMidBars.Select(bar => bar.AnchoredPosition)];
        bottomHomes = [.. bottomToMidBars.Select(bar => bar.AnchoredPosition)];
    }

    protected override void Update()
    {
        // A running transition may carry the action that builds the level, so the preview keys wait for it.
        if (!App.IsDebug || sequence is { IsActive: true })
        {
            return;
        }

        if (Keyboard.WasPressed(Key.J))
        {
            PlayTransitionIn();
        }
        else if (Keyboard.WasPressed(Key.K))
        {
            PlayTransitionOut();
        }
    }

    private static Tween Slide(UIObject bar, Vector2 home, int from, int to, float duration)
    {
        var length = bar.Right.XY * bar.Rect.Width;
        bar.AnchoredPosition = home + length * from;
        return bar.AnchoredMoveTo(home + length * to, duration);
    }

    /// <summary>Places are counted in bar lengths from the covering layout.</summary>
    private Sequence Play(int from, int to)
    {
        SetCanvasGroupEnabled(true);
        sequence?.Kill();
        sequence = new Sequence(this).Wait(ShortestDuration);
        for (var i = 0; i < topToMidBars.Length; i++)
        {
            sequence.Insert(i * barStartInterval, Slide(topToMidBars[i], topHomes[i], from, to, barMoveDuration));
            sequence.Insert(i * barStartInterval, Slide(bottomToMidBars[i], bottomHomes[i], -from, -to, barMoveDuration));
        }

        return sequence;
    }
}
