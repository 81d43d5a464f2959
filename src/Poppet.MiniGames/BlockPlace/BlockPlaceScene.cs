/*
 * Builds the block puzzle's stage, tray, level and panel from a puzzle picked for the visit. Build
 * lays out the table and gives the game a level factory, which runs only when the game prepares;
 * Lay then cuts the letter grid into shapes, each giving an outline and a piece in a random slot.
 * Once the last piece is in, OnAssembled sends the tray away and ZoomIn closes in on the board.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using Poppet.Utilities.Widgets;

namespace Poppet.MiniGames.BlockPlace;

/// <summary>How the block puzzle looks: the outlines above, and the shuffled pieces on a tray below.</summary>
public static class BlockPlaceScene
{
    private const int DragLayer = 10;
    private const float Pitch = 76;

    /// <summary>Wide, to keep the whole view within reach of the level's drag ray.</summary>
    private const float FieldOfView = 45;
    private const int SlotsInARow = 3;
    private const float SlotWidth = 2.5f;
    private const float SlotDepth = 2.3f;
    private const float TrayGap = 0.8f;
    private const float ZoomSeconds = 0.45f;

    private static readonly Rect BoardAndTray = new(0.05f, 0.095f, 0.9f, 0.65f);

    private static Outline TrayFloor => Outline.Rectangle(SlotsInARow * SlotWidth + 0.1f, 2 * SlotDepth + 0.1f, 0.5f);

    private static Mesh Tray => field ??= Solid.Join(
        Solid.Flat(TrayFloor.Offset(0.1f)).At(0, 0, 0.01f).Graded(Vector3.Up, Palette.Cream, Palette.Cream.Darker(0.05f)),
        Solid.Extrude(TrayFloor.Offset(0.28f) - TrayFloor, depth: 0.4f, bevel: 0.12f).Painted(Palette.Peach))
        .LaidFlat()
        .ToMesh();

    public static BlockPlaceMiniGame Build(LevelVisit visit)
    {
        var puzzle = visit.Pick(BlockPuzzle.All);
        var board =
            new Bounds(default, new Vector3(puzzle.Rows[0].Length, 0.5f, puzzle.Rows.Length) * BlockShape.CellSize);
        // The tray's centre lies 0.8 + 2.3 = 3.1 beyond the board's near edge; its floor is 4.7
        // deep, so 0.75 is left between the two, part of which the rim takes up.
        var tray = new Model(Tray, Materials.Matte(), "Tray").At(0, 0, board.Min.Z - TrayGap - SlotDepth);
        var table = board.Including(Tray.Bounds.Transformed(tray.LocalToWorld));
        var stage = new Stage(puzzle.Backdrop, table, Pitch, fieldOfView: FieldOfView).Frame(table, BoardAndTray);
        var game = new BlockPlaceMiniGame { Level = Level, BubbleSplatter = new BubbleSplatter().Inactive() };
        return game.StagedOn(stage).With(tray, game.BubbleSplatter);

        BlockPlaceLevel Level()
        {
            var level = Lay(puzzle, tray.Position, stage.Spawn(new PopBurst()));
            level.OnLevelComplete += stage.Celebrate;
            level.OnAssembled += () =>
            {
                Speaker.Play(Sounds.Whoosh);
                tray.MoveZTo(tray.Position.Z - table.Size.Z, ZoomSeconds).Eased(Ease.InQuad).Then(() => tray.Inactive());
                ZoomIn(stage, board with { Center = new Vector3(0, 0.8f, -0.5f) });
            };
            return level;
        }
    }

    public static BlockPlaceMiniGameUI Panel()
    {
        var panel = new BlockPlaceMiniGameUI { localizedKey = "PlaceTheBlocks" };
        return panel.With(
            panel.tutorialDragDropWidget = TutorialHands.DragDrop(),
            panel.tutorialTapWidget = TutorialHands.Tap());
    }

    private static BlockPlaceLevel Lay(BlockPuzzle puzzle, Vector3 tray, PopBurst burst)
    {
        var level = new BlockPlaceLevel
        {
            TargetContainer = new SceneObject("Outlines"),
            PieceContainer = new SceneObject("Pieces").At(tray),
            PopItLayer = LayerMask.Of(DragLayer),
        };
        // A dot in the grid belongs to no shape. The list fixes the shuffled order; a bare query
        // would be shuffled afresh each time it was enumerated.
        var shapes = LetterGrid.Read(puzzle.Rows).Where(places => places.Key != '.').OrderBy(_ => Rng.Value).ToList();
        foreach (var (slot, shape) in shapes.Select(places => new BlockShape(puzzle, places)).Index())
        {
            level.TargetContainer.Add(shape.Socket());
            var piece = level.PieceContainer.Spawn(shape.Piece(DragLayer).At(SlotAt(slot, shapes.Count)));
            piece.OnSnapped += () => Speaker.Play(Rng.Pick(Sounds.HardDrops));
        }

        level.OnPiecePicked += () => Speaker.Play(Sounds.Tick);
        PopItScenery.BurstOnPop(level.PieceContainer, burst);
        // Shares the pieces' layer, so the drag ray still finds a point beside them, and lies 0.01
        // below zero, so that a piece in the tray is hit before it.
        var surface = new BoxCollider(60, 0, 60).At(0, -0.01f, 0).Named("Drag surface").OnLayer(DragLayer);
        return level.With(level.TargetContainer, level.PieceContainer, surface);
    }

    private static Vector3 SlotAt(int slot, int count)
    {
        // Each row is centred on the pieces that it holds. With 5 pieces, slot 4 falls in row 1,
        // column 1 of 2: x = (1 - 0.5) * 2.5 = 1.25 and z = (0.5 - 1) * 2.3 = -1.15. The tray
        // floor is two rows deep, which makes room for six.
        var (row, column) = Math.DivRem(slot, SlotsInARow);
        var inThisRow = Math.Min(SlotsInARow, count - row * SlotsInARow);
        return new Vector3((column - (inThisRow - 1) / 2f) * SlotWidth, 0, (0.5f - row) * SlotDepth);
    }

    private static void ZoomIn(Stage stage, Bounds subject)
    {
        var camera = stage.Camera.Object;
        var from = camera.Position;
        // Framing puts the camera at its final place, which the tween then takes as its goal; only
        // after that is the camera set back, so that the glide starts from the old view. In
        // another order there would be nothing to glide to.
        stage.Frame(subject, Stage.ClearOfHud);
        camera.MoveTo(camera.Position, ZoomSeconds).Eased(Ease.InOutSine);
        camera.Position = from;
    }
}
