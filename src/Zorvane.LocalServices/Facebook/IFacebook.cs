namespace Zorvane.LocalServices.Facebook;

/// <summary>Facebook's app events.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }

    /// <summary>Calls back when the start-up is over, whether it worked or not.</summary>
    void Init(Action onComplete);

    void SetAutoLogAppEventsEnabled(bool enabled);

    void SetAdvertiserIdCollectionEnabled(bool enabled);

    void ActivateApp();

    void LogAppEvent(string name, float? value = null, IReadOnlyDictionary<string, object?>? parameters = null);
}
