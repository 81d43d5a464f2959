/*
 * Writes each analytics call to the journal through Record, with the user id masked. Platforms and
 * UsePlayerBuildNumber only hold settings, which Initialize reads when it is called, so they must
 * be set before it.
 */
using Zorvane.LocalServices.Device;

namespace Zorvane.LocalServices.GameAnalytics;

/// <summary>GameAnalytics events that go no further than the journal.</summary>
public sealed class LocalGameAnalytics() : StandIn("GameAnalytics"), IGameAnalytics
{
    public IList<GameAnalyticsTarget> Platforms { get; } = [new(PhoneSystem.Android, "local", "local")];

    public bool UsePlayerBuildNumber { get; set; } = true;

    public void AttachTo(SceneObject host) => Record(new { host = host.Name });

    /// <summary>
    /// The recorded build is null when the player's build number is used. Otherwise it is the Build
    /// of the first platform in the list, whatever its System, or null if the list is empty.
    /// </summary>
    public void Initialize() => Record(new { build = UsePlayerBuildNumber ? null : Platforms.FirstOrDefault()?.Build });

    public void SetEnabledEventSubmission(bool enabled) => Record(new { enabled });

    public void SetCustomId(string userId) => Record(new { userId = Secrets.Mask(userId) });

    public void NewDesignEvent(string name, float? value, IReadOnlyDictionary<string, object?>? customFields) =>
        Record(new { name, value, customFields });

    public void NewProgressionEvent(ProgressionStatus status, string progression) => Record(new { status, progression });

    public void NewAdEvent(AdvertAction action, AdvertType type, string sdkName, string placement, AdvertError? error) =>
        Record(new { action, type, sdkName, placement, error });
}
