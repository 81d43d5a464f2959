namespace Poppet.Engine.Controls;

/// <summary>The named vibrations.</summary>
public enum HapticPattern
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>Vibration. A desktop has nothing to shake, so each request becomes a debug line in the log.</summary>
public static class Haptics
{
    private static readonly string[] Lines = [.. Enum.GetNames<HapticPattern>().Select(name => $"Haptic {name}")];

    // A squeezed toy asks for the same vibration in every frame.
    private static readonly Dictionary<(float, float), string> TunedLines = [];

    private static bool isContinuous;

    static Haptics() => ProcessState.OnReset(() => (Enabled, isContinuous) = (true, false));

    public static bool Enabled { get; set; } = true;

    public static void Play(HapticPattern pattern)
    {
        if (Enabled && pattern != HapticPattern.None)
        {
            Log.Debug(Lines[(int)pattern]);
        }
    }

    /// <summary>Vibrates for some seconds or until stopped; a phone that cannot do so plays the fallback.</summary>
    public static void StartContinuous(float intensity, float sharpness, float seconds, HapticPattern fallback)
    {
        if (Enabled)
        {
            Log.Debug($"Haptic intensity {intensity:0.##}, sharpness {sharpness:0.##} for {seconds} s, or {fallback}");
            isContinuous = true;
        }
    }

    public static void StopContinuous()
    {
        if (isContinuous)
        {
            Log.Debug("Haptic stopped");
            isContinuous = false;
        }
    }

    public static void Play(float intensity, float sharpness)
    {
        if (Enabled)
        {
            if (!TunedLines.TryGetValue((intensity, sharpness), out var line))
            {
                line = $"Haptic intensity {intensity:0.##}, sharpness {sharpness:0.##}";
                TunedLines.Add((intensity, sharpness), line);
            }

            Log.Debug(line);
        }
    }
}
