/*
 * Moves one reusable coin image and reports the currency it carries on arrival. StartAnimation
 * launches it in a random direction; each Update then brakes it until the burst ends, and
 * afterwards steers it to the destination. The owner must call Update every frame, and an inactive
 * coin ignores it.
 */
namespace Poppet.Utilities.Widgets;

/// <summary>One flying coin: it bursts out, brakes, and then homes in on its destination.</summary>
public sealed class CurrencyHudParticle
{
    private readonly float moveAcceleration;
    private readonly float maxSpeed;
    private readonly Vector2 originalImageSize;
    private float burstEndTime;
    private float burstBrake;
    private Vector2 velocity;
    private Vector2 destination;
    /// <summary>
    /// The heading when homing began; null during the burst, which also holds back the arrival
    /// test.
    /// </summary>
    private Vector2? homingDirection;

    public CurrencyHudParticle(Image image, float moveAcceleration, float maxSpeed)
    {
        Image = image;
        this.moveAcceleration = moveAcceleration;
        this.maxSpeed = maxSpeed;
        originalImageSize = image.Element.Size;
        SetActive(false);
    }

    public event Action<int>? OnMovementFinished;

    public Image Image { get; }

    public bool IsActive { get; private set; }

    public int CarriedCurrency { get; private set; }

    private Vector2 Position
    {
        get => Image.Object.LocalPosition.XY;
        set => Image.Object.LocalPosition = value.WithZ(0);
    }

    public void SetActive(bool active)
    {
        // Only hides the image, which stays in place for reuse. Stopping a coin this way raises no
        // event.
        IsActive = active;
        Image.Color = Color.White.WithAlpha(active ? 1 : 0);
    }

    /// <summary>
    /// Scales from the size at construction, so repeated calls do not compound.
    /// </summary>
    public void SetLocalScale(float scale) => Image.Element.Size = originalImageSize * scale;

    public void StartAnimation(
        int carriedCurrency,
        Vector2 startPosition,
        Vector2 destination,
        float burstStartSpeed,
        float burstBrake,
        float burstDuration)
    {
        CarriedCurrency = carriedCurrency;
        Position = startPosition;
        this.destination = destination;
        this.burstBrake = burstBrake;
        burstEndTime = Clock.Time + burstDuration;
        velocity = Rng.OnUnitSphere.XY * burstStartSpeed;
        // A reused coin must forget its last heading, or it could count as arrived during its
        // burst.
        homingDirection = null;
        SetActive(true);
    }

    public void Update()
    {
        if (!IsActive)
        {
            return;
        }

        if (Clock.Time < burstEndTime)
        {
            // A brake of 6 at 60 frames a second keeps 90% of the speed per frame. The clamp stops
            // a long frame from reversing the coin.
            velocity *= 1 - Scalar.Clamp01(burstBrake * Clock.DeltaTime);
        }
        else if (Clock.DeltaTime > 0)
        {
            var towards = (destination - Position).Normalized;
            homingDirection ??= towards;
            // The acceleration is added whole in each frame, so frames in which no time passes are
            // skipped, or speed would build up while the coin stood still.
            velocity = (velocity + towards * moveAcceleration).ClampLength(maxSpeed);
        }

        Position += velocity * Clock.DeltaTime;
        // The coin has arrived once the destination is no longer ahead along the first heading.
        // This catches overshoot: heading right from 10 units short, a step of 33 lands 23 past,
        // and the dot product is -23.
        if (homingDirection is { } direction && Vector2.Dot(destination - Position, direction) <= 0)
        {
            // Freed before the event, so a listener that sends more coins can reuse this one.
            SetActive(false);
            OnMovementFinished?.Invoke(CarriedCurrency);
        }
    }
}
