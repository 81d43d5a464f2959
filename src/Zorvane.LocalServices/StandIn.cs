using System.Runtime.CompilerServices;

namespace Zorvane.LocalServices;

/// <summary>Plays an outside service locally, and writes what it is asked into the journal.</summary>
public abstract class StandIn(string service)
{
    /// <summary>Records a call under the name of the member that received it.</summary>
    protected void Record(object? args = null, [CallerMemberName] string call = "") =>
        ServiceJournal.Record(service, call, args ?? new { });

    /// <summary>A real service never answers inside the call, and callers must not come to rely on it.</summary>
    protected static async Task NextFrame()
    {
        for (var frame = Clock.FrameCount; frame == Clock.FrameCount;)
        {
            await Task.Yield();
        }
    }

    /// <summary>An id that stays the same for the life of the installation.</summary>
    protected static string InstallationId(string prefsKey)
    {
        if (Prefs.GetString(prefsKey).Length == 0)
        {
            Prefs.SetString(prefsKey, Guid.NewGuid().ToString());
        }

        return Prefs.GetString(prefsKey);
    }
}
