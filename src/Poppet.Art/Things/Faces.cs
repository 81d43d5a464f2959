namespace Poppet.Art.Things;

/// <summary>The friendly face that toys wear. Its parts look towards the viewer (-z) from the plane z = 0.</summary>
public static class Faces
{
    /// <summary>Two eyes, a smile and rosy cheeks; the width is from cheek to cheek.</summary>
    public static Solid Happy(float width) => Solid.Join(
        Eye(0.21f).At(-0.25f, 0.05f, 0),
        Eye(0.21f).At(0.25f, 0.05f, 0),
        Smile(0.2f).At(0, -0.04f, 0),
        Solid.Ellipsoid(0.18f, 0.11f, 0.04f, sides: 12).Painted(Palette.Bubblegum).At(0.41f, -0.11f, 0).Mirrored())
        .Scaled(width);

    /// <summary>A happy face bent to lie on the front of a ball about the origin.</summary>
    public static Solid OnBall(float radius, float width) =>
        Happy(width).Deformed(point => Vector3.Normalize(point with { Z = -radius }) * (radius - point.Z));

    public static Solid Eye(float height) => Solid.Join(
        Solid.Ellipsoid(0.82f, 1, 0.4f, sides: 16).Painted(Palette.Ink),
        Solid.Ellipsoid(0.3f, 0.3f, 0.14f, sides: 12).At(-0.12f, 0.2f, -0.16f))
        .Scaled(height);

    public static Solid Smile(float width) =>
        Solid.Tube(Stroke.Arc(0.5f, 200, 340, steps: 8), 0.1f, sides: 6).Painted(Palette.Ink).At(0, 0.25f, 0)
            .Scaled(width);
}
