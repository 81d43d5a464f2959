/*
 * Build sets up the stage, gives the game its containers and part templates, and hooks the ring
 * views to the count event and a cheer to the win. The game adds the parts to the rings itself
 * when it is prepared. Lengths here are in model units and are multiplied by Scale on their way
 * into the world, while the game's HeadDrop and BodyDrop are world lengths. The viewer looks from
 * -z, so the window, the sparkles and a ring's matching part belong at negative z.
 */
using Poppet.Game.Levels;
using Poppet.MiniGames.Shared;
using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.BuildAnimal;

/// <summary>How the animal puzzle looks: a merry-go-round of parts, with the animal to build on its roof.</summary>
public static class BuildAnimalScene
{
    /// <summary>The size of the models in the world, which brings the rings within reach of the touch ray.</summary>
    private const float Scale = 0.45f;

    /// <summary>Templates are scaled up and their models down, so the depth that a ring adds stays slight.</summary>
    private const float TemplateScale = 50;

    private const float RingRadius = 2.25f;
    private const float DrumRadius = 1.8f;
    private const float RoofHeight = 3.05f;
    private const float StandHeight = RoofHeight + 0.5f;
    private const float TargetScale = 1.3f;
    private const float LegsY = 0.05f / Scale;
    /// <summary>
    /// BodyDrop is a world length, so dividing by Scale cancels the later multiplication. The body
    /// ring stands 0.1 above the legs' height, just what the game takes off again for the target;
    /// the head ring does the same with 0.15.
    /// </summary>
    private const float BodyY = AnimalModel.LegsHeight + BuildAnimalMiniGame.BodyDrop / Scale;
    private const float HeadY = AnimalModel.LegsHeight + AnimalModel.BodyHeight + BuildAnimalMiniGame.HeadDrop / Scale;

    private static readonly Backdrop Savannah = new(Aqua.Lighter(0.5f), Pistachio, Pattern.Rays, 0.3f);
    private static readonly Rect View = new(0.02f, 0.175f, 0.96f, 0.59f);

    private static Mesh Carousel => field ??= Solid.Join(
        Solid.Cylinder(2.8f, 0.3f, 0.12f, sides: 40).Painted(Grape).At(0, -0.12f, 0),
        Window(),
        Solid.Repeat(24, i => Awning.Flap(0.53f, 0.34f, i % 2 == 0 ? Berry : White).At(0, 0, -2).Rotated(0, 15 * i, 0))
            .Clipped(point => 0.6f - point.Z)
            .At(0, RoofHeight, 0),
        Solid.Repeat(24, i => RoofSector.Painted(i % 2 == 0 ? Berry : White).Rotated(0, 15 * i, 0)),
        Solid.Torus(2.03f, 0.07f, sides: 32).Painted(Gold).At(0, RoofHeight, 0),
        Solid.Cylinder(0.9f, 0.24f, 0.08f, sides: 24).Painted(Gold).At(0, StandHeight - 0.12f, 0))
        .Scaled(Scale).ToMesh();

    /// <summary>
    /// Clipping keeps the points where the function is positive: a wedge around -z that reaches 180
    /// / 24 = 7.5 degrees to either side. Twenty-four of them, 15 degrees apart, close the roof
    /// without overlap.
    /// </summary>
    private static Solid RoofSector => field ??=
        Solid.Lathe(Stroke.Straight((2.03, RoofHeight), (1.5, RoofHeight + 0.2), (0.7, RoofHeight + 0.34)), sides: 48)
            .Clipped(point => -point.Z * float.TanPi(1 / 24f) - Math.Abs(point.X));

    public static BuildAnimalMiniGame Build(LevelVisit visit)
    {
        // The top is 3.55 + 2.3 * 1.3 = 6.54, and the bounds below run from -0.3, just under the
        // base, up to it.
        var top = StandHeight + 2.3f * TargetScale;
        var subject = new Bounds(new Vector3(0, (top - 0.3f) / 2, 0) * Scale, new Vector3(5.6f, top + 0.3f, 1) * Scale);
        var stage = new Stage(Savannah, subject, pitch: 9).Frame(subject, View);
        var material = Materials.Silicone();
        var game = new BuildAnimalMiniGame
        {
            radius = RingRadius * Scale,
            heads = Templates(AnimalModel.Head, material),
            bodies = Templates(AnimalModel.Body, material),
            legs = Templates(AnimalModel.Legs, material),
            targetContainer =
                new SceneObject("Target").At(0, StandHeight * Scale, 0).Turned(0, 180, 0).Scaled(TargetScale),
            headContainer = Ring(stage, HeadY, RoofHeight, Lilac),
            bodyContainer = Ring(stage, BodyY, HeadY, Grape.Lighter(0.15f)),
            legContainer = Ring(stage, LegsY, BodyY, Lilac),
        };
        // Rings caches its array at the first read, so the three containers must be set before
        // this loop. Every ring settles on each count, whichever one was turned; RingView
        // remembers its last state and so celebrates only a change to right.
        foreach (var ring in game.Rings)
        {
            game.UpdateCorrectCount += _ => ring.Require<RingView>().Settle();
            stage.Add(ring);
        }

        game.OnMiniGamePreFinished += _ => Cheer(stage, game.targetContainer);
        return game.StagedOn(stage).With(new Model(Carousel, material), game.targetContainer);
    }

    public static BuildAnimalUI Panel()
    {
        var panel =
            new BuildAnimalUI { localizedKey = "BuildThisAnimal", genericTutorialType = TutorialType.LeftOrRight };
        return panel.With(panel.progressBar = LevelControls.ProgressBar());
    }

    /// <summary>
    /// The arrays share the order of Animals.All, because the game picks the target with one index
    /// for all three. They are made afresh for each game, which shuffles them in place. A model's
    /// net scale is 50 * 0.45 / 50 = 0.45, and the 2.5 that the game adds to the depth makes that
    /// 52.5 * 0.009 = 0.4725.
    /// </summary>
    private static Func<SceneObject>[] Templates(Func<Animal, Mesh> partOf, Material material) =>
    [
        .. Animals.All.Select(animal => (Func<SceneObject>)(() => new SceneObject(animal.Name)
        {
            new Model(partOf(animal), material).Turned(0, 180, 0).Scaled(Scale / TemplateScale),
        }.Scaled(TemplateScale))),
    ];

    /// <summary>A band of the drum, which can be grabbed anywhere that its parts are.</summary>
    private static SceneObject Ring(Stage stage, float bottom, float top, Color colour)
    {
        var height = top - bottom;
        var drum = MeshCache.Get(bottom, () => Band(DrumRadius, 0.05f, sides: 36).Painted(colour));
        var grip = MeshCache.Get(bottom, () => Band(RingRadius + 0.35f, 0.001f, sides: 16));
        var front = new Vector3(0, bottom + 0.3f, -RingRadius - 0.5f) * Scale;
        // RingView takes the ring's first child for the matching part, so a child object added
        // here would displace it. The sparkle is spawned on the stage, which keeps it in front
        // while the ring turns.
        return new SceneObject("Ring")
        {
            new MeshRenderer(drum, Materials.Matte()),
            new MeshCollider(grip),
            new RingView { sparkle = stage.Spawn(Emitters.Sparkle().At(front).Scaled(0.35f)) },
        }.At(0, bottom * Scale, 0).Tagged(BuildAnimalMiniGame.RingTag);

        Solid Band(float radius, float bevel, int sides) =>
            Solid.Cylinder(radius, height, bevel, sides).At(0, height / 2 - 0.06f, 0).Scaled(Scale);
    }

    /// <summary>The lit niche that marks where the animal is put together.</summary>
    private static Solid Window()
    {
        // The tall rounded rectangle spans y from -0.7 to 2.7, and the second one cuts it off at
        // 0, which leaves round corners above and a flat sill below.
        var arch = Outline.Rectangle(1.36f, 3.4f, 0.6f).At(0, 1) & Outline.Rectangle(2, 3).At(0, 1.5f);
        var frame = Solid.Sweep(arch, Stroke.Arc(0.06f, -90, 180, steps: 5)).Painted(Gold);
        return (Solid.Flat(arch).Painted(Butter.Lighter(0.45f)) + frame).At(0, 0, -DrumRadius - 0.02f);
    }

    private static void Cheer(Stage stage, SceneObject target)
    {
        stage.Celebrate();
        // The jump ends where it began, so its three rounds of 0.45 seconds leave the target in
        // place; the full turn fills only the first.
        target.LocalJumpTo(target.LocalPosition, 0.2f, 0.45f).Looped(Loop.Restart, 3);
        target.LocalSpinBy(Vector3.Up * 360, 0.45f);
    }
}
