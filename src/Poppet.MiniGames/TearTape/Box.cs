namespace Poppet.MiniGames.TearTape;

/// <summary>A taped box. When its last strip is off it opens, and its toy rises out of it.</summary>
public sealed class Box : TapeStack
{
    private const float Rise = 2.5f;
    private const float Growth = 0.2f;
    private const float RiseSeconds = 1;
    private const float SpinDegrees = 540;
    private const float SpinSeconds = 1.5f;

    /// <summary>The opening, which is held still until the tape is off.</summary>
    public Animator BoxAnimator = null!;
    public float boxAnimSpeed = 1;
    public SceneObject Toy = null!;

    /// <summary>What the shut box hides whole, and so need not be drawn until it opens.</summary>
    public SceneObject[] Inside = [];

    private int? builtInFrame;

    /// <summary>The toy has risen.</summary>
    public event Action? OnComplete;

    protected override void Awake()
    {
        BoxAnimator.Speed = 0;
        builtInFrame = Clock.FrameCount;
    }

    // What is inside is drawn in the frame that builds the box, so that its shaders, buffers and shadow are made while
    // the level is out of sight, and put away from the next.
    protected override void LateUpdate()
    {
        if (Clock.FrameCount > builtInFrame)
        {
            builtInFrame = null;
            Show(false);
        }
    }

    protected override void Reveal()
    {
        builtInFrame = null;
        Show(true);
        BoxAnimator.Speed = boxAnimSpeed;
        Toy.LocalMoveYTo(Toy.LocalPosition.Y + Rise, RiseSeconds).Eased(Ease.InSine);
        Toy.ScaleTo(Toy.LocalScale.X + Growth, RiseSeconds).Eased(Ease.InSine).Then(Complete);
        Toy.SpinTo(new Vector3(0, SpinDegrees, 0), SpinSeconds).Eased(Ease.Linear).Looped(Loop.Incremental);
    }

    private void Show(bool shown)
    {
        foreach (var thing in Inside)
        {
            thing.SetActive(shown);
        }
    }

    private void Complete()
    {
        Completed = true;
        OnComplete?.Invoke();
    }
}
