/*
 * Builds nine blocks that each carry the same cell of all four pictures, one on each side around
 * the x axis, so a picture is whole once every cube shows the same side. Build models the toy
 * upright with its front towards -z and then lays it on its back, which turns local y into world
 * z. It also hooks a hop to each cube's turn and a cheer to the win.
 */
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.CubeTurning;

/// <summary>
/// How the picture cubes look: rows of nursery blocks on a tray, under a framed copy of the picture to make.
/// </summary>
public static class CubeTurningScene
{
    private const int CubeLayer = 10;
    /// <summary>
    /// Sets the number of cubes, their cells and the share of the picture on each sticker, but the
    /// offsets of 1 in Cube hold only for three.
    /// </summary>
    private const int PerRow = 3;
    private const float Spacing = 1.06f;
    private const float StickerSide = 0.92f;
    private const float TraySide = 3.6f;
    private const float TrayDepth = 0.8f;
    private const float FrameSide = 1.4f;
    private const float FrameY = 2.75f;

    private static readonly Backdrop Nursery = new(Palette.Ice, Palette.Lilac, Pattern.Stripes, 0.28f);

    private static Mesh Block => field ??= Solid.Box(1, 1, 1, radius: 0.06f).ToMesh();

    /// <summary>
    /// The rim is (3.6 - 3.24) / 2 = 0.18 wide, and the cubes span 3.12 within it. The floor at
    /// 0.35, with the tray moved back by 0.15, meets the backs of the cubes at 0.5.
    /// </summary>
    private static Mesh Tray => field ??= Solid.Join(
        Solid.Extrude(Square(TraySide) - Square(TraySide - 0.36f, 0.1f), TrayDepth, bevel: 0.08f),
        Solid.Flat(Square(TraySide - 0.2f)).At(0, 0, 0.35f).Painted(Palette.Lilac)).ToMesh();

    private static Mesh Frame => field ??= Solid.Extrude(Square(FrameSide, 0.2f), 0.16f, bevel: 0.07f).ToMesh();

    private static Mesh Print => field ??= Solid.Flat(Square(FrameSide - 0.18f, 0.12f)).ToMesh();

    public static CubeTurningMiniGame Build(LevelVisit visit)
    {
        // These are the axes after the toy is laid down, so the frame's height of 2.75 counts
        // along z here.
        var extent = Bounds.Between(
            new Vector3(-TraySide / 2, -0.55f, -TraySide / 2),
            new Vector3(TraySide / 2, 0.2f, FrameY + FrameSide / 2));
        var stage = new Stage(Nursery, extent, pitch: 74, fieldOfView: 28);
        Material[] pictures = [.. CubePictures.All.Select(picture => Materials.Matte().Textured(picture.Texture))];
        var wood = Materials.Silicone(Palette.Cream);
        var game = new CubeTurningMiniGame
        {
            cubes = [.. Enumerable.Range(0, PerRow * PerRow).Select(index => Cube(index, wood, pictures))],
            targetPictureMaterials = pictures,
            cubeLayer = LayerMask.Of(CubeLayer),
        };

        // It is all built facing the viewer, and then laid on its back.
        var toy = new SceneObject("Toy")
        {
            new Model(Tray, Materials.Plastic(Palette.Grape)).At(0, 0, 0.15f),
            new Model(Frame, Materials.Plastic(Palette.White))
            {
                (game.targetPictureMesh = new MeshRenderer(Print, pictures[0]).At(0, 0, -0.09f)),
            }.At(0, FrameY, 0).Turned(-14, 0, -4),
            game.cubes.Select(cube => cube.Object),
        }.Turned(90, 0, 0);

        foreach (var cube in game.cubes)
        {
            // Read while the cube is at rest, so that a hop begun in the middle of another still
            // comes down to the right depth.
            var home = cube.Object.LocalPosition;
            cube.OnTurned += () => Hop(cube, home, game);
        }

        game.OnMiniGamePreFinished += _ => Cheer(stage, game.cubes);
        return game.StagedOn(stage).With(toy);
    }

    public static CubeTurningUI Panel()
    {
        var panel = new CubeTurningUI { localizedKey = "TurnTheCubes" };
        return panel.With(panel.progressBar = LevelControls.ProgressBar());
    }

    private static Outline Square(float side, float radius = 0.26f) => Outline.Rectangle(side, side, radius);

    private static TurningCube Cube(int index, Material wood, Material[] pictures)
    {
        // Cells run from -1 to 1 with the top row first: index 0 is (-1, 1) and index 5 is (1, 0).
        var cell = new Vector2(index % PerRow - 1, 1 - index / PerRow);
        var sticker = Sticker(cell);
        var cube = new TurningCube().With(new BoxCollider(Spacing, Spacing, Spacing), new Model(Block, wood));
        foreach (var (side, picture) in pictures.Index())
        {
            // The index of a picture sets its quarter turn, so the pictures must keep the order of
            // TurningCube.Side. The two ends on the x axis stay bare wood.
            cube.With(new MeshRenderer(sticker, picture) { CastsShadow = false }.Turned(90 * side, 0, 0));
        }

        return cube.At((cell * Spacing).WithZ(0)).OnLayer(CubeLayer);
    }

    /// <summary>A face that shows the part of a picture in a cell, counted from the middle one.</summary>
    private static Mesh Sticker(Vector2 cell)
    {
        // Each cell needs a mesh of its own, as the Uv is written into it. The sticker sits 0.005
        // in front of the block's face at -0.5, which stops the two from flickering.
        var sticker = Solid.Flat(Square(StickerSide, 0.05f)).At(0, 0, -0.505f).ToMesh();
        foreach (ref var vertex in sticker.EditVertices())
        {
            // For cell (1, 0) the middle of the sticker gets u = 1 / 3 + 0.5 = 0.83; the middle
            // cell is centred on 0.5.
            vertex = vertex with { Uv = (cell + vertex.Position.XY) / PerRow + new Vector2(0.5f) };
        }

        return sticker;
    }

    // A cube leaps clear of its neighbours to turn.
    private static void Hop(TurningCube cube, Vector3 home, CubeTurningMiniGame game)
    {
        // A turning block sweeps 0.71 from its middle, but its neighbour's cell begins at 0.53.
        // The rise and the fall share out exactly one TurnSeconds.
        new Sequence(cube)
            .Append(cube.Object.LocalMoveZTo(home.Z - 0.7f, TurningCube.TurnSeconds * 0.3f).Eased(Ease.OutCubic))
            .Append(cube.Object.LocalMoveZTo(home.Z, TurningCube.TurnSeconds * 0.7f).Eased(Ease.InQuad));
        if (game.IsActive)
        {
            Speaker.Play(cube.side == game.TargetSide ? Sounds.Coin : Rng.Pick(Sounds.HardDrops));
        }
    }

    // The cubes close ranks, and the picture is whole.
    private static void Cheer(Stage stage, TurningCube[] cubes)
    {
        // The wait lets the last cube finish its hop before anything else moves it.
        var cheer = new Sequence(stage).CallAt(TurningCube.TurnSeconds, stage.Celebrate);
        foreach (var cube in cubes)
        {
            // A hop changes only z, so x and y are already at rest here. Dividing by Spacing gives
            // back the cell, and steps of 0.94 leave just 0.02 between stickers 0.92 wide.
            var place = (cube.Object.LocalPosition.XY / Spacing * 0.94f).WithZ(-0.4f);
            cheer.Insert(TurningCube.TurnSeconds + 0.05f, cube.Object.LocalMoveTo(place, 0.4f).Eased(Ease.OutCubic));
        }
    }
}
