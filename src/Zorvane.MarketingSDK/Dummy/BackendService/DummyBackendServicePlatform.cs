/*
 * Stands where the game's server would be and answers the requests it overrides with a failure,
 * sending nothing. The answer comes through the callback before the request method returns, so a
 * caller must have its own state ready before it calls. A null callback is skipped, and most of
 * the requests share Fail.
 */
using Zorvane.MarketingSDK.Core;
using Zorvane.MarketingSDK.Core.BackendService;

namespace Zorvane.MarketingSDK.Dummy.BackendService;

using Variables = IReadOnlyDictionary<string, object?>;

/// <summary>Is ready at once, and fails every request.</summary>
public sealed class DummyBackendServicePlatform(Component monoHandler, Settings settings)
    : BackendServicePlatformBase(monoHandler, settings)
{
    public override bool IsAdmin => false;

    public override void Initialize(bool dataSharable) => InitializeFinished();

    public override void ForceInitialize(Action<bool>? onComplete)
    {
        // The caller hears of the failure before the platform reports itself as initialized, which
        // it does all the same.
        onComplete?.Invoke(false);
        InitializeFinished();
    }

    public override void SetUsername(string username, Action<bool, object?>? onComplete) => Fail(onComplete);

    public override void GetUserDataRequestWithAllKeys(Action<bool, object?>? onComplete) => Fail(onComplete);

    public override void GetUserDataRequestWithSpecificKeys(Action<bool, object?>? onComplete, string[] dataKeys) =>
        Fail(onComplete);

    public override void GetEventData(string eventId, Action<bool, EventData>? onComplete) =>
        onComplete?.Invoke(false, new EventData());

    public override void GetBundleData(string bundleId, Action<bool, BundleData>? onComplete) =>
        onComplete?.Invoke(false, new BundleData());

    /// <summary>
    /// The default constraint lets T? stand for any T; without it, an override would read T? as a
    /// nullable value type.
    /// </summary>
    public override void SendQuery<T>(
        string query, Variables? variables, Action<bool, T?>? onComplete, bool isCancelableWhenInBackground)
        where T : default => Fail(onComplete);

    public override void SendMutation<T>(
        string mutation, Variables? variables, Action<bool, T?>? onComplete, bool isCancelableWhenInBackground)
        where T : default => Fail(onComplete);

    public override void SendAction<T>(string actionQuery, string actionId, Action<bool, T?>? onComplete,
        Variables? extraParameters, bool isCancelableWhenInBackground)
        where T : default => Fail(onComplete);

    /// <summary>
    /// The payload is null for a reference type but 0 for an int, so only the flag tells a failure
    /// from a real result.
    /// </summary>
    private static void Fail<T>(Action<bool, T?>? onComplete) => onComplete?.Invoke(false, default);
}
