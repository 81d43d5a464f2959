using Poppet.Game.Collection.Deformation;

namespace Poppet.Game.Collection.Toys;

/// <summary>A squishy: it dents and squelches under the finger, and tells when it has had a good long squeeze.</summary>
public sealed class SquishFidget : Fidget
{
    private const float IdleSeconds = 6;

    public MeshDeformer meshDeformer = null!;
    public Collider meshCollider = null!;
    public float soundVolume = 0.9f;
    public float intensity = 0.4f;
    public float sharpness = 0.4f;

    private readonly IdleTimer idle = new(IdleSeconds);
    private MeshDeformerInput deformerInput = null!;
    private AudioSource sound = null!;
    private float timeBetweenOnAndOff;
    private bool initialized;
    private bool vibrating;

    /// <summary>The finger has come on to the toy.</summary>
    public event Action? OnFirtTouchToSlime;

    public event Action? OnCompletedSquishDrag;

    /// <summary>The finger has left the toy after <see cref="InterTime"/> seconds of contact in all.</summary>
    public event Action? SquishTimeOverForInter;

    /// <summary>The toy has been left alone for a while.</summary>
    public event Action? OnAnyInteraction;

    public float InterTime { private get; set; }

    public void SetCameraObject(SceneObject cameraObject)
    {
        sound = cameraObject.Require<AudioSource>();
        deformerInput = cameraObject.Require<MeshDeformerInput>();
    }

    /// <summary>
    /// Lets a <see cref="MeshDeformerInput"/> dent the toy, for whoever brings their own sound and rules.
    /// </summary>
    public void Soften()
    {
        meshDeformer.Object.Layer = MeshDeformer.Layer;
        meshDeformer.Enabled = true;
        meshCollider.Enabled = true;
        tradingCollider?.Enabled = false;
    }

    public override void Initialize()
    {
        base.Initialize();
        if (initialized)
        {
            return;
        }

        initialized = true;
        sound.Volume = soundVolume;
        Soften();
        deformerInput.EnableInput(useTime: false, InterTime);
        deformerInput.OnTouchSlime += DeformerInput_OnTouchSlime;
        deformerInput.OnTouchOffSlime += DeformerInput_OnTouchOffSlime;
        deformerInput.OnCompleteTouching += DeformerInput_OnCompleteTouching;
    }

    protected override void Update()
    {
        if (vibrating)
        {
            Haptics.Play(intensity, sharpness);
        }
    }

    protected override void FixedUpdate()
    {
        timeBetweenOnAndOff += vibrating ? Clock.PhysicsStep : 0;
        if (idle.Step())
        {
            OnAnyInteraction?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        Tweens.Kill(Object);
        if (initialized)
        {
            Hush();
            deformerInput.OnTouchSlime -= DeformerInput_OnTouchSlime;
            deformerInput.OnTouchOffSlime -= DeformerInput_OnTouchOffSlime;
            deformerInput.OnCompleteTouching -= DeformerInput_OnCompleteTouching;
        }
    }

    private void DeformerInput_OnTouchSlime()
    {
        sound.Mute = false;
        if (!sound.IsPlaying)
        {
            sound.Play();
        }

        vibrating = true;
        idle.IsCounting = false;
        OnFirtTouchToSlime?.Invoke();
    }

    private void DeformerInput_OnTouchOffSlime()
    {
        Hush();
        idle.IsCounting = true;
        if (timeBetweenOnAndOff >= InterTime)
        {
            timeBetweenOnAndOff = 0;
            SquishTimeOverForInter?.Invoke();
        }
    }

    private void DeformerInput_OnCompleteTouching()
    {
        Hush();
        OnCompletedSquishDrag?.Invoke();
    }

    private void Hush()
    {
        sound.Mute = true;
        vibrating = false;
    }
}
