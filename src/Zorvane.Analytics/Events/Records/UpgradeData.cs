/*
 * Builds the "upgrade" record, checking the length of the type and the minimum of the level only
 * when it is written or read.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The player upgraded something.</summary>
public sealed class UpgradeData(
    string progressionType, long progressionId, long progressionLevel, UpgradeType upgradeType)
    : EventRecord<UserData>
{
    public override string EventName => "upgrade";

    [Required("progression_type"), Length(1, 50)]
    public string ProgressionType { get; set; } = progressionType;

    [Required("progression_id")]
    public long ProgressionId { get; set; } = progressionId;

    /// <summary>
    /// Level 0 passes and -1 throws.
    /// </summary>
    [Required("progression_level"), AtLeast(0L)]
    public long ProgressionLevel { get; set; } = progressionLevel;

    /// <summary>
    /// Written in the spelling that Converter.Settings lists, so a new enum member needs an entry
    /// there.
    /// </summary>
    [Required("upgrade_type")]
    public UpgradeType UpgradeType { get; set; } = upgradeType;
}
