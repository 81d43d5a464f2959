using Poppet.Utilities.Routines;

namespace Poppet.MiniGames.FruitCutting;

/// <summary>The rig that takes the camera down the stack with the knife.</summary>
public sealed class CameraMover : Component
{
    public const int Vibrato = 50;
    public const float Randomness = 90;

    private const float ShakeStrength = 0.1f;

    public void DecreaseY(float drop, float seconds) =>
        Object.LocalMoveYTo(Object.LocalPosition.Y - drop, seconds).Eased(Ease.Linear);

    public void Shake(float seconds, Action then)
    {
        Tweens.Kill(Object);
        Object.ShakePosition(ShakeStrength, seconds, Vibrato, Randomness);
        this.WaitSeconds(seconds).OnComplete(then);
    }
}
