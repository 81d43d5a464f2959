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

    /// <summary>The toy has risen.</summary>
    public event Action? OnComplete;

    protected override void Awake() => BoxAnimator.Speed = 0;

    protected override void Reveal()
    {
        BoxAnimator.Speed = boxAnimSpeed;
        Toy.LocalMoveYTo(Toy.LocalPosition.Y + Rise, RiseSeconds).Eased(Ease.InSine);
        Toy.ScaleTo(Toy.LocalScale.X + Growth, RiseSeconds).Eased(Ease.InSine).Then(Complete);
        Toy.SpinTo(new Vector3(0, SpinDegrees, 0), SpinSeconds).Eased(Ease.Linear).Looped(Loop.Incremental);
    }

    private void Complete()
    {
        Completed = true;
        OnComplete?.Invoke();
    }
}
