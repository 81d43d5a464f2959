namespace Poppet.Engine.Maths;

/// <summary>A number that changes over time, given by keys in order of time and held before and after them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>The straight line from (0, 0) to (1, 1).</summary>
    public static Curve Rising { get; } = new((0, 0), (1, 1));

    private bool IsSmooth { get; init; }

    /// <summary>A curve that comes to rest at each key, where a plain one turns a corner.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys) { IsSmooth = true };

    public float Evaluate(float time)
    {
        var (from, to, share) = Keyframes.Around<float>(keys, time);
        return float.Lerp(from, to, IsSmooth ? Scalar.SmoothStep(share) : share);
    }
}
