/*
 * Lowers and shakes the object that the camera hangs from, through tweens on its local position.
 */
using Poppet.Utilities.Routines;

namespace Poppet.MiniGames.FruitCutting;

/// <summary>The rig that takes the camera down the stack with the knife.</summary>
public sealed class CameraMover : Component
{
    public const int Vibrato = 50;
    public const float Randomness = 90;

    private const float ShakeStrength = 0.1f;

    public void Go2Y(float endY, float seconds) => Object.LocalMoveYTo(endY, seconds).Eased(Ease.Linear);

    /// <summary>
    /// Measured from where the rig is now, not from where an earlier move was heading.
    /// </summary>
    public void DecreaseY(float drop, float seconds) => Go2Y(Object.LocalPosition.Y - drop, seconds);

    public void Shake(float seconds, Action then)
    {
        // A descent still under way would write the same position as the shake, so it is ended
        // first.
        Tweens.Kill(Object);
        Object.ShakePosition(ShakeStrength, seconds, Vibrato, Randomness);
        this.WaitSeconds(seconds).OnComplete(then);
    }
}
