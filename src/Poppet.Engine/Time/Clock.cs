namespace Poppet.Engine.Time;

/// <summary>Game time, which follows the time scale; unscaled time, which does not; and the wall clock.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    private const float LongestFrame = 0.1f;
    private const int DefaultFrameRate = 60;

    private static double unsimulatedTime;
    private static float frameTime;
    private static bool isInPhysicsStep;

    static Clock() => ProcessState.OnReset(() =>
    {
        ExactTime = ExactUnscaledTime = unsimulatedTime = 0;
        frameTime = UnscaledDeltaTime = 0;
        FrameCount = 0;
        TimeScale = 1;
        TargetFrameRate = DefaultFrameRate;
    });

    public static float Time => (float)ExactTime;

    public static float UnscaledTime => (float)ExactUnscaledTime;

    /// <summary>The game time of this frame or, inside a physics step, of that step.</summary>
    public static float DeltaTime => isInPhysicsStep ? PhysicsStep : frameTime;

    public static float UnscaledDeltaTime { get; private set; }

    public static int FrameCount { get; private set; }

    public static float TimeScale { get; set; } = 1;

    /// <summary>Frames a second. Zero or less means the default; the rest is kept to what stays playable.</summary>
    public static int TargetFrameRate
    {
        get;
        set => field = value <= 0 ? DefaultFrameRate : Math.Clamp(value, 10, 240);
    } = DefaultFrameRate;

    /// <summary>The wall clock. Any thread may read it.</summary>
    public static DateTime UtcNow => App.Host.Now.UtcDateTime;

    /// <summary>The wall clock in the player's time zone.</summary>
    public static DateTime Now => App.Host.Now.LocalDateTime;

    internal static double ExactTime { get; private set; }

    internal static double ExactUnscaledTime { get; private set; }

    /// <summary>How far the frame is from the last physics step to the next, from 0 to 1.</summary>
    internal static float PhysicsStepProgress => (float)(unsimulatedTime / PhysicsStep);

    internal static void Advance(float seconds)
    {
        UnscaledDeltaTime = Math.Min(seconds, LongestFrame);
        frameTime = UnscaledDeltaTime * TimeScale;
        ExactUnscaledTime += UnscaledDeltaTime;
        ExactTime += frameTime;
        unsimulatedTime += frameTime;
        FrameCount++;
    }

    /// <summary>Enters the next physics step that this frame owes, or leaves the last one.</summary>
    internal static bool NextPhysicsStep()
    {
        isInPhysicsStep = unsimulatedTime >= PhysicsStep;
        if (isInPhysicsStep)
        {
            unsimulatedTime -= PhysicsStep;
        }

        return isInPhysicsStep;
    }
}
