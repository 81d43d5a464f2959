namespace Poppet.MiniGames.CupStacking;

/// <summary>Shakes the camera at a wrong move.</summary>
public sealed class CupStackingCamera : Component
{
    private Tween? shakeTween;

    public void ShakeCamera()
    {
        // A shake that began in the middle of another would leave the camera off its place.
        shakeTween?.Revert();
        shakeTween = Object.ShakePosition(strength: 0.1f, duration: 0.2f, vibrato: 15);
    }
}
