/*
 * Moves a balloon in straight lines between random points of its parent while a looping tween
 * squashes and stretches it. Show places it and starts both tweens, Hide stops them, and a press
 * on its button is passed on as OnButtonClicked.
 */
namespace Poppet.Game.Rewards;

/// <summary>A balloon that drifts about its parent, wobbling, until it is hidden.</summary>
public sealed class RewardedBalloon : UIComponent
{
    private const float PixelsPerSpeedUnit = 100;
    private const float Inset = 0.05f;
    private const float WobbleDuration = 1.2f;

    private static readonly Vector3 Squat = new(1.1f, 0.9f, 1);
    private static readonly Vector3 Tall = new(0.9f, 1.1f, 1);

    public SceneObject balloon = null!;
    public float speed = 1;

    private Tween? drift;
    private Tween? wobble;

    public event Action? OnButtonClicked;

    public bool IsActive { get; private set; }

    public void Show()
    {
        SetActive(true);
        Element.AnchoredPosition = RandomPoint();
        MoveToRandomPoint();
        wobble = balloon.Scaled(Squat).ScaleTo(Tall, WobbleDuration).Eased(Ease.InOutSine).Looped(Loop.Yoyo);
    }

    public void Hide() => SetActive(false);

    protected override void Awake() => Object.Require<Button>().Clicked += () => OnButtonClicked?.Invoke();

    private void SetActive(bool isActive)
    {
        IsActive = isActive;
        // Both tweens are stopped on showing as well as on hiding, so a repeated Show does not
        // leave two running at once.
        drift?.Kill();
        wobble?.Kill();
        Object.SetActive(isActive);
    }

    /// <summary>
    /// The tween is timed by speed, so near and far points are reached at the same pace: a speed of
    /// 1 is 100 pixels a second. Each arrival starts the next leg.
    /// </summary>
    private void MoveToRandomPoint() => drift = Element
        .AnchoredMoveTo(RandomPoint(), speed * PixelsPerSpeedUnit).SpeedBased()
        .Eased(Ease.Linear).Then(MoveToRandomPoint);

    /// <summary>
    /// Keeps 5% away from each side, so a parent 1000 wide gives 50 to 950. The parent must be a
    /// UIObject.
    /// </summary>
    private Vector2 RandomPoint() =>
        new Vector2(Rng.Range(Inset, 1 - Inset), Rng.Range(Inset, 1 - Inset)) * ((UIObject)Object.Parent!).Rect.Size;
}
