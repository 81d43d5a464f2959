namespace Poppet.MiniGames.PressMachine;

/// <summary>The lever of the press.</summary>
public sealed class PressArm : Component
{
    private const float RattleAngle = 7;
    private const float RattleSeconds = 0.3f;

    private Tween? rattle;

    /// <summary>Turns to an angle, holds it and returns.</summary>
    public void Press(float angle, float seconds, float holdSeconds)
    {
        rattle?.Complete();
        new Sequence(this)
            .Append(Object.LocalRotateTo(new Vector3(0, 0, angle), seconds))
            .Wait(holdSeconds)
            .Append(Object.LocalRotateTo(Object.LocalRotation, seconds));
    }

    /// <summary>Rattles, to show that it is still locked.</summary>
    public void Refuse()
    {
        rattle?.Complete();
        rattle = Object.PunchRotation(new Vector3(0, 0, RattleAngle), RattleSeconds);
        Speaker.Play(Sounds.Tick);
    }
}
