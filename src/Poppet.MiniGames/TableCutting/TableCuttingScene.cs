/*
 * Puts together the wall, the wand, the framed board and the hidden prize, and gives the game its
 * parts. Build has to fill the table's fields before the level prepares, since Table.Init then
 * uses the background, the ruler and the cube template. Cubes are made only at that point, by one
 * call of NewCube for each opaque pixel. After that the table's events drive the show: each
 * release may click, and the last one brings out the prize.
 */
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;

namespace Poppet.MiniGames.TableCutting;

/// <summary>How table cutting looks: a mosaic on a framed board, and a star wand that sweeps it off.</summary>
public static class TableCuttingScene
{
    private const float CubeSize = 0.15f;
    /// <summary>
    /// Comes to 4.8 for the longer side of any picture, as Table scales it to match: 16 cubes of
    /// 0.15 enlarged twice are 4.8 as well.
    /// </summary>
    private const float WallSide = CubeSize * Table.StandardSide;
    private const float BoardSide = WallSide + 0.7f;
    private const float BoardDepth = 0.3f;
    private const float RodRadius = 0.19f;
    private const float SecondsBetweenClicks = 0.045f;
    /// <summary>
    /// Added to DrawOrder.Transparent, this gives one less than DrawOrder.Shadows.
    /// </summary>
    private const int UnderShadows = DrawOrder.Shadows - DrawOrder.Transparent - 1;

    /// <summary>
    /// The wall stands on y = 0 and is centred on x, so its middle is half its height up, at 2.4.
    /// </summary>
    private static readonly Vector3 Middle = new(0, WallSide / 2, 0);

    private static readonly AudioClip Click = Synth.Clip(
        "Cube click", sound => sound.Chime(Synth.Note(0), 0.12f).Noise(2600, 0.015f, gain: 0.4f), level: 0.3f);

    // Four sides with smooth normals: hundreds of them are cheap, and each still looks rounded.
    private static Mesh CubeMesh => field ??= Solid
        .Lathe(Stroke.Straight((0, -0.5), (0.7, -0.5), (0.7, 0.36), (0.56, 0.5), (0, 0.5)), sides: 4)
        .Rotated(0, 45, 0)
        .Rotated(-90, 0, 0)
        .Scaled(CubeSize)
        .ToMesh();

    /// <summary>
    /// Growing the opening by 0.25 and cutting the opening out leaves a ring that wide. The opening
    /// is 0.1 smaller than the board, so the frame hides the background's edge by 0.05 all round.
    /// </summary>
    private static Mesh Frame => field ??= Solid.Extrude(Opening.Offset(0.25f) - Opening, 0.3f, 0.11f).ToMesh();

    private static Outline Opening => Outline.Rectangle(BoardSide - 0.1f, BoardSide - 0.1f, 0.36f);

    private static Mesh Wand => field ??= Solid.Join(
        Solid.Pillow(Outline.Star(0.27f, 0.16f).Rounded(0.035f), 0.14f, 40).Painted(Palette.Lemon)
            .Wearing(Faces.Happy(0.24f))
            .At(0, 0, -0.16f),
        Solid.Limb(new Vector3(0, 0, -0.12f), new Vector3(0.26f, -0.66f, -0.3f), 0.032f, 0.04f, 12)
            .Striped(Vector3.Up, [.. Enumerable.Range(0, 9).Select(i => i % 2 == 0 ? Palette.Berry : Palette.White)]))
        .ToMesh();

    public static TableCuttingMiniGame Build(LevelVisit visit)
    {
        // Serves twice: the stage is framed on it, and the rod is kept inside it.
        var board = new Bounds(Middle, new Vector3(BoardSide + 0.45f, BoardSide + 0.45f, 2 * BoardDepth));
        var stage = new Stage(Backdrops.Meadow, board, pitch: 0);
        var plastic = Materials.Silicone();
        // The template is a function because each pixel needs a cube of its own; the material is
        // shared by them all.
        var table = new Table { cubeSize = CubeSize, cubeTemplate = () => NewCube(plastic) };
        var game = new TableCuttingMiniGame { table = table, tables = Mosaics.All, reach = board };
        // At scale zero the prize is out of sight until the wall is clean.
        var prize = new SpriteRenderer(size: WallSide * 0.8f).At(Middle).Scaled(0);

        ClickAsCubesFall(table);
        // The picture is chosen when the level prepares, so its prize can be read only inside the
        // handler.
        table.OnTableCleaned += () =>
        {
            prize.Sprite = game.Picture.Prize;
            prize.Object.ScaleTo(1, 0.6f).Eased(Ease.OutBack).Delayed(0.15f);
            stage.Celebrate();
        };

        // Kinematic, because the game moves it towards the finger itself, and neither gravity nor
        // a knock should shift it.
        table.rulerRigidbody = new RigidBody { IsKinematic = true };
        table.ruler = new SceneObject("Rod")
        {
            table.rulerRigidbody,
            new SphereCollider(RodRadius),
            new Model(Wand, Materials.Plastic()),
        }.Tagged(Cube.RodTag);
        table.background = new SpriteRenderer(size: BoardSide) { SortingOrder = UnderShadows };

        // The rod is a child of the table, so it is placed in the wall's units and scaled along
        // with the cubes. The move area is far larger than the board, so a drag that strays off
        // the board is still followed.
        return game.StagedOn(stage).With(
            table.With(table.ruler),
            table.background.At(Middle with { Z = BoardDepth + 0.05f }),
            new Model(Frame, Materials.Plastic(Palette.Cream)).At(Middle with { Z = BoardDepth - 0.05f }),
            prize,
            game.moveAreaCollider = new BoxCollider(40, 40, 0) { IsTrigger = true }.At(Middle));
    }

    /// <summary>
    /// The bar is stored in the panel's field and added to the panel in one step, so both refer to
    /// the same object.
    /// </summary>
    public static TableCuttingUI Panel()
    {
        var panel = new TableCuttingUI { localizedKey = "DragTheWand", genericTutorialType = TutorialType.Drag };
        return panel.With(panel.progressBar = LevelControls.ProgressBar());
    }

    private static Cube NewCube(Material material)
    {
        var cube = new Cube();
        // The object needs no variable, since the cube added to it is what gets returned. The body
        // is kinematic so that the cube stays on the wall until Release, and the collider is a
        // trigger so that the rod sweeps through instead of being stopped.
        _ = new SceneObject("Cube")
        {
            cube,
            (cube.thisRenderer = new MeshRenderer(CubeMesh, material)),
            (cube.thisRigidbody = new RigidBody { IsKinematic = true }),
            new BoxCollider(CubeSize, CubeSize, CubeSize) { IsTrigger = true },
        };
        return cube;
    }

    /// <summary>The clicks climb an octave as the wall empties.</summary>
    private static void ClickAsCubesFall(Table table)
    {
        // Shared by all the cubes of one table. Those released within 0.045 seconds of the last
        // click stay silent and are not queued, so ten in one frame make a single click. The pitch
        // goes by the share released: 50 of 200 gives 1.25, and the last cube could reach 2.
        var nextClick = 0f;
        table.OnCubeReleased += (released, total) =>
        {
            if (Clock.Time >= nextClick)
            {
                nextClick = Clock.Time + SecondsBetweenClicks;
                Speaker.Play(Click, pitch: 1 + (float)released / total);
            }
        };
    }
}
