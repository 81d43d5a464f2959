namespace Poppet.Engine.Particles;

/// <summary>Where in the emitter's own space particles are born, and which way they leave.</summary>
public sealed class EmitterShape
{
    private EmitterShape(Func<Ray> draw) => Draw = draw;

    internal Func<Ray> Draw { get; }

    /// <summary>From a sphere's surface, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new(() =>
    {
        var outwards = Rng.OnUnitSphere;
        return new Ray(outwards * radius, outwards);
    });

    /// <summary>From a level disc, upwards, leaning out by up to so many degrees.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(() =>
    {
        var spot = Rng.InsideUnitCircle;
        var outwards = new Vector3(spot.X, 0, spot.Y);
        var lean = Vector2.FromAngle(degrees * spot.Length());
        return new Ray(outwards * radius, Vector3.Up * lean.X + outwards.Normalized * lean.Y);
    });

    /// <summary>From anywhere in a box, upwards.</summary>
    public static EmitterShape Box(float width, float height, float depth = 0) => new(() =>
        new Ray(new Vector3(Within(width), Within(height), Within(depth)), Vector3.Up));

    private static float Within(float extent) => Rng.Range(-extent / 2, extent / 2);
}
