namespace Poppet.Utilities.Widgets;

/// <summary>Starts and stops all particle emitters under a UI object together, after a delay and for a while.</summary>
public sealed class UIParticleEffect : UIComponent
{
    public bool playOnEnable;
    public float playDelay;

    /// <summary>With 0 or less, emission lasts until <see cref="Stop"/>.</summary>
    public float playDuration = -1;

    private List<ParticleEmitter> emitters = [];
    private float? playStartTime;
    private bool isEmitting;

    public void Play() => playStartTime = Clock.Time;

    /// <summary>Ends emission; the particles live out their life.</summary>
    public void Stop()
    {
        (playStartTime, isEmitting) = (null, false);
        emitters.ForEach(static emitter => emitter.Stop());
    }

    protected override void Awake() => emitters = Object.GetAllInChildren<ParticleEmitter>();

    protected override void OnEnable()
    {
        Stop();
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void LateUpdate()
    {
        if (Clock.Time - playStartTime - playDelay is not ({ } emittingTime and >= 0))
        {
            return;
        }

        if (!isEmitting)
        {
            isEmitting = true;
            emitters.ForEach(static emitter => emitter.Play());
        }

        if (playDuration > 0 && emittingTime >= playDuration)
        {
            Stop();
        }
    }
}
