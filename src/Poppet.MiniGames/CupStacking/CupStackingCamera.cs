using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.CupStacking;

/// <summary>Shakes the camera at a wrong move.</summary>
public sealed class CupStackingCamera : Component
{
    public void ShakeCamera() => Object.Shake(strength: new Vector3(0.1f), seconds: 0.2f, vibrato: 15);
}
