using Poppet.Game.Collection.Toys;

namespace Poppet.MiniGames.Shared;

/// <summary>The things that both runners have on their <see cref="Road"/>.</summary>
public static class RunnerScenery
{
    /// <summary>Keeps even the largest bubble's dimple above the paving.</summary>
    private const float Flattening = 0.65f;

    private static Mesh Socket => field ??= Solid
        .Lathe(Stroke.Straight((0.53, -0.7), (0.5, -0.06), (0.455, 0.04), (0.39, -0.01)), sides: 20)
        .Shaded(point => -0.3f * point.Y)
        .ToMesh();

    private static Mesh Chequers => field ??= Solid
        .Repeat(30, i => Solid.Flat(Outline.Rectangle(0.7f, 0.7f))
            .Painted((i % 10 + i / 10) % 2 == 0 ? Palette.Plum : Palette.White)
            .At(0.7f * (i % 10 - 4.5f), 0.7f * (i / 10 - 1), 0))
        .LaidFlat()
        .At(0, Road.Level + 0.03f, 0)
        .ToMesh();

    private static Mesh Balloons => field ??= Solid.Join(
            Balloon(Palette.Berry, 3.4f, lean: 0),
            Balloon(Palette.Lemon, 2.5f, lean: 16),
            Balloon(Palette.Sky, 2.4f, lean: -16))
        .At(Road.Width / 2, Road.Level, 0)
        .Mirrored()
        .ToMesh();

    private static Mesh Podium => field ??= Solid.Join(
            Solid.Cylinder(3.1f, 0.5f, bevel: 0.2f).Painted(Palette.Grape).At(0, Road.Level + 0.2f, 0),
            Solid.Cylinder(2.5f, 0.5f, bevel: 0.2f).Painted(Palette.Bubblegum).At(0, Road.Level + 0.6f, 0),
            Solid.Extrude(Outline.Star(2, 1.05f).Rounded(0.15f), 0.2f, 0.08f).LaidFlat().Painted(Palette.Lemon)
                .At(0, Road.Level + 0.9f, 0))
        .ToMesh();

    /// <summary>A stage that looks along the road, on which only the runner's hand casts a shadow.</summary>
    public static Stage StageFor(Backdrop backdrop, Vector3 eye, float pitch)
    {
        var stage = new Stage(backdrop, new Bounds(default, Vector3.One), pitch, fieldOfView: 50);
        stage.Camera.At(eye);

        var shadows = stage.Shadows.At(0, Road.Level + 0.04f, 0);
        shadows.Size = new Vector2(Road.Width, 1000);
        shadows.Reach = 12;
        shadows.Softness = 0.3f;
        shadows.Slant = Vector2.Zero;
        return stage;
    }

    /// <summary>A bubble one unit wide, on a socket that takes the outline material.</summary>
    public static TBubble NewBubble<TBubble>(Material skin, Material socket)
        where TBubble : Bubble, new()
    {
        var bubble = BubbleView.Create<TBubble>(skin, socket);
        bubble.bubbleOutlineRenderer.Scaled(1, Flattening, 1).Mesh = Socket;
        return bubble;
    }

    public static SceneObject FinishLine() =>
        new("Finish line") { Prop(Chequers, Materials.Matte()), Prop(Balloons, Materials.Plastic()) };

    public static SceneObject WinnersPodium() => Prop(Podium, Materials.Plastic());

    /// <summary>A model that casts no shadow.</summary>
    public static SceneObject Prop(Mesh mesh, Material material) =>
        new MeshRenderer(mesh, material) { CastsShadow = false }.Object;

    /// <summary>Holds the hand at an angle, pointing, with the tip of its index finger on its parent's origin.</summary>
    public static CartoonHand PointingAtOrigin(this CartoonHand hand, float scale)
    {
        hand.Point().Scaled(scale).Turned(16, -8, -6);
        return hand.At(hand.LocalRotation * hand.ToLocalPoint(hand.Index.Tip.Position) * -scale);
    }

    private static Solid Balloon(Color colour, float height, float lean) => Solid.Join(
            Solid.Limb(Vector3.Zero, Vector3.Up * height, 0.03f, 0.03f, sides: 4),
            Solid.Ellipsoid(1.05f, 1.3f, 1.05f, sides: 14).Painted(colour).At(0, height, 0))
        .Rotated(0, 0, lean);
}
