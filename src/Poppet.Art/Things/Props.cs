namespace Poppet.Art.Things;

/// <summary>Small things that turn up in many levels.</summary>
public static class Props
{
    private static Vector2[] CoinProfile => Stroke.Rounded(
        0.03f, (0, -0.04), (0.37, -0.04), (0.39, -0.08), (0.5, -0.08), (0.5, 0.08), (0.39, 0.08), (0.37, 0.04), (0, 0.04));

    private static Mesh CoinMesh => field ??= Solid.Join(
        Solid.Lathe(CoinProfile).Rotated(90, 0, 0).Shaded(point => MathF.Abs(point.Z) < 0.045f ? 0.1f : 0),
        Solid.Extrude(Outline.Star(0.32f, 0.16f), depth: 0.17f, bevel: 0.035f))
        .ToMesh();

    private static Mesh KeyMesh => field ??= Solid.Extrude(
        Outline.Union(
            Outline.Circle(0.42f).At(0, 0.55f) - Outline.Heart(0.42f).At(0, 0.55f),
            Outline.Line(0.2f, (0, 0.2), (0, -0.9)),
            Outline.Line(0.17f, (-0.14, 0.04), (0.14, 0.04)),
            Outline.Line(0.18f, (0, -0.78), (0.32, -0.78)),
            Outline.Line(0.18f, (0, -0.5), (0.25, -0.5))),
        depth: 0.18f,
        bevel: 0.07f).ToMesh();

    /// <summary>A gold coin, one unit across, that faces the viewer.</summary>
    public static Model Coin() => new(CoinMesh, Materials.Gold(), "Coin");

    /// <summary>An upright gold key, two units long, that faces the viewer.</summary>
    public static Model Key() => new(KeyMesh, Materials.Gold(), "Key");
}
