namespace Poppet.Art.Effects;

/// <summary>
/// Ready-made particle effects, waiting for <see cref="ParticleEmitter.Play"/>. They are sized for a view ten units
/// high: scale the object to suit.
/// </summary>
public static class Emitters
{
    private static readonly Curve PopThenShrink = Curve.Smooth((0, 0.3f), (0.12f, 1), (0.6f, 1), (1, 0));
    private static readonly Gradient LateFade = new((0.75f, Color.White), (1, Color.White.WithAlpha(0)));

    private static Mesh Drop => field ??= Solid.Sphere(0.5f, sides: 10).ToMesh();

    /// <summary>A party popper's load of paper, shot upwards.</summary>
    public static ParticleEmitter Confetti(int pieces = 110) => new()
    {
        Burst = pieces,
        Shape = EmitterShape.Cone(degrees: 38, radius: 0.1f),
        Speed = (6, 19),
        Drag = 2.6f,
        Gravity = 5.5f,
        Lifetime = (2, 3.2f),
        Size = (0.15f, 0.25f),
        Aspect = 0.6f,
        Angle = (0, 360),
        Spin = (200, 620),
        Facing = Facing.Tumbling,
        Colors = Palette.Rainbow,
        ColorOverLife = LateFade,
        Material = Material.Soft(ParticleTextures.Paper),
    };

    /// <summary>Paper that keeps drifting down from a line this wide, until it is stopped.</summary>
    public static ParticleEmitter ConfettiRain(float width = 6)
    {
        var rain = Confetti(pieces: 0);
        rain.Shape = EmitterShape.Box(width, 0);
        (rain.Rate, rain.Duration) = (3 * width, float.PositiveInfinity);
        (rain.Speed, rain.Drag, rain.Gravity, rain.Lifetime) = ((-3, 0), 1, 2, (3.5f, 5));
        return rain;
    }

    /// <summary>Stars that fly out and twinkle away.</summary>
    public static ParticleEmitter Sparkle(Color? color = null) => new()
    {
        Burst = 14,
        Shape = EmitterShape.Sphere(radius: 0.15f),
        Speed = (3, 7),
        Drag = 5,
        Lifetime = (0.45f, 0.8f),
        Size = (0.18f, 0.5f),
        Spin = (-120, 120),
        Color = color ?? Palette.Lemon,
        SizeOverLife = PopThenShrink,
        Material = Material.Soft(ParticleTextures.Star),
    };

    /// <summary>Stars that keep twinkling, where they are, all over a rectangle.</summary>
    public static ParticleEmitter Twinkle(float width, float height)
    {
        var twinkle = Sparkle(Palette.White);
        twinkle.Shape = EmitterShape.Box(width, height);
        (twinkle.Burst, twinkle.Rate, twinkle.Duration) = (0, 7, float.PositiveInfinity);
        (twinkle.Speed, twinkle.IsLocal, twinkle.PlayOnEnable) = (0, true, true);
        twinkle.SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));
        return twinkle;
    }

    /// <summary>A cartoon cloud of dust.</summary>
    public static ParticleEmitter Puff(Color? color = null) => new()
    {
        Burst = 14,
        Shape = EmitterShape.Sphere(radius: 0.15f),
        Speed = (1.8f, 3.6f),
        Drag = 6,
        Gravity = -1.5f,
        Lifetime = (0.4f, 0.7f),
        Size = (0.35f, 0.65f),
        Color = color ?? Palette.White,
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.25f, 1), (1, 0)),
        Material = Material.Soft(ParticleTextures.Cloud),
    };

    /// <summary>Glossy drops that leap up and fall.</summary>
    public static ParticleEmitter Splash(Color? color = null) => new()
    {
        Burst = 24,
        Shape = EmitterShape.Cone(degrees: 65, radius: 0.2f),
        Speed = (2.5f, 6),
        Gravity = 14,
        Lifetime = (0.45f, 0.8f),
        Size = (0.1f, 0.28f),
        Color = color ?? Palette.Aqua,
        SizeOverLife = PopThenShrink,
        Mesh = Drop,
        Material = new Material { Gloss = 0.7f, Specular = 0.9f, Translucency = 0.5f },
    };

    /// <summary>One wave that spreads in the object's xy plane.</summary>
    public static ParticleEmitter Ring(Color? color = null) => new()
    {
        Burst = 1,
        Lifetime = 0.45f,
        Size = 2,
        Facing = Facing.Emitter,
        IsLocal = true,
        Color = color ?? Palette.White,
        SizeOverLife = new Curve((0, 0.2f), (0.2f, 0.6f), (0.5f, 0.87f), (1, 1)),
        ColorOverLife = new Gradient((0.35f, Color.White), (1, Color.White.WithAlpha(0))),
        Material = Material.Soft(ParticleTextures.Ring),
    };

    /// <summary>Wraps an effect in a UI object that can be placed like any other, in front of all else there.</summary>
    public static UIObject OnCanvas(this ParticleEmitter emitter)
    {
        emitter.SortingOrder = 1;
        emitter.Object.LocalScale *= Canvas.PixelsPerWorldUnit;
        emitter.Material.DepthTest = emitter.Material.DepthWrite;
        return new UIObject("Particles") { emitter.OnLayer(Canvas.UILayer) };
    }
}
