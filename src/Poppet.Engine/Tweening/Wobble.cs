namespace Poppet.Engine.Tweening;

/// <summary>Offsets that swing to and fro, dying down, and start and end at zero.</summary>
internal sealed class Wobble
{
    private readonly Vector3[] turningPoints;

    private Wobble(float duration, int vibrato, Func<int, Vector3> swing)
    {
        Duration = duration;
        var swings = Math.Max(2, (int)(vibrato * duration));
        turningPoints = new Vector3[swings + 1];
        for (var i = 0; i < swings - 1; i++)
        {
            turningPoints[i + 1] = swing(i) * (1 - (float)i / swings);
        }
    }

    public float Duration { get; }

    /// <summary>Swings so many times a second, each time back the way it came, give or take some degrees.</summary>
    public static Wobble Shake(Vector3 strength, float duration, int vibrato, float randomness)
    {
        var heading = Rng.Range(0f, 360f);
        return new Wobble(duration, vibrato, _ =>
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            var tilt = Rng.Range(-randomness, randomness);
            return strength * (Quaternion.Euler(new Vector3(0, tilt, heading)) * Vector3.UnitX);
        });
    }

    /// <summary>Swings out by the punch, and back past the start by the elasticity's share of it.</summary>
    public static Wobble Punch(Vector3 punch, float duration, int vibrato, float elasticity) =>
        new(duration, vibrato, swing => swing % 2 == 0 ? punch : -punch * elasticity);

    public Vector3 At(float progress)
    {
        var swings = turningPoints.Length - 1;
        var place = Math.Clamp(progress, 0, 1) * swings;
        var swing = Math.Min((int)place, swings - 1);
        return Vector3.Lerp(turningPoints[swing], turningPoints[swing + 1], Ease.InOutSine.At(place - swing));
    }
}
