/*
 * Builds the slime level and its panel. Build picks a recipe, makes the slime as a child of its
 * dish, frames the stage on the dish and leaves the wiring of input, sound and win to
 * RubbingScenery. Mound gives both the visible slime and its collider their shape, and Swirl
 * drives both the ridges and the colours, so the two line up.
 */
using Poppet.Game.Collection.Deformation;
using Poppet.Game.Levels;
using static Poppet.Art.Colours.Palette;

namespace Poppet.MiniGames.Rubbing;

/// <summary>
/// How the slime level looks: a wet swirl in a dish, in which the finger leaves a furrow that slowly closes.
/// </summary>
public static class SlimeScene
{
    private const float Radius = 3.1f;
    private const float Height = 1.2f;
    private const int Toppings = 34;
    /// <summary>
    /// Successive toppings turned by this angle never line up in spokes: the first four lie at 0,
    /// 137.5, 275 and 52.5 degrees.
    /// </summary>
    private const float GoldenAngle = 137.5f;
    private const float SquelchSeconds = 2.6f;

    private static readonly AudioClip Squelch = Synth.Loop("Squelch", SquelchSeconds, sound =>
    {
        // Gaps of 0.06 to 0.2 seconds give roughly 13 to 44 overlapping blobs in a loop.
        for (var at = 0f; at < SquelchSeconds; at += sound.Between(0.06f, 0.2f))
        {
            var pitch = sound.Between(110, 340);
            // Each blob's tone rises as its noise falls: from a pitch of 200 the tone climbs to
            // 520 while the noise sinks from 600 to 300.
            sound.Tone(pitch, sound.Between(0.08f, 0.2f), to: pitch * 2.6f, at, gain: sound.Between(0.3f, 1));
            sound.Noise(pitch * 3, 0.35f, to: pitch * 1.5f, at, gain: 0.5f, attack: 0.08f, focus: 7);
        }
    });

    /// <summary>
    /// Built once, so a recipe remains the same key for the mesh cache on later visits.
    /// </summary>
    private static readonly Recipe[] Recipes =
    [
        new(new Ramp(Leaf, Lime), Sky, Backdrops.Lavender, () => Solid.Sphere(0.17f, sides: 12)),
        new(new Ramp(Plum, Orchid, Sky), Lemon, Backdrops.Sunshine, () => Charm(Outline.Star(0.24f, 0.13f))),
        new(new Ramp(Berry, Bubblegum, Peach), Mint, Backdrops.Seaside, () => Charm(Outline.Heart(0.42f))),
    ];

    public static SlimeMiniGame Build(LevelVisit visit)
    {
        var recipe = visit.Pick(Recipes);
        var slime = new Model(MeshCache.Get(recipe, () => Slime(recipe)), Wet(), "Slime")
        {
            new MeshDeformer
            {
                useExtraDepth = true,
                depth = Curve.Smooth((0, 1), (1, 0)),
                influentDistance = 0.8f,
                springForce = 9,
                damping = 18,
                dentShade = 1.2f,
            },
            new HullCollider(Mound(sides: 32).LaidFlat().ToMesh()),
        }.OnLayer(MeshDeformer.Layer);
        slime.Renderer.CastsShadow = false;
        // One cached mesh serves every recipe, because the dish's colour lies in the material.
        // With the slime as its child, the bounce at the win moves both.
        var dish = new Model(MeshCache.Get(0, Dish), Materials.Plastic(recipe.Dish), "Dish") { slime };
        var stage = new Stage(recipe.Backdrop, dish.Renderer.Bounds, pitch: 72, fieldOfView: 24);
        var input = new MeshDeformerInput { force = 130, forceOffset = 0.18f };
        var game = new SlimeMiniGame { intensity = 0.25f, sharpness = 0.1f };
        return RubbingScenery.Dress(game, stage, dish, input, Squelch);
    }

    public static SlimeMiniGameUI Panel()
    {
        var panel = new SlimeMiniGameUI { localizedKey = "SlimeInfo" };
        RubbingScenery.Dress(panel);
        return panel;
    }

    private static Material Wet()
    {
        var material = Materials.Jelly();
        material.Translucency = 0.15f;
        return material;
    }

    /// <summary>
    /// Swirl's range of -1 to 1 becomes 0 to 1 on the ramp, so ridges and furrows take opposite
    /// ends and the still middle takes 0.5. The toppings wind outwards from radius 1.45 to nearly
    /// 2.6, and each third one is white.
    /// </summary>
    private static Solid Slime(Recipe recipe) => Mound(sides: 112)
        .Painted(point => recipe.Colours.At(0.5f + 0.5f * Swirl(point)))
        .Wearing(
            Faces.Happy(2.3f).At(0, 0, -0.04f),
            Solid.Repeat(Toppings, i => recipe.Topping().Painted(i % 3 == 0 ? White : Pastels[i]).Rotated(0, 0, 47 * i)
                .At((Vector2.FromAngle(GoldenAngle * i) * float.Lerp(1.45f, 2.6f, (float)i / Toppings)).WithZ(0))))
        .LaidFlat();

    /// <summary>
    /// Only the pillow's own detail follows the parameter: 112 for the drawn slime, 32 for the
    /// hull, which needs less. The clip keeps what lies below z 0.2, a little over half the pillow.
    /// </summary>
    private static Solid Mound(int sides) => Solid.Pillow(Outline.Circle(Radius, sides: 112), 2 * Height, sides)
        .Clipped(point => 0.2f - point.Z)
        .Deformed(point => point + Vector3.Back * (0.11f * Swirl(point)));

    /// <summary>Three arms that wind outwards, from -1 to 1, and fade out at the middle.</summary>
    private static float Swirl(Vector3 point) => Scalar.SmoothStep(point.XY.Length() / 2)
        * MathF.Sin(3 * MathF.Atan2(point.Y, point.X) + 2.6f * point.XY.Length());

    private static Solid Charm(Outline outline) => Solid.Pillow(outline, 0.16f, sides: 20);

    /// <summary>
    /// The pairs are radius and height, going out along the underside, over the rim and back along
    /// the inner floor at -0.3. The inner rim at 3.15 leaves just enough room for the slime's
    /// radius of 3.1.
    /// </summary>
    private static Solid Dish() => Solid.Lathe(
        Stroke.Rounded(0.2f, (0, -0.7), (2.9, -0.7), (3.5, 0.5), (3.15, 0.55), (2.9, -0.3), (0, -0.3)), sides: 64);

    private sealed record Recipe(Ramp Colours, Color Dish, Backdrop Backdrop, Func<Solid> Topping);
}
