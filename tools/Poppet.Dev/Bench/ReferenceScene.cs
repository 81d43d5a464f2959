/*
 * Builds one fixed scene, a toy from Toy under a screen from Hud, and uses it in three ways:
 * Measure times it and notes its size, MeasureAgain times it once more beside a level, and Show
 * takes its picture. Each way opens a world of its own and fills it from the same two methods, so
 * a change to either moves the figure that levels are held against as well as the picture. Toy
 * gets its two bubble meshes from Bubble and shares them among its renderers.
 */
using Poppet.Dev.Gallery;
using Poppet.Testing;

namespace Poppet.Dev.Bench;

/// <summary>The yardstick for every level: a 6 x 6 pop-it of 30,000 triangles on a gradient, under a full HUD.</summary>
internal static class ReferenceScene
{
    [Benchmark(Meter.Reference)]
    public static void Measure(Meter meter)
    {
        using var world = new TestWorld();
        var scene = World.Add(new SceneObject { Toy(), Hud() });
        // Three indices make a triangle. The sum runs over renderers, not meshes, so a dome shared
        // by 25 bubbles counts 25 times, as often as it is drawn.
        var triangles = scene.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.Indices.Length / 3);
        meter.Measure(Meter.Reference, world);
        Meter.Note("", $"{triangles} triangles, {scene.GetAllInChildren<Graphic>().Count} UI pieces");
        meter.MeasureAgainstBare($"{Meter.Reference}-bare", world);
    }

    /// <summary>Measures the reference for the level beside it, on the machine's load of the moment.</summary>
    public static List<double> MeasureAgain(Meter meter)
    {
        using var world = new TestWorld();
        World.Add(new SceneObject { Toy(), Hud() });
        return meter.MeasureReferenceAgain(world);
    }

    [Gallery(Meter.Reference)]
    public static void Show(Studio studio)
    {
        using var world = studio.NewWorld();
        World.Add(new SceneObject { Toy(), Hud() });
        world.Step();
        studio.Snap(Meter.Reference);
    }

    private static Stage Toy()
    {
        // The game's own bubbles are far coarser; these, drawn in full, keep the yardstick at its 30,000 triangles.
        RenderSettings.MeshTolerance = 0;
        var (dome, dimple) = (Bubble(height: 0.36f), Bubble(height: -0.3f));
        var popIt = PopIt.Of(PopItShapes.Square);
        var material = Materials.Silicone();
        var toy = popIt.Body(material).Turned(0, -6, 0);
        foreach (var (i, place) in popIt.Places.Index())
        {
            // Two places in each seven are popped: 0, 1, 7, 8, 14 and so on, which makes 11 of 36.
            // A popped place takes the dimple mesh and a darker tint, while its ring keeps the
            // full colour.
            var isPopped = i % 7 < 2;
            var shade = place.Colour.Darker(isPopped ? 0.2f : 0);
            toy.Add(new SceneObject
            {
                new MeshRenderer(isPopped ? dimple : dome, material) { Tint = shade, CastsShadow = false },
                new MeshRenderer(BubbleSkin.Ring, material) { Tint = place.Colour, CastsShadow = false },
            }.At(place.Position));
        }

        // The bounds go through the toy's LocalToWorld, so the toy must have its turn before this
        // line; turned later, it would no longer match the box given to the stage.
        var stage = new Stage(Backdrops.Daydream, popIt.Bounds.Transformed(toy.LocalToWorld), pitch: 65) { toy };
        stage.Camera.Sky = Material.Sky(Palette.Ice, Palette.Blush);
        return stage;
    }

    /// <summary>
    /// Spins a quarter arc of radius 1, stretched to the bubble's radius and height, round its
    /// axis. A negative height turns the profile downwards, which makes the dimple from the same
    /// code as the dome.
    /// </summary>
    private static Mesh Bubble(float height) => Solid
        .Lathe(
            [.. Stroke.Arc(1, 0, 90, steps: 11).Select(point => point * new Vector2(BubbleSkin.Radius, height))],
            sides: 32)
        .ToMesh();

    private static Canvas Hud()
    {
        Sprite[] toys =
            [Pictures.Watermelon, Pictures.Strawberry, Pictures.HeartEyes, Pictures.Unicorn, Pictures.Doughnut];
        var bar = Theme.Bar(700, 64);
        bar.FillAmount = 0.4f;
        return new Canvas
        {
            Theme.IconButton(Pictures.Gear, Palette.Cloud, 128).Anchored(Anchor.TopLeft, 40, -44),
            Theme.Text("LEVEL 12", 84, TextStyles.Heading).Anchored(Anchor.Top, -80, -50),
            new UIObject { Theme.Counter(Pictures.Gem, "1,250") }.Anchored(Anchor.TopRight, -190, -105),
            new UIObject { bar, Theme.Picture(Pictures.Gift, 130).At(340, 10) }.Anchored(Anchor.Top, 0, -265),
            Theme.Text("Pop them all!", 88, TextStyles.Prompt).Anchored(Anchor.Top, 0, -350),
            Theme.Picture(Pictures.PointingUp, 190).At(190, -180),
            new Row(spacing: 32) { toys.Select(toy => Theme.Tile(132).With(Theme.Picture(toy, 100))) }
                .Anchored(Anchor.Bottom, 0, 260),
            new Row(spacing: 60)
            {
                Theme.IconButton(Pictures.Teddy, Palette.Tangerine, 168),
                Theme.Button("NEXT", Palette.Leaf),
                Theme.IconButton(Pictures.Key, Palette.Sky, 168),
            }.Anchored(Anchor.Bottom, 0, 52),
        };
    }
}
