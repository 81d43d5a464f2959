namespace Poppet.MiniGames.Shared;

/// <summary>The small parts of toy figures, with few enough triangles for a crowd of them.</summary>
public static class ToyParts
{
    /// <summary>An ellipsoid that has fewer sides the smaller it is.</summary>
    public static Solid Blob(float width, float height, float depth, Color colour)
    {
        var sides = MathF.Max(width, height) switch
        {
            < 0.1f => 6,
            < 0.2f => 10,
            < 0.5f => 12,
            < 0.8f => 16,
            _ => 20,
        };
        return Solid.Ellipsoid(width, depth, height, sides).Rotated(90, 0, 0).Painted(colour);
    }

    /// <summary>A rounded cone between two points of the x-y plane.</summary>
    public static Solid Stalk((float X, float Y) from, (float X, float Y) to, float radius, float tip, Color colour) =>
        Solid.Limb(new Vector3(from.X, from.Y, 0), new Vector3(to.X, to.Y, 0), radius, tip, sides: 10).Painted(colour);

    /// <summary>Two shining eyes, each this far from the middle.</summary>
    public static Solid Eyes(float x, float height)
    {
        var glint = Blob(0.33f * height, 0.33f * height, 0.2f * height, Palette.White);
        var eye = Blob(0.82f * height, height, 0.5f * height, Palette.Ink)
            + glint.At(new Vector3(-0.1f, 0.2f, -0.2f) * height);
        return eye.At(-x, 0, 0) + eye.At(x, 0, 0);
    }
}
