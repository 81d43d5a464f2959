namespace Poppet.Engine.Audio;

/// <summary>
/// Puts the ears in a place: an <see cref="AudioSource"/> that starts out of earshot is silent. The UI's sources and the
/// <see cref="Speaker"/> have no place and are always heard, as is everything while there is no listener.
/// </summary>
public sealed class AudioListener : Component
{
    private const float Earshot = 5000;

    private static AudioListener? current;

    static AudioListener() => ProcessState.OnReset(() => current = null);

    internal static bool Hears(AudioSource source) => current is not { IsRunning: true }
        || source.Object is UIObject
        || Vector3.Distance(source.Object.Position, current.Object.Position) <= Earshot;

    protected override void OnEnable() => current = this;
}
