using System.Runtime.InteropServices;

namespace Poppet.Engine.Particles;

/// <summary>
/// Throws out particles in a burst, at a rate, or both. All lengths follow the object's scale, so one effect serves
/// in a level and, scaled up, on a canvas.
/// </summary>
public sealed partial class ParticleEmitter : CameraFacingDrawable
{
    private readonly List<Particle> particles = [];
    private float playedTime;
    private float owed;

    /// <summary>Particles thrown at the start of each play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second while a play lasts.</summary>
    public float Rate { get; set; }

    /// <summary>The seconds that a play lasts; it may be infinite.</summary>
    public float Duration { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>The plays whose particles may be alive together, when it is played again before they have died.</summary>
    public int PlaysAtOnce { get; set; } = 1;

    /// <summary>Whether particles move with the emitter, rather than stay where the world had them.</summary>
    public bool IsLocal { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    public Spread Size { get; set; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The colour at birth, which <see cref="Colors"/> is multiplied with.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Each particle picks one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public bool IsEmitting { get; private set; }

    public int Count => particles.Count;

    /// <summary>True while it emits or any particle lives.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts a play, here and in every emitter below.</summary>
    public void Play() => WithChildren(static emitter => emitter.Begin());

    /// <summary>Ends emission, here and below; particles live out their life.</summary>
    public void Stop() => WithChildren(static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the living particles, here and below.</summary>
    public void Clear() => WithChildren(static emitter => emitter.particles.Clear());

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            particles.Add(NewParticle());
        }
    }

    internal ReadOnlySpan<Particle> Living => CollectionsMarshal.AsSpan(particles);

    // The room for a whole play is made as the emitter is put on its object, which is built with its level, so that a
    // first play does not allocate; and again as it is enabled, in case it has been given more to throw since.
    protected override void OnAttached() => MakeRoom();

    protected override void OnEnable()
    {
        base.OnEnable();
        MakeRoom();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        particles.Clear();
    }

    // Late, so that a burst starts where the emitter has been put by the end of the frame.
    protected override void LateUpdate()
    {
        if (Count > 0)
        {
            Move(Clock.DeltaTime);
        }

        if (IsEmitting)
        {
            EmitDue(Clock.DeltaTime);
        }
    }

    private void MakeRoom() =>
        particles.EnsureCapacity(PlaysAtOnce * (Burst + (int)(Rate * MathF.Min(Duration, Lifetime.Max))));

    private void Begin()
    {
        IsEmitting = true;
        playedTime = 0;
        owed = Burst;
    }

    private void WithChildren(Action<ParticleEmitter> action)
    {
        using var emitters = ScratchList<ParticleEmitter>.Rent();
        Object.CollectInChildren(emitters.Items);
        emitters.Items.ForEach(action);
    }

    private void EmitDue(float seconds)
    {
        owed += Rate * MathF.Min(seconds, Duration - playedTime);
        playedTime += seconds;
        IsEmitting = playedTime < Duration;
        Emit((int)owed);
        owed %= 1;
    }

    private Particle NewParticle()
    {
        var start = Shape.Draw();
        var unit = IsLocal ? 1 : Object.WorldScale.X;
        return new Particle
        {
            Position = IsLocal ? start.Origin : Object.ToWorldPoint(start.Origin),
            Velocity = (IsLocal ? start.Direction : Object.ToWorldDirection(start.Direction)) * Speed.Draw() * unit,
            Gravity = Gravity * unit,
            Size = Size.Draw() * unit,
            Lifetime = Lifetime.Draw(),
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            Axis = Rng.OnUnitSphere,
            Color = Color * Rng.Pick(Colors),
        };
    }

    private void Move(float seconds)
    {
        var keptSpeed = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * keptSpeed + Vector3.Down * (particle.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    internal struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Vector3 Axis;
        public Color Color;
        public float Gravity;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
