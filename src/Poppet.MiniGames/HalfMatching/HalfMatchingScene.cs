/*
 * Assembles the half matching game: Build makes the stage, the colliders that the game casts rays
 * at and a factory for each pair, then puts the parts under the game. The factories run when the
 * spawner calls them, and share one plain and one outlined material. Merges, refusals and the end
 * of the game reach the sounds, burst, shudder and parade through events that are hooked up here.
 * Most places derive from the tray's size, the plate's radius and Halves.CutDistance.
 */
using Poppet.Game.Levels;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.HalfMatching;

/// <summary>How half matching looks: a tray of cut things with a plate at its front.</summary>
public static class HalfMatchingScene
{
    private const int HalfLayer = 10;
    private const float HalfScale = 2.1f;
    private const float Width = 8.4f;
    private const float Length = 11.6f;
    private const float PlateRadius = 1.45f;

    /// <summary>
    /// Drags follow a surface this far over the floor, so that a held half does not plough the others aside.
    /// </summary>
    private const float DragSurface = 1.4f;

    /// <summary>The unseen floor and walls are this thick, so that nothing is squeezed through them.</summary>
    private const float Massive = 40;

    /// <summary>
    /// Leaves 0.1 between the plate and the front wall: z = 1.45 + 0.1 - 5.8 = -4.25.
    /// </summary>
    private static readonly Vector3 PlatePlace = new(0, 0, PlateRadius + 0.1f - Length / 2);
    private static readonly Bounds Tray = new(Vector3.Zero, new Vector3(Width + 0.8f, 0.6f, Length + 0.8f));
    private static readonly Rect View = new(0.02f, 0.07f, 0.96f, 0.68f);

    private static readonly (int Pairs, Color Tray, Backdrop Backdrop)[] Visits =
    [
        (6, Palette.Sky, Backdrops.Picnic),
        (7, Palette.Orchid, Backdrops.Tabletop),
        (8, Palette.Teal, Backdrops.Sorbet),
    ];

    private static Mesh Plate => field ??= Solid.Join(
        Solid.Lathe(Stroke.Rounded(0.05f, (1.2, 0), (PlateRadius, 0.16), (1.3, 0.22), (1.08, 0.06), (0, 0.06)), 40)
            .Painted(Palette.Plum),
        Solid.Torus(PlateRadius - 0.06f, 0.07f, 40).Painted(Palette.Gold).At(0, 0.19f, 0),
        Solid.Flat(Outline.Circle(0.92f) - Outline.Rectangle(0.12f, 2)).Painted(Palette.Grape).LaidFlat().At(0, 0.07f, 0))
        .ToMesh();

    public static HalfMatchingMiniGame Build(LevelVisit visit)
    {
        var (pairs, colour, backdrop) = visit.Pick(Visits);
        var stage = new Stage(backdrop, Tray, pitch: 64, fieldOfView: 34).Frame(Tray, View);
        stage.Shadows.At(0, 0.01f, 0);
        (stage.Shadows.Softness, stage.Shadows.Reach) = (0.3f, 4);

        // Ends half a unit short of each wall. The height can be zero, since a drag sets its own
        // Y.
        var area = new MovableArea { moveArea = new Vector3(Width - 1, 0, Length - 1) };
        // The cut of a scaled half lies 0.18 * 2.1 = 0.378 from its origin, hence the merge
        // offset. Both colliders are triggers, so that halves pass through them, and moveCollider
        // reaches far past the tray, so that a finger beyond the rim still steers the half.
        var game = new HalfMatchingMiniGame
        {
            movableArea = area,
            objectsSpawner = new ObjectsSpawner { movableArea = area }.At(0, 1.2f, 0),
            mergePlace = new MergePlace { offset = Halves.CutDistance * HalfScale }.At(PlatePlace),
            mergePlaceCollider =
                new BoxCollider(2 * PlateRadius + 0.3f, 0.8f, 2 * PlateRadius - 0.3f) { IsTrigger = true },
            moveCollider =
                new BoxCollider(new Vector3(Massive, 0.01f, Massive), Vector3.Up * DragSurface) { IsTrigger = true },
            pickerLayer = LayerMask.Of(HalfLayer),
        };

        var plate = new Model(Plate, Materials.Plastic());
        var burst = new PopBurst().Scaled(2.4f);
        var (skin, outlined) = (Materials.Silicone(), Materials.Silicone().Outlined(Palette.Lemon, 14));
        for (var i = 0; i < pairs; i++)
        {
            // The first id moves on by 3 with each occurrence: Occurrence 2 with 8 pairs gives 6,
            // 7, 8, 9, 0, 1, 2, 3. More pairs than Halves.All has entries would repeat ids and
            // overwrite factories. As id is declared inside the loop, each factory captures its
            // own.
            var id = (i + 3 * visit.Occurrence) % Halves.All.Count;
            game.objectsSpawner.pairObjectsDictionary[id] = () =>
            {
                var pair = Pair(id, skin, outlined);
                pair.OnMerged += () =>
                {
                    Speaker.Play(Rng.Pick(Sounds.Pops));
                    Speaker.Play(Sounds.Coin);
                    burst.PlayAt(PlatePlace + Vector3.Up, Palette.Gold);
                };
                return pair;
            };
        }

        game.mergePlace.OnRejected += () => Shudder(plate);
        game.OnMiniGamePreFinished += _ =>
        {
            stage.Celebrate();
            Parade(game.Object, game.objectsSpawner.PairObjectsList, skin);
        };
        return game.StagedOn(stage).With(
            new Model(MeshCache.Get(colour, () => TrayModel(colour)), Materials.Matte()) { game.moveCollider, area },
            FloorAndWalls(),
            game.mergePlace.With(game.mergePlaceCollider, plate),
            game.objectsSpawner,
            burst);
    }

    public static HalfMatchingUI Panel()
    {
        var panel = new HalfMatchingUI { localizedKey = "MatchTheHalves" };
        return panel.With(panel.tutorialDragDropWidget = TutorialHands.DragDrop());
    }

    /// <summary>
    /// The layer must be the one in pickerLayer, or the picking ray would miss the halves.
    /// </summary>
    private static PairObjects Pair(int id, Material skin, Material outlined) => new PairObjects
    {
        referenceMesh = MeshCache.Get(id, Halves.All[id]),
        defaultMaterial = skin,
        outlineMaterial = outlined,
        scaleFactor = new Vector3(HalfScale),
        angleOffset = new Vector3(0, 0, 30),
        positionOffset = new Vector3(0, 1.2f, -0.5f),
    }.OnLayer(HalfLayer);

    /// <summary>The things spring back out of the plate, whole, and line up in two columns.</summary>
    private static void Parade(SceneObject tray, IReadOnlyList<PairObjects> pairs, Material skin)
    {
        const float Seconds = 0.4f;
        // The integer division rounds the rows up: 7 pairs take 4 rows of 8.1 / 4 = 2.025 each,
        // and the seventh thing has its row to itself.
        var rowPitch = (Length - 2 * PlateRadius - 0.6f) / ((pairs.Count + 1) / 2);
        foreach (var (i, pair) in pairs.Index())
        {
            // Shifting two copies of the half by CutDistance, one of them turned about, brings
            // both cut faces together in the middle.
            var whole = tray.Spawn(new SceneObject("Whole")
            {
                new Model(pair.referenceMesh, skin).At(0, 0, -Halves.CutDistance),
                new Model(pair.referenceMesh, skin).At(0, 0, Halves.CutDistance).Turned(0, 180, 0),
            }.At(PlatePlace).Turned(35, 0, 0).Scaled(0));
            // The remainder picks the column, x = -1.764 or 1.764, and the quotient the row, from
            // the back. With 6 pairs the first thing goes to z = 5.2 - 0.5 * 2.7 = 3.85.
            var place = new Vector3((i % 2 - 0.5f) * Width * 0.42f, 1.3f, Length / 2 - 0.6f - (i / 2 + 0.5f) * rowPitch);
            whole.LocalMoveTo(place, Seconds).Delayed(0.04f * i);
            whole.ScaleTo(rowPitch * 0.86f, Seconds).Eased(Ease.OutBack).Delayed(0.04f * i);
        }
    }

    private static void Shudder(SceneObject plate)
    {
        // A refusal during a shudder is dropped, sound included, so that punches do not pile up.
        if (!Tweens.IsPlaying(plate))
        {
            Speaker.Play(Sounds.Wrong);
            plate.PunchPosition(Vector3.Right * 0.2f, 0.4f, vibrato: 14);
        }
    }

    private static SceneObject FloorAndWalls()
    {
        // Each block's centre lies half its thickness beyond the edge, so that its inner face is
        // flush with it: x = (8.4 + 40) / 2 - 20 = 4.2. Likewise the floor's top is at 0.
        var (side, end) = (Vector3.Right * (Width + Massive) / 2, Vector3.Forward * (Length + Massive) / 2);
        var size = new Vector3(Massive);
        return new SceneObject("Floor and walls")
        {
            new BoxCollider(size, Vector3.Down * Massive / 2),
            new BoxCollider(size, side),
            new BoxCollider(size, -side),
            new BoxCollider(size, end),
            new BoxCollider(size, -end),
        };
    }

    private static Solid TrayModel(Color colour)
    {
        var floor = Outline.Rectangle(Width, Length, 0.7f);
        var rim = Stroke.Rounded(0.16f, (0.42, -0.3), (0.42, 0.5), (0, 0.5), (0, 0));
        var dot = Solid.Flat(Outline.Circle(0.13f, 12)).Painted(colour.Lighter(0.8f));
        // The dots take every second cell of a grid 11 wide, and as 11 is odd, each row shifts by
        // one cell: i = 5 falls in column 10 of row 0, i = 6 in column 1 of row 1.
        return Solid.Join(
            Solid.Flat(floor).Painted(colour.Lighter(0.6f)),
            Solid.Repeat(60, i => dot.At(0.74f * (2 * i % 11 - 5), 1.02f * (2 * i / 11 - 5), -0.005f)),
            Solid.Sweep(floor, rim).Painted(colour)).LaidFlat();
    }
}
