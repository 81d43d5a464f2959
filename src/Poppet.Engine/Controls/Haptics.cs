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

    static Haptics() => ProcessState.OnReset(() => Enabled = true);

    public static bool Enabled { get; set; } = true;

    public static void Play(HapticPattern pattern)
    {
        if (Enabled && pattern != HapticPattern.None)
        {
            Log.Debug(Lines[(int)pattern]);
        }
    }

    public static void Play(float intensity, float sharpness)
    {
        if (Enabled)
        {
            if (!TunedLines.TryGetValue((intensity, sharpness), out var line))
            {
                line = TunedLines[(intensity, sharpness)] = $"Haptic intensity {intensity:0.##}, sharpness {sharpness:0.##}";
            }

            Log.Debug(line);
        }
    }
}
