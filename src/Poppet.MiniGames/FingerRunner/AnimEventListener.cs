namespace Poppet.MiniGames.FingerRunner;

/// <summary>Passes the tapping animation's events up to the finger that it belongs to.</summary>
public sealed class AnimEventListener : Component
{
    private FingerController controller = null!;

    public void FingerDown() => controller.OnFingerDown();

    protected override void Awake() => controller = Object.GetInParent<FingerController>()!;
}
