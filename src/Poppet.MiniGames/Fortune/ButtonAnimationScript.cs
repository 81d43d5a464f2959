namespace Poppet.MiniGames.Fortune;

/// <summary>A button in the world, whose top dips when it is pressed.</summary>
public sealed class ButtonAnimationScript : Component
{
    private const float Travel = 0.1f;

    public SceneObject ButtonTop = null!;
    public float pressTime = 0.2f;

    private Vector3 initialTopPos;

    public void Press()
    {
        Tweens.Kill(ButtonTop);
        ButtonTop.At(initialTopPos).LocalMoveYTo(initialTopPos.Y - Travel, pressTime).Looped(Loop.Yoyo, 2);
    }

    protected override void Awake() => initialTopPos = ButtonTop.LocalPosition;
}
