/*
 * Lays out the art kit's materials, solids, props, pop-its and backdrops for the gallery, a
 * picture or a run of pictures for each. Four of the methods build an array of things and pass it
 * to Sheet, which opens a world, spreads them over a grid, steps once and takes the picture.
 * BackdropSheet goes its own way, since each backdrop needs a stage and camera of its own.
 * HalfPopped makes the toys for the pop-it pages.
 */
namespace Poppet.Dev.Gallery;

/// <summary>Sheets of what the art kit makes in three dimensions.</summary>
internal static class ArtSheets
{
    [Gallery("materials")]
    public static void MaterialSheet(Studio studio)
    {
        var ball = Solid.Sphere(0.85f, sides: 32);
        // One ball-and-ring mesh serves under most of the materials, so that what differs between
        // those cells is the material and not the shape.
        var plain = (ball.Scaled(0.85f) + Solid.Torus(0.78f, 0.24f).At(0, -0.5f, 0)).ToMesh();
        // Whole-number division gives squares of 8 pixels, 8 across and 4 down: x = 7, y = 0 adds
        // up to 0 and is Berry, x = 8, y = 0 adds up to 1 and is Cream.
        var checks = Texture.Paint(64, 32, (x, y) => (x / 8 + y / 8) % 2 == 0 ? Palette.Berry : Palette.Cream);
        Sheet(studio, "materials", Backdrops.Daydream, columns: 3,
        [
            new Model(plain, Materials.Silicone(Palette.Berry)),
            new Model(plain, Materials.Plastic(Palette.Sky)),
            new Model(plain, Materials.Jelly(Palette.Leaf)),
            new Model(plain, Materials.Metal(Palette.Silver)),
            new Model(plain, Materials.Gold()),
            new Model(plain, Materials.Glitter(Palette.Grape)),
            new Model(Solid.Box(1.4f, 1.3f, 1.3f, 0.14f).ToMesh(), Materials.Wood()),
            new Model(Solid.Box(1.4f, 1.3f, 1.3f).ToMesh(), Materials.Cardboard()),
            new Model(plain, Materials.Matte(Palette.Teal)),
            new Model(ball.Striped(Vector3.Up, Palette.Rainbow).ToMesh()),
            new Model(ball.Graded(Vector3.Down, Palette.Sunset).ToMesh()),
            new Model(ball.ToMesh(), Materials.Plastic().Textured(checks)),
            new Model(plain, Materials.Silicone(Palette.Lemon).Outlined(Palette.Plum)),
        ]);
    }

    [Gallery("meshes")]
    public static void MeshSheet(Studio studio)
    {
        // 49 points, 20 degrees and 0.03 units apart, climb from -0.7 to 0.74 in 960 degrees, or
        // two and two thirds turns.
        Vector3[] coil = [.. Enumerable.Range(0, 49)
            .Select(i => Quaternion.Euler(0, i * 20, 0) * new Vector3(0.55f, i * 0.03f - 0.7f, 0))];
        Solid[] solids =
        [
            Solid.Box(1.3f, 1.3f, 1.3f, 0.25f),
            Solid.Sphere(0.8f),
            Solid.Capsule(0.45f, 1.8f),
            Solid.Torus(0.65f, 0.28f),
            Solid.Cylinder(0.7f, 1.1f, 0.12f),
            Solid.Limb(new Vector3(-0.3f, -0.3f, 0), new Vector3(0.5f, 0.7f, 0), 0.55f, 0.15f),
            Solid.Lathe(
                Stroke.Smooth((0, -0.8), (0.5, -0.75), (0.7, -0.2), (0.3, 0.45), (0.45, 0.8), (0.3, 0.78), (0, 0.3))),
            Solid.Tube(coil, 0.16f),
            Solid.Extrude(Outline.Star(1, 0.55f) - Outline.Circle(0.22f), depth: 0.4f, bevel: 0.12f),
            Solid.Extrude(Outline.Heart(1.8f), depth: 0.7f, bevel: 0.35f),
            Solid.Capsule(0.3f, 1.9f).Rotated(0, 0, 90) + Solid.Sphere(0.4f).At(0.7f, 0, 0).Mirrored(),
            Solid.Box(1.8f, 0.3f, 1, 0.12f, divisions: 10)
                .Deformed(point => point with { Y = point.Y + 0.2f * MathF.Sin(point.X * 4) }),
        ];
        // The index skips one colour after each six solids: 0 to 5 take colours 0 to 5, and 6 to
        // 11 take 7 to 12. A thirteenth solid would ask for colour 14.
        Sheet(studio, "meshes", Backdrops.Spearmint, columns: 3,
            [.. solids.Select((solid, i) => new Model(solid.Painted(Palette.Rainbow[i + i / 6]).ToMesh()))]);
    }

    [Gallery("props")]
    public static void PropSheet(Studio studio)
    {
        var open = new GiftBoxModel(Palette.Sky, Palette.Berry);
        // The lid is moved within the box's own space, so the scaling that the box gets below
        // shrinks the gap along with it.
        open.Lid.At(0.3f, 2.5f, 0.3f).Turned(20, 0, -18);
        var smiler = Solid.Sphere(0.85f).Painted(Palette.Lemon) + Faces.OnBall(0.85f, 1.5f).Rotated(20, 0, 0);
        Sheet(studio, "props", Backdrops.Lavender, columns: 3,
        [
            new CartoonHand().Turned(-55, 0, 0).Scaled(0.75f),
            new CartoonHand(sleeve: Palette.Berry).Point().Turned(-55, 0, 0).Scaled(0.75f),
            new CartoonHand(Palette.Caramel, Palette.Lemon).Point(press: 1).Turned(0, -80, 0).Scaled(0.75f),
            Props.Coin().Scaled(1.6f),
            Props.Key().Turned(0, 0, -25),
            new Model(smiler.ToMesh()),
            new SceneObject { new GiftBoxModel().At(0, -0.7f, 0).Scaled(0.6f) },
            new SceneObject { open.At(0, -0.9f, 0).Scaled(0.5f) },
            new CartoonHand().Grip(1).Turned(0, 170, 0).Scaled(0.75f),
        ]);
    }

    [Gallery("pop-its")]
    public static void PopItSheets(Studio studio)
    {
        // Six shapes fill a page of two columns and three rows, and the last page takes what is
        // left. With no sideways turn, the toy's -52 degrees and Sheet's -22 are about the same
        // axis and add up to -74.
        foreach (var (page, shapes) in PopItShapes.All.Chunk(6).Index())
        {
            Sheet(studio, $"pop-its-{page + 1}", Backdrops.Daydream, columns: 2,
                [.. shapes.Select(shape => new SceneObject { HalfPopped(shape).Turned(-52, 0, 0).Scaled(0.235f) })],
                turn: 0);
        }
    }

    [Gallery("backdrops")]
    public static void BackdropSheet(Studio studio)
    {
        const int Columns = 4;
        using var world = studio.NewWorld();
        LightRig[] rigs = [LightRig.Daylight, LightRig.Afternoon, LightRig.Softbox, LightRig.Spotlight];
        // There are four rigs and four columns, so each column of the picture keeps one rig all
        // the way down.
        foreach (var (i, backdrop) in Backdrops.All.Index())
        {
            var room = new Bounds(new Vector3(0, 1.3f, 0), new Vector3(2.6f));
            var stage = new Stage(backdrop, room, pitch: 25, yaw: 25, rigs[i % rigs.Length]) { new GiftBoxModel() };
            // Each camera gets a sixteenth of the picture, filled from the top row down: i = 5
            // gives (1, 2) / 4, so its corner is at (0.25, 0.5). The grid has room for 16
            // backdrops.
            stage.Camera.Viewport =
                new Rect(new Vector2(i % Columns, Columns - 1 - i / Columns) / Columns, Vector2.One / Columns);
            // The stages all stand in the same spot. The camera's mask and the stage's layer must
            // therefore carry the same number, or a camera would miss its own box or see the
            // others'.
            stage.Camera.Layers = LayerMask.Of(i);
            World.Add(stage.OnLayer(i));
        }

        world.Step();
        studio.Snap("backdrops");
    }

    private static SceneObject HalfPopped(PopItShape shape)
    {
        var popIt = PopIt.Of(shape);
        var toy = popIt.Body();
        foreach (var (i, place) in popIt.Places.Index())
        {
            var material = Materials.Silicone(place.Colour);
            var skin = new BubbleSkin(material) { Pressed = i % 7 < 2 ? 1 : 0 };
            toy.Add(new SceneObject { skin, new MeshRenderer(BubbleSkin.Ring, material) }.At(place.Position));
        }

        return toy;
    }

    /// <summary>Lays things of about two units out on a wall, tipped to show their tops.</summary>
    private static void Sheet(
        Studio studio, string name, Backdrop backdrop, int columns, SceneObject[] things, float turn = 20)
    {
        const float Cell = 2.3f;
        using var world = studio.NewWorld();
        // Rounds up, so that a part-filled row counts: 13 things in 3 columns give (13 + 2) / 3 =
        // 5 rows.
        var rows = (things.Length + columns - 1) / columns;
        var wall = new Bounds(Vector3.Zero, new Vector3(columns * Cell, rows * Cell, turn == 0 ? 1 : 1.8f));
        var stage = new Stage(backdrop, wall, pitch: 0, fieldOfView: 12).Frame(wall, Rect.Unit);
        foreach (var (i, thing) in things.Index())
        {
            // Centres the grid on the origin, with the first thing at the top left. In 3 columns
            // and 5 rows, thing 0 gets (-1, 2) and so stands at (-4.6 / 2, 4.6), or (-2.3, 4.6). A
            // short last row fills from the left.
            var place = new Vector3(i % columns - (columns - 1) / 2f, (rows - 1) / 2f - i / columns, 0) * Cell;
            // The place and tilt go on a wrapper, because setting them on the thing itself would
            // overwrite the turn and scale its caller gave it. The sideways turn comes first and
            // the tip towards the viewer after it.
            stage.Add(
                new SceneObject { thing }.At(place).Turned(Quaternion.Euler(-22, 0, 0) * Quaternion.Euler(0, turn, 0)));
        }

        World.Add(stage);
        world.Step();
        studio.Snap(name);
    }
}
