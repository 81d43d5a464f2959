namespace Poppet.MiniGames.WhackAMole;

/// <summary>The gold piece that comes up in place of a mole, and fades away when it is popped.</summary>
public sealed class Gold : Component
{
    public const int Layer = 11;

    private const float Rise = 0.1f;
    private const float RiseSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    public SpriteRenderer sprite = null!;

    /// <summary>Raised when it has faded away.</summary>
    public event Action? OnPopped;

    public event Action? OnUnpop;

    /// <summary>True from its appearance until it begins to fade.</summary>
    public bool IsUp { get; private set; }

    /// <summary>Brings it up at a point, and calls off whatever was still to come of its last appearance.</summary>
    public void Unpop(Vector3 position)
    {
        Tweens.Kill(this);
        IsUp = true;
        sprite.Color = Color.White;
        Object.Position = position;
        Object.SetActive(true);
        Lift().Eased(Ease.OutBack);
        OnUnpop?.Invoke();
    }

    public void Pop()
    {
        Tweens.Kill(this);
        IsUp = false;
        Lift();
        Tweens.Value(1, 0, FadeSeconds, alpha => sprite.Color = Color.White.WithAlpha(alpha)).For(this).Then(Disable);
    }

    private Tween Lift() => Object.LocalMoveBy(Object.LocalRotation * Vector3.Up * Rise, RiseSeconds).For(this);

    private void Disable()
    {
        OnPopped?.Invoke();
        Object.SetActive(false);
    }
}
