/*
 * Builds the cup stacking level out of generated meshes, materials and colliders. Build picks a
 * layout, sizes the stage to it, makes a cup for each place and hands the cups to the game with
 * the layer masks that its raycasts use. NewCup assembles the body, face, label, sparkle and
 * collider of a cup, and ties its landing to effects. The body and face meshes are made on first
 * use and then shared between cups.
 */
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.CupStacking;

/// <summary>How cup stacking looks: smiling nursery cups, numbered inside, so that a stack shows its innermost.</summary>
public static class CupStackingScene
{
    private const int CupLayer = 10;
    private const int MoveAreaLayer = 11;
    private const float Pitch = 54;
    private const float Height = 1.2f;
    private const float Radius = 1.2f;
    private const float Floor = 0.25f;
    private const float CarryHeight = 1.7f;

    /// <summary>The height that the camera looks at when the nested cups spring up into a tower.</summary>
    private const float TowerMiddle = 4.4f;

    /// <summary>
    /// The game takes a material by cup index, so there must be at least as many colours as places
    /// in the largest layout, which has seven.
    /// </summary>
    private static readonly Color[] Colours =
        [Palette.Berry, Palette.Tangerine, Palette.Lemon, Palette.Leaf, Palette.Aqua, Palette.Ocean, Palette.Grape];

    /// <summary>
    /// Places are on the flat table: the second number becomes the cup's Z, not its height.
    /// </summary>
    private static readonly (Vector2[] Places, Backdrop Backdrop)[] Layouts =
    [
        (Stroke.Straight((-1.5, 3), (1.5, 3), (-1.5, 0), (1.5, 0), (-1.5, -3), (1.5, -3)),
            new Backdrop(Palette.Ice, Palette.Pistachio, Pattern.Gingham, 0.45f)),
        (Stroke.Straight((0, 3.4), (-2.25, 1.7), (2.25, 1.7), (0, 0), (-2.25, -1.7), (2.25, -1.7), (0, -3.4)),
            Backdrops.Daydream),
        (Stroke.Straight((-1.7, 2.6), (1.7, 2.6), (0, 0), (-1.7, -2.6), (1.7, -2.6)), Backdrops.Tabletop),
    ];

    /// <summary>
    /// An outer wall, an inner wall whose shading fades from the floor to nothing at the rim, and a
    /// ring over the seam between them.
    /// </summary>
    private static Mesh Body => field ??= Solid.Join(
            Solid.Lathe(Stroke.Rounded(0.16f, (0, 0), (0.9, 0), (Radius - 0.03, Height)), sides: 36),
            Solid.Lathe(Stroke.Rounded(0.1f, (Radius - 0.08, Height), (0.85, Floor), (0, Floor)), sides: 36)
                .Shaded(point => 0.2f * (1 - point.Y / Height)),
            Solid.Torus(Radius - 0.03f, 0.085f, sides: 36).At(0, Height, 0))
        .ToMesh();

    private static Mesh Face => field ??= Faces.Happy(1.25f).Scaled(1, 1.5f, 1).Deformed(OnWall).ToMesh();

    public static CupStackingMiniGame Build(LevelVisit visit)
    {
        var (places, backdrop) = visit.Pick(Layouts);
        // Only the largest coordinates are taken and then mirrored, which relies on layouts
        // centred on the origin. Places up to (1.5, 3) give a reach of (2.7, 4.2).
        var reach = places.Aggregate(Vector2.Max) + new Vector2(Radius);
        var table = Bounds.Between(new Vector3(-reach.X, 0, -reach.Y), new Vector3(reach.X, Height, reach.Y));
        var stage = new Stage(backdrop, table, Pitch, fieldOfView: 24);
        stage.Shadows.Softness = 0.25f;

        var paint = Materials.Plastic();
        var game = new CupStackingMiniGame
        {
            cups = [.. places.Select(place => NewCup(paint).At(place.X, 0, place.Y))],
            cupMaterials = [.. Colours.Select(MaterialsOf)],
            gameCamera = new CupStackingCamera().On(stage.Camera.Object),
            scaleDivider = 1.15f,
            cupLayer = LayerMask.Of(CupLayer),
            moveAreaLayer = LayerMask.Of(MoveAreaLayer),
        };
        game.OnMiniGamePreFinished += _ =>
        {
            stage.Celebrate();
            // The largest cup is the outermost, so it still stands on the table and marks where
            // the tower rises.
            var tower = game.cups.MaxBy(cup => cup.Object.WorldScale.X)!.Object.Position;
            stage.Camera.Object.LocalMoveBy(tower with { Y = TowerMiddle }, 0.5f).Eased(Ease.InOutSine);
        };
        game.Object.Add(game.cups);
        // Drag puts the carried cup where the pointer's ray meets this flat collider, so its
        // height is the carrying height, above the rims at 1.2.
        return game.StagedOn(stage).With(new BoxCollider(60, 0, 60).At(0, CarryHeight, 0).OnLayer(MoveAreaLayer));
    }

    public static CupStackingUI Panel() => new() { localizedKey = "CupStackingInfo" };

    private static CupStackingMiniGame.CupMaterial MaterialsOf(Color colour) =>
        new(Materials.Plastic(colour), Materials.Plastic(colour.Lighter(0.12f)).Outlined(Palette.White, 14));

    private static Cup NewCup(Material paint)
    {
        var body = new Model(Body) { new Model(Face, paint, "Face") };
        var sparkle = Emitters.Sparkle().At(0, Height, 0).Scaled(1.5f);
        var cup = new Cup
        {
            meshRenderer = body.Renderer,
            text = new WorldLabel(fontSize: 1.15f, style: TextStyles.Heading),

            // It reaches towards the viewer, where a carried cup hovers while the finger is on this one.
            cupCollider = new BoxCollider(new Vector3(2.6f, Height, 3.4f), new Vector3(0, Height / 2 + 0.05f, -0.45f)),
        };
        cup.OnLanded += () =>
        {
            body.Squash(0.12f, bulge: 0.06f, seconds: 0.3f);
            sparkle.Play();
            // Id is read at the landing, because it is dealt only after the cup is built. Cup 1
            // sounds at pitch 1.1 and cup 6 at 1.6.
            Speaker.Play(Rng.Pick(Sounds.HardDrops), volume: 0.7f, pitch: 1 + 0.1f * cup.Id);
        };
        return cup.With(body, sparkle, cup.cupCollider, cup.text.At(0, Floor + 0.04f, 0.27f).Turned(90, 0, 0))
            .OnLayer(CupLayer);
    }

    /// <summary>Wraps a point of a flat picture around the front of the cup.</summary>
    private static Vector3 OnWall(Vector3 point)
    {
        // X serves as an angle in radians and the height picks the radius of the sloping wall. The
        // point (0, 0.05, 0) gets height 0.6, halfway up, and radius 1.035, and so lands at (0,
        // 0.6, -1.035).
        var height = point.Y + 0.55f;
        var radius = float.Lerp(0.9f, Radius - 0.03f, height / Height) - point.Z;
        return new Vector3(radius * MathF.Sin(point.X), height, -radius * MathF.Cos(point.X));
    }
}
