namespace Poppet.MiniGames.PressMachine;

/// <summary>The lever of the press.</summary>
public sealed class PressArm : Component
{
    /// <summary>Turns to an angle, holds it and returns.</summary>
    public void Press(float angle, float seconds, float holdSeconds) =>
        new Sequence(this)
            .Append(Object.LocalRotateTo(new Vector3(0, 0, angle), seconds))
            .Wait(holdSeconds)
            .Append(Object.LocalRotateTo(Object.LocalRotation, seconds));
}
