namespace Poppet.Game.Rewards;

/// <summary>An arrow that swings over a fan of multipliers until it is stopped.</summary>
public sealed class MultiplierAccuracyWidget : UIComponent
{
    private const float WidestStart = 0.9f;

    public SceneObject arrowPivot = null!;

    /// <summary>From the innermost outwards.</summary>
    public Division[] divisions = [];

    /// <summary>In degrees a second.</summary>
    public float arrowSpeed = 180;

    private float maxArrowAngle;
    private float arrowAngle;
    private int arrowDirection = 1;

    public int CurrentMultiplier { get; private set; }

    public bool IsStopped { get; private set; }

    public void StartArrow() => IsStopped = false;

    public void StopArrow() => IsStopped = true;

    /// <summary>In degrees from straight up.</summary>
    public void SetArrowAngle(float angle)
    {
        arrowAngle = angle;
        arrowPivot.Turned(0, 0, angle);
        foreach (var division in divisions)
        {
            if (division.angle >= Math.Abs(angle))
            {
                CurrentMultiplier = division.multiplier;
                return;
            }
        }
    }

    protected override void OnEnable()
    {
        maxArrowAngle = divisions.Max(division => division.angle);
        SetArrowAngle(Rng.Range(-WidestStart, WidestStart) * maxArrowAngle);
        StartArrow();
    }

    protected override void LateUpdate()
    {
        if (IsStopped)
        {
            return;
        }

        var angle = arrowAngle + arrowSpeed * arrowDirection * Clock.DeltaTime;
        if (Math.Abs(angle) >= maxArrowAngle)
        {
            arrowDirection = -Math.Sign(angle);
        }

        SetArrowAngle(Math.Clamp(angle, -maxArrowAngle, maxArrowAngle));
    }

    /// <summary>The multiplier for an arrow within so many degrees of straight up.</summary>
    public readonly record struct Division(float angle, int multiplier, Color colour);
}
