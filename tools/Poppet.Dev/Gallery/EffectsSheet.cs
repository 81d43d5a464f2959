/*
 * Sets off the effects at staggered times in one world, so that a single picture catches them all
 * part-way.
 */
namespace Poppet.Dev.Gallery;

/// <summary>The ready-made particle effects, a line and a trail, each caught in mid-flight.</summary>
internal static class EffectsSheet
{
    [Gallery("effects")]
    public static void Effects(Studio studio)
    {
        using var world = studio.NewWorld();
        World.Add(new Camera { FieldOfView = 28, Sky = Material.Sky(Palette.Sky, Palette.Orchid) }.At(0, 0, -20));
        World.Add(new LineRenderer { Width = 0.16f, Points = { new(-2, -4.4f, 0), new(2, -4.1f, 0) } });
        var trail = World.Add(new TrailRenderer
        {
            Width = 0.3f,
            Lifetime = 0.7f,
            WidthAlong = new Curve((0, 1), (1, 0)),
            Colors = new Gradient([.. Palette.Rainbow]),
        });
        // The sweep lasts 0.7 seconds, just the 0.45 and 0.25 passed below, so the trail has
        // reached x = 2 at the picture. Its lifetime is 0.7 as well, which keeps the start of the
        // wave in view; change these times together.
        Tweens.Value(-2, 2, 0.7f, x => trail.At(x, 0.3f * MathF.Sin(3 * x) - 3.4f, 0)).Eased(Ease.Linear);
        World.Add(Emitters.Confetti().At(0, 1, 0).Scaled(0.7f)).Play();
        // Gives the confetti a head start: it is 0.7 seconds old in the picture, the later effects
        // 0.25.
        world.Pass(0.45f);

        World.Add(Emitters.Sparkle().At(-1.4f, 0.4f, 0)).Play();
        World.Add(Emitters.Puff().At(1.4f, 0.4f, 0)).Play();
        World.Add(Emitters.Splash(Palette.Cherry).At(-1.4f, -2.3f, 0)).Play();
        World.Add(Emitters.Ring().At(1.4f, -1.8f, 0)).Play();
        world.Pass(0.25f);
        studio.Snap("effects");
    }
}
