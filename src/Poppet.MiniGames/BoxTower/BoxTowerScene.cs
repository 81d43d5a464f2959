/*
 * Builds the whole box tower level: it picks a sky and a sliding speed for the visit, frames a
 * stage, fills in the fields of BoxTowerMiniGame and adds the scenery. The game asks the box
 * template for each new box, and a handler on its finish sends the star down to the top of the
 * tower. Heights here depend on one another: the lawn's surface is y = 0, the base box stands on
 * it, and the other boxes start a fixed drop above their resting places.
 */
using Poppet.Game.Levels;

namespace Poppet.MiniGames.BoxTower;

/// <summary>How the box tower looks: it rises from a floating lawn, through the clouds, to a waiting star.</summary>
public static class BoxTowerScene
{
    private const int BoxCount = 7;
    /// <summary>
    /// The parent of the new boxes stands this far up. The first has its centre at 1.70 within the
    /// parent, which is also where it rests in the world, so it falls exactly 0.55.
    /// </summary>
    private const float Drop = 0.55f;

    private static readonly Vector3 LawnSize = new(6.2f, 0.4f, 3.8f);
    /// <summary>
    /// The room must hold the finished tower and the star. With seven boxes, each 0.07 smaller than
    /// the one before, the tower is 1.16 * 6.04 = 7.0 high, below the star at 8.2.
    /// </summary>
    private static readonly Bounds Room = Bounds.Between(new Vector3(-3.1f, 0, -1), new Vector3(3.1f, 8.6f, 1));
    private static readonly Rect View = new(0.02f, 0.1f, 0.96f, 0.66f);

    private static readonly (Backdrop Sky, float Speed)[] Visits =
    [
        (new Backdrop(Palette.Sky, Palette.Ice, Pattern.Rays, 0.12f), 2.3f),
        (new Backdrop(Palette.Orchid.Lighter(0.2f), Palette.Peach, Pattern.Rays, 0.14f), 2.7f),
        (Backdrops.Midnight, 3.1f),
    ];

    /// <summary>
    /// Built on first use and then kept. The turf is sunk by half its thickness so that its top
    /// lies at y = 0, where the collider's top is too.
    /// </summary>
    private static Mesh Lawn => field ??= Solid.Join(
        Solid.Extrude(Outline.Rectangle(LawnSize.X, LawnSize.Z, 1.2f), LawnSize.Y, 0.17f).LaidFlat()
            .Painted(Palette.Lime).At(0, -LawnSize.Y / 2, 0),
        Solid.Extrude(Outline.Rectangle(LawnSize.X - 0.3f, LawnSize.Z - 0.3f, 1.1f), 0.9f, 0.4f).LaidFlat()
            .Painted(Palette.Caramel).At(0, -0.5f, 0),
        Puffs().Scaled(0.7f).Painted(Palette.Leaf).At(-2.1f, 0.1f, 1.3f),
        Puffs().Scaled(-0.55f, 0.55f, 0.55f).Painted(Palette.Leaf).At(2.15f, 0.1f, 1.3f),
        Flower(Palette.White).At(-2.3f, 0, -1), Flower(Palette.Bubblegum).At(-1.7f, -0.1f, -1.5f),
        Flower(Palette.White).At(1.8f, -0.1f, -1.5f), Flower(Palette.Coral).At(2.5f, 0, -0.8f)).ToMesh();

    private static Mesh Cloud => field ??= Puffs().ToMesh();

    private static Mesh Star => field ??= (
        Solid.Extrude(Outline.Star(0.62f, 0.35f).Rounded(0.07f), 0.22f, 0.09f).Painted(Palette.Lemon)
        + Faces.Happy(0.55f).At(0, 0, -0.11f)).ToMesh();

    public static BoxTowerMiniGame Build(LevelVisit visit)
    {
        var (sky, speed) = visit.Pick(Visits);
        var stage = new Stage(sky, Room, pitch: 14, yaw: -12, fieldOfView: 24).Frame(Room, View);
        stage.Shadows.At(Vector3.Zero);
        (stage.Shadows.Size, stage.Shadows.Softness, stage.Shadows.Reach) =
            (LawnSize.XZ - new Vector2(0.7f), 0.25f, 1.5f);

        var plastic = Materials.Silicone();
        // The trigger is centred on the lawn's surface and reaches 0.15 above it, so a box that
        // lands on the grass counts as fallen too. The meshes start at storey 1 because the base
        // box already wears storey 0.
        var game = new BoxTowerMiniGame
        {
            floorTrigger = new FloorTrigger().With(new BoxCollider(60, 0.3f, 60) { IsTrigger = true }),
            boxBase = new SceneObject("Boxes").At(0, Drop, 0),
            baseBox = BoxView.Create(plastic).At(0, BoxTowerMiniGame.CubeUnit / 2, 0),
            boxTemplate = () => ArrivingBox(plastic),
            boxMeshes = [.. Enumerable.Range(1, BoxCount).Select(BoxView.MeshOf)],
            horizontalBorder = new Vector2(-1.95f, 1.95f),
            boxSpeed = speed,
            totalBoxCount = BoxCount,
            scaleReduceAmount = 0.07f,
        };
        // The base box never slides, so Put would not hide its guide lines.
        game.baseBox.lineParent.SetActive(false);

        var star = new Model(Star, Materials.Plastic()).At(0, 8.2f, 0).Turned(0, -12, -8);
        star.LocalRotateTo(new Vector3(0, -12, 8), 1.2f).Eased(Ease.InOutSine).Looped(Loop.Yoyo);
        game.OnMiniGamePreFinished += _ =>
        {
            stage.Celebrate();
            // The last box made is the top of the tower. At its scale of 0.51 it reaches 0.30
            // above its centre, and the star stops 0.48 above that.
            var top = game.Boxes[^1].Object;
            star.JumpTo(top.Position + Vector3.Up * (top.LocalScale.Y * BoxView.Size.Y / 2 + 0.48f), 0.5f, 0.6f);
        };

        var vapour = Materials.Matte();
        vapour.Emission = new Color(0.16f, 0.16f, 0.16f);
        return game.StagedOn(stage).With(
            new Model(Lawn, Materials.Matte()) { new BoxCollider(LawnSize, Vector3.Down * LawnSize.Y / 2) },
            Drifting(vapour, 1).At(-3.1f, 6.6f, 3),
            Drifting(vapour, 0.8f).At(1.9f, 4.9f, 3),
            Drifting(vapour, 0.6f).At(-3.2f, 2.8f, 3),
            star,
            game.floorTrigger.Object,
            game.boxBase,
            game.baseBox);
    }

    // The first tap drops a box already, so the player is not invited to tap just to start.
    public static BoxTowerUI Panel() => new() { localizedKey = "StackTheBoxes", hidesInstruction = true };

    private static BoxPiece ArrivingBox(Material material)
    {
        // FloorTrigger reacts to this tag alone. The base box goes without it, since it stands
        // within the trigger from the start.
        var box = BoxView.Create(material).Tagged(FloorTrigger.BoxTag);
        // Only the model grows. The scale of the piece itself belongs to Init, which sets it after
        // this, and the collider follows that one.
        box.meshRenderer.Object.Scaled(0.2f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        return box;
    }

    /// <summary>
    /// The cloud sways inside a holder, so the caller can place the holder anywhere while the tween
    /// runs from local x 0 to 0.4. Smaller clouds take longer, 6.7 seconds at scale 0.6 against 4
    /// at scale 1, and so seem farther away.
    /// </summary>
    private static SceneObject Drifting(Material material, float scale)
    {
        var cloud = new Model(Cloud, material).Scaled(scale);
        cloud.Renderer.CastsShadow = false;
        cloud.LocalMoveXTo(0.4f, 4 / scale).Eased(Ease.InOutSine).Looped(Loop.Yoyo);
        return new SceneObject("Cloud") { cloud };
    }

    /// <summary>
    /// Left unpainted, because the clouds use it as it is and the lawn paints it green for bushes.
    /// </summary>
    private static Solid Puffs() => Solid.Join(
        Solid.Limb(new Vector3(-0.7f, 0, 0), new Vector3(0.7f, 0, 0), 0.36f, 0.32f),
        Solid.Sphere(0.52f, 20).At(-0.2f, 0.25f, 0),
        Solid.Sphere(0.38f, 16).At(0.38f, 0.22f, 0));

    /// <summary>
    /// The stem stands slightly behind the petals, which face the viewer along negative z.
    /// </summary>
    private static Solid Flower(Color petals) => Solid.Join(
        Solid.Capsule(0.03f, 0.4f, 8).Painted(Palette.Forest).At(0, 0.15f, 0.04f),
        Solid.Flat(Outline.Circle(0.085f, 12).At(0, 0.12f).Around(5)).Painted(petals).At(0, 0.4f, 0),
        Solid.Sphere(0.07f, 8).Painted(Palette.Gold).At(0, 0.4f, 0));
}
