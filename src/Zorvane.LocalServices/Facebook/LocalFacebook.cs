/*
 * Passes each call to the inherited Record with its arguments; only Init has an outcome, which it
 * leaves in IsInitialized.
 */
namespace Zorvane.LocalServices.Facebook;

/// <summary>Facebook app events that go no further than the journal.</summary>
public sealed class LocalFacebook() : StandIn("Facebook"), IFacebook
{
    public bool IsInitialized { get; private set; }

    public bool FailsToStart { get; init; }

    public async void Init(Action onComplete)
    {
        Record();
        await NextFrame();
        // Set before onComplete runs, so the callback can read the outcome. With FailsToStart it
        // stays false, and the callback still comes.
        IsInitialized = !FailsToStart;
        onComplete();
    }

    public void SetAutoLogAppEventsEnabled(bool enabled) => Record(new { enabled });

    public void SetAdvertiserIdCollectionEnabled(bool enabled) => Record(new { enabled });

    public void ActivateApp() => Record();

    public void LogAppEvent(string name, float? value, IReadOnlyDictionary<string, object?>? parameters) =>
        Record(new { name, value, parameters });
}
