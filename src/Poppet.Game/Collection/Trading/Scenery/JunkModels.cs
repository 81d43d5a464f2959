/*
 * Builds the joke models that TradingGoods hides inside its fake treasures. Each recipe joins a
 * body, its details and a silly face into one painted solid, and Junk turns it into a model
 * through MeshCache. The front is towards negative Z, which is why faces and spots are moved that
 * way.
 */
namespace Poppet.Game.Collection.Trading.Scenery;

/// <summary>What the fakes turn out to be. Each faces the viewer, and is not at all sorry.</summary>
internal static class JunkModels
{
    private static readonly (float X, float Y)[] PotatoEyes =
        [(-0.62f, -0.15f), (0.6f, 0.25f), (0.48f, -0.36f), (-0.45f, 0.42f)];
    private static readonly (float X, float Y, float Size)[] Holes =
        [(-0.62f, -0.35f, 0.26f), (0.68f, 0.38f, 0.3f), (0.72f, -0.35f, 0.2f)];

    /// <summary>
    /// The sine swells and pinches the height by up to 12 percent along X, and the slope lifts the
    /// right end, by 0.072 at X = 0.9. The eyes are added after this bend, so it does not distort
    /// them.
    /// </summary>
    public static Model Potato() => Junk("Potato", () => Solid.Join(
        Solid.Ellipsoid(1.8f, 1.35f, 0.9f, sides: 28)
            .Deformed(p => p with { Y = p.Y * (1 + 0.12f * MathF.Sin(p.X * 4 + 1)) + 0.08f * p.X })
            .Painted(Palette.Caramel)
            .Wearing(Solid.Join(PotatoEyes.Select(eye => Spot(0.11f, Palette.Cocoa).At(eye.X, eye.Y, 0)))),
        Solid.Limb(new Vector3(0.1f, 0.6f, 0), new Vector3(0.32f, 0.92f, 0), 0.04f, 0.11f)
            .Painted(Palette.Leaf)
            .Mirrored(),
        SillyFace().At(0, 0, -0.43f)));

    /// <summary>
    /// The circle's centre lies just above the slanted top, which is about 0.39 high at X = -0.3,
    /// so it bites a notch out of the edge.
    /// </summary>
    public static Model Cheese() => Junk("Cheese", () => Solid.Join(
        Solid.Extrude(
            Outline.Polygon((-0.95, -0.6), (0.95, -0.6), (0.95, 0.85), (-0.95, 0.15)).Rounded(0.14f)
                - Outline.Circle(0.2f).At(-0.3f, 0.48f),
            0.7f,
            0.1f)
            .Painted(Palette.Lemon),
        Solid.Join(Holes.Select(hole => Spot(hole.Size, Palette.Tangerine).At(hole.X, hole.Y, -0.35f))),
        SillyFace().Scaled(0.9f).At(0.08f, -0.1f, -0.36f)));

    /// <summary>
    /// Three layers shrink as they rise, with widths 1.8, 1.32 and 0.84 at heights -0.38, 0.02 and
    /// 0.42, and the tube adds the curl on top.
    /// </summary>
    public static Model Dropping() => Junk("Dropping", () => Solid.Join(
        Solid.Repeat(
            3,
            i => Solid.Ellipsoid(1.8f - 0.48f * i, 0.62f - 0.06f * i, 0.9f - 0.16f * i).At(0, 0.4f * i - 0.38f, 0))
            .Painted(Palette.Cocoa.Lighter(0.1f)),
        Solid.Tube(Stroke.Smooth((0, 0.55), (0.04, 0.76), (0.22, 0.9)), 0.2f, 0.04f).Painted(Palette.Cocoa.Lighter(0.1f)),
        SillyFace().At(0, -0.1f, -0.43f)));

    /// <summary>
    /// The name is also the cache key, so two recipes must not share one.
    /// </summary>
    private static Model Junk(string name, Func<Solid> model) => new(MeshCache.Get(name, model), name: name);

    private static Solid Spot(float size, Color colour) => Solid.Ellipsoid(size, size, 0.04f, sides: 12).Painted(colour);

    /// <summary>Odd eyes that look two ways, and a tongue stuck out.</summary>
    private static Solid SillyFace() => Solid.Join(
        GooglyEye(0.46f, new Vector2(0.06f, 0.07f)).At(-0.24f, 0.16f, 0),
        GooglyEye(0.36f, new Vector2(0.04f, -0.05f)).At(0.23f, 0.14f, 0),
        Faces.Smile(0.55f).At(0, -0.14f, -0.02f),
        Solid.Ellipsoid(0.22f, 0.32f, 0.1f, sides: 12).Painted(Palette.Berry).At(0.07f, -0.38f, -0.02f));

    /// <summary>
    /// The gaze shifts the eye's inner part off centre, and -0.09 brings it almost to the front of
    /// a ball that is 0.1 deep on that side.
    /// </summary>
    private static Solid GooglyEye(float size, Vector2 gaze) =>
        Solid.Ellipsoid(size, size, 0.2f, sides: 16) + Faces.Eye(size * 0.48f).At(gaze.WithZ(-0.09f));
}
