namespace Poppet.Game.Collection.Toys;

/// <summary>A pop-it toy: it counts the pops of its bubbles, leans under the finger and hints where to go on.</summary>
public class BubbleFidget : Fidget
{
    private const float LeanDegrees = 12;
    private const float LeanSeconds = 0.9f;

    private readonly BubbleHint hint = new();
    private Vector3 initialEulerAngle;
    private int poppedCount;
    private bool initialized;

    public event Action<float>? OnPercentageChanged;

    /// <summary>A hint has begun at this point of the world.</summary>
    public event Action<Vector3>? OnBubbleShine;

    /// <summary>The seconds without a pop before a hint.</summary>
    public float WaitForShine { get; set; } = 2;

    /// <summary>Empty until the toy is initialised.</summary>
    public IReadOnlyList<Bubble> Bubbles { get; private set; } = [];

    public float PoppedPercentage => Bubbles.Count == 0 ? 0 : 100f * poppedCount / Bubbles.Count;

    public override void Initialize()
    {
        base.Initialize();
        if (initialized)
        {
            return;
        }

        initialized = true;
        initialEulerAngle = Object.LocalEulerAngles;
        Bubbles = Object.GetAllInChildren<Bubble>();
        foreach (var bubble in Bubbles)
        {
            bubble.Initialize(this);
            bubble.OnPopped += () => Bubble_OnPopped(bubble);
        }

        hint.Refill(Bubbles);
        hint.OnShown += bubble => OnBubbleShine?.Invoke(bubble.Object.Position);
    }

    /// <summary>Leans the toy away from a touched point of the world.</summary>
    public void RotateWithHit(Vector3 hitPos)
    {
        var lean = Object.TiltTowards(hitPos, -LeanDegrees);
        Object.LeanTo(initialEulerAngle + new Vector3(lean.Z, 0, -lean.X), LeanSeconds);
    }

    public void ResetHitRotation() => Object.LocalRotateTo(initialEulerAngle, LeanSeconds);

    /// <summary>Starts the count over. The caller unpops the bubbles.</summary>
    public void ResetBubble()
    {
        poppedCount = 0;
        hint.Refill(Bubbles);
    }

    protected override void Update() => hint.Update();

    protected override void OnDestroy() => Tweens.Kill(Object);

    private void Bubble_OnPopped(Bubble bubble)
    {
        poppedCount++;
        hint.NotePop(bubble, WaitForShine);
        OnPercentageChanged?.Invoke(PoppedPercentage);
    }
}
