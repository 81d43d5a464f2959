namespace Poppet.Game.Collection.Toys;

/// <summary>A pop-it toy: it counts the pops of its bubbles, leans under the finger and hints where to go on.</summary>
public class BubbleFidget : Fidget
{
    private const float LeanDegrees = 12;
    private const float LeanSeconds = 0.9f;

    private readonly BubbleHint _hint = new();
    private Vector3 _initialEulerAngle;
    private int _poppedCount;
    private bool _initialized;

    public event Action<float>? OnPercentageChanged;

    /// <summary>A hint has begun at this point of the world.</summary>
    public event Action<Vector3>? OnBubbleShine;

    /// <summary>The seconds without a pop before a hint.</summary>
    public float WaitForShine { get; set; } = 2;

    /// <summary>Empty until the toy is initialised.</summary>
    public IReadOnlyList<Bubble> Bubbles { get; private set; } = [];

    public float PoppedPercentage => Bubbles.Count == 0 ? 0 : 100f * _poppedCount / Bubbles.Count;

    public override void Initialize()
    {
        base.Initialize();
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _initialEulerAngle = Object.LocalEulerAngles;
        Bubbles = Object.GetAllInChildren<Bubble>();
        foreach (var bubble in Bubbles)
        {
            bubble.Initialize(this);
            bubble.OnPopped += () => Bubble_OnPopped(bubble);
        }

        _hint.Refill(Bubbles);
        _hint.OnShown += bubble => OnBubbleShine?.Invoke(bubble.Object.Position);
    }

    /// <summary>Leans the toy away from a touched point of the world.</summary>
    public void RotateWithHit(Vector3 hitPos)
    {
        var lean = (hitPos + Object.Forward / 10 - Object.Position).Normalized * -LeanDegrees;
        Object.LeanTo(_initialEulerAngle + new Vector3(lean.Z, 0, -lean.X), LeanSeconds);
    }

    public void ResetHitRotation() => Object.LocalRotateTo(_initialEulerAngle, LeanSeconds);

    /// <summary>Starts the count over. The caller unpops the bubbles.</summary>
    public void ResetBubble()
    {
        _poppedCount = 0;
        _hint.Refill(Bubbles);
    }

    protected override void Update() => _hint.Update();

    protected override void OnDestroy() => Tweens.Kill(Object);

    private void Bubble_OnPopped(Bubble bubble)
    {
        _poppedCount++;
        _hint.NotePop(bubble, WaitForShine);
        OnPercentageChanged?.Invoke(PoppedPercentage);
    }
}
