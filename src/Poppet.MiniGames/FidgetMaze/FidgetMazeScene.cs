/*
 * Turns a letter plan into a playable maze. Build reads the cell positions once and uses them
 * twice: for the tray mesh, whose lanes are cut out around the cells, and for the factory that
 * creates the cells when the game prepares. The cells are spawned into a container under the tray,
 * so they move with it. Popping a bubble tints the lane of its cell, which is how the path of the
 * hand becomes visible.
 */
using Poppet.Game.Collection.Toys;
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.FidgetMaze;

/// <summary>How the maze looks: white lanes in a plastic tray, which take on colour behind the hand.</summary>
public static class FidgetMazeScene
{
    private const float Pitch = 72;
    private const float RimWidth = 0.45f;
    private const float WallHeight = 0.3f;
    private const float TrayDepth = 0.4f;
    private const float HandScale = 0.85f;

    private static Mesh Tile => field ??= Solid.Flat(Outline.Rectangle(1, 1) - BubbleSkin.Hole).LaidFlat().ToMesh();

    public static FidgetMazeMiniGame Build(LevelVisit visit)
    {
        var plan = visit.Pick(MazePlan.All);
        var places = LetterGrid.Read(plan.Rows);
        // The plans are static, so a later visit to the same plan finds its mesh in the cache.
        var walls = MeshCache.Get(plan, () => Walls(plan.Size, [.. places['S'], .. places['o']]));
        var stage = new Stage(plan.Backdrop, walls.Bounds, Pitch);
        var game = new FidgetMazeMiniGame
        {
            maze = () => Maze(places['S'].Single(), places['o']),
            gradient = new Gradient(Palette.Bubblegum, Palette.Berry, Palette.Coral, Palette.Tangerine),
            tutorialType = TutorialType.MoveRight,
            hand = PointingHand(),
            mazeContainer = new SceneObject("Maze container"),
        };
        var tray = new Model(walls, Materials.Silicone(plan.Walls), "Tray") { game.mazeContainer };
        game.OnMiniGamePreFinished += _ => PopItScenery.Cheer(stage, tray);
        return game.StagedOn(stage).With(tray, game.hand, new InputManager());
    }

    public static FidgetMazeUI Panel() => new() { localizedKey = "SwipeThroughMaze" };

    private static Solid Walls(Vector2 size, Vector2[] cells)
    {
        // The rim adds 0.45 on each side: a plan of 6 by 7 cells gets a tray of 6.9 by 7.9.
        var tray = Outline.Rectangle(size.X + 2 * RimWidth, size.Y + 2 * RimWidth, radius: 0.7f);
        var tiles = LetterGrid.Region(cells);
        var walls = Solid.Extrude(tray - tiles.Offset(-0.02f).Rounded(0.3f), WallHeight + TrayDepth, bevel: 0.16f);
        // Rounding the lanes opens small gaps beside the square tiles at inner corners; this
        // strip, reaching 0.2 beyond the tiles, fills them.
        var floorAtCorners = Solid.Flat(tiles.Offset(0.2f) - tiles.Offset(-0.02f)).At(0, 0, 0.02f);
        // The shift of (0.4 - 0.3) / 2 = 0.05 divides the 0.7 thick body at zero, with 0.3 for the
        // walls and 0.4 for the tray.
        return (walls.At(0, 0, (TrayDepth - WallHeight) / 2) + floorAtCorners).LaidFlat();
    }

    private static MazeController Maze(Vector2 start, IEnumerable<Vector2> others)
    {
        // One set of materials serves all the cells of a maze, so changing a material's colour
        // shows on each of them.
        var (skin, ring, lane) =
            (Materials.Silicone(), Materials.Silicone(Palette.White), Materials.Matte(Palette.White));
        var maze = new MazeController { initialMazePart = Cell(start) };
        maze.Object.Add(maze.initialMazePart);
        maze.Object.Add(others.Select(Cell));
        return maze;

        MazePart Cell(Vector2 place)
        {
            // Cells are 1 apart with boxes 0.9 wide, so a neighbour's near face is 0.55 from this
            // centre and the cell after it 1.55. A radius of 1 finds the first and cannot reach
            // across a wall.
            var cell = new MazePart
            {
                bubble = BubbleView.Create<Bubble>(skin, ring),
                pathRenderer = new MeshRenderer(Tile, lane),
                CubeDetectionRadius = 1,
                particle = Emitters.Ring().Turned(90, 0, 0).At(0, WallHeight + 0.1f, 0),
                popMaterial = skin,
                popOutlineMaterial = ring,
            };
            // Lane and ring materials are shared, so the cell tints its own renderers instead. The
            // colour is read when the bubble pops, because it is only set after the maze is built.
            cell.bubble.OnPopped += () => cell.pathRenderer.Tint = cell.bubble.bubbleOutlineRenderer.Tint = cell.PopColor;
            cell.Object.Layer = MazePart.Layer;
            return cell.With(new BoxCollider(0.9f, 1, 0.9f), cell.pathRenderer, cell.bubble, cell.particle)
                .At(place.X, 0, place.Y);
        }
    }

    /// <summary>Its fingertip is on the origin and points backwards, which is the way that the hand slides.</summary>
    private static Hand PointingHand()
    {
        var model = new CartoonHand(sleeve: Palette.Lemon).Grip(0.78f).Turned(14, 180, 0).Scaled(HandScale);
        model.Index.Curl = 0.2f;
        // The tip is measured after grip, turn, scale and curl are set, since each of them moves
        // it. It ends up 0.35 above the origin.
        model.LocalPosition = Vector3.Up * 0.35f - model.Index.Tip.Position;
        var hand = new Hand().With(model).Turned(0, 180, 0);
        hand.onMovingComplete += () =>
        {
            Speaker.Play(Rng.Pick(Sounds.SoftDrops), volume: 0.6f);
            // Finishing any running tween first lets the new punch start from the normal scale.
            Tweens.Complete(model);
            model.PunchScale(new Vector3(0.12f, 0, -0.12f), 0.25f);
        };
        return hand;
    }
}
