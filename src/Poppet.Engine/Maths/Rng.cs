namespace Poppet.Engine.Maths;

/// <summary>The game's chance, which follows the host's seed. Main thread only.</summary>
public static class Rng
{
    private static Random random = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => random.NextSingle();

    public static Vector2 InsideUnitCircle => Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            return (Vector2.FromAngle(Range(0f, 360f)) * MathF.Sqrt(1 - z * z)).WithZ(z);
        }
    }

    /// <summary>The maximum is left out. An empty range gives its minimum.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? random.Next(min, maxExclusive) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Reseed(int seed) => random = new Random(seed);
}
