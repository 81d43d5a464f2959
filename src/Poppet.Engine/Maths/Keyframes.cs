namespace Poppet.Engine.Maths;

internal static class Keyframes
{
    /// <summary>The values of the keys on either side of a time, and how far between them it lies.</summary>
    public static (T From, T To, float Share) Around<T>(ReadOnlySpan<(float Time, T Value)> keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        var from = keys[Math.Max(next - 1, 0)];
        var to = keys[Math.Min(next, keys.Length - 1)];
        return (from.Value, to.Value, Scalar.InverseLerp(from.Time, to.Time, time));
    }
}
