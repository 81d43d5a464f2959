namespace Poppet.Game.Collection.Toys;

/// <summary>One pressable bubble of a pop-it. A pop or an unpop counts once its animation has run to its end.</summary>
public class Bubble : Component
{
    /// <summary>The layer of the bubbles' colliders.</summary>
    public const int Layer = 7;
    public const string PopClip = "Pop";
    public const string UnpopClip = "Unpop";

    private const float ShineSaturation = 0.3f;
    private const float ShineSeconds = 0.4f;

    /// <summary>Only <see cref="BubbleStatus.Popped"/> has an effect.</summary>
    public BubbleStatus startingStatus;
    public MeshRenderer bubbleRenderer = null!;
    public MeshRenderer bubbleOutlineRenderer = null!;
    public Animator animator = null!;
    public AudioSource audioSource = null!;
    public AudioClip[] audioClips = null!;

    private Color colorBeforeShine;
    private Tween? shineTween;

    public event Action? OnPopped;

    public event Action? OnUnpopped;

    /// <summary>Where a bubble is between dome and dimple.</summary>
    public enum BubbleStatus
    {
        Ready,
        Popping,
        Popped,
        Unpopping,
    }

    public BubbleStatus Status { get; private set; }

    /// <summary>The toy that owns this bubble, if one does.</summary>
    public BubbleFidget? BubbleFidget { get; private set; }

    public bool IsShining => shineTween is not null;

    public void Initialize(BubbleFidget bubbleFidget) => BubbleFidget = bubbleFidget;

    public virtual void Pop()
    {
        if (Status != BubbleStatus.Ready)
        {
            return;
        }

        Status = BubbleStatus.Popping;
        animator.Play(PopClip);
        Haptics.Play(HapticPattern.MediumImpact);
        audioSource.Clip = Rng.Pick(audioClips);
        audioSource.Play();
    }

    public virtual void Unpop()
    {
        if (Status == BubbleStatus.Popped)
        {
            Status = BubbleStatus.Unpopping;
            animator.Play(UnpopClip);
        }
    }

    public virtual void SetMaterial(Material bubbleMat, Material bubbleOutlineMat)
    {
        bubbleRenderer.Material = bubbleMat;
        bubbleOutlineRenderer.Material = bubbleOutlineMat;
    }

    /// <summary>Forces a status without animation, and raises its event even if nothing changed.</summary>
    public void SetStatus(BubbleStatus status)
    {
        Status = status;
        if (status == BubbleStatus.Popped)
        {
            OnPopped?.Invoke();
        }
        else if (status == BubbleStatus.Ready)
        {
            OnUnpopped?.Invoke();
        }
    }

    /// <summary>Pulses towards white, as a hint of where to tap.</summary>
    public void Shine()
    {
        if (IsShining)
        {
            return;
        }

        var material = bubbleRenderer.OwnMaterial;
        colorBeforeShine = material.Color;
        var (hue, _, value) = material.Color.ToHsv();
        shineTween = material.ColorTo(Color.FromHsv(hue, ShineSaturation, value), ShineSeconds)
            .Looped(Loop.Yoyo)
            .For(this);
    }

    public void StopShining()
    {
        if (shineTween is null)
        {
            return;
        }

        shineTween.Kill();
        shineTween = null;
        bubbleRenderer.OwnMaterial.Color = colorBeforeShine;
    }

    protected override void Awake()
    {
        if (startingStatus == BubbleStatus.Popped)
        {
            SetStatus(BubbleStatus.Popped);
            animator.Play(PopClip, normalizedTime: 1);
        }
    }

    protected override void OnDestroy()
    {
        OnPopped = null;
        OnUnpopped = null;
    }
}
