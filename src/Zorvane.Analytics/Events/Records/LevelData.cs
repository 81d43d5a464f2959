/*
 * Builds the "level" record, also for the derived HyperCasualLevelData, whose extra properties
 * have order -3 and so precede event_name.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>A level was started, won, lost or skipped.</summary>
public class LevelData(long oldLevel, long newLevel, ProgressType progressType, string? progressDetail)
    : EventRecord<UserDataLite>
{
    public override string EventName => "level";

    [Required("old_level"), AtLeast(0L)]
    public long OldLevel { get; set; } = oldLevel;

    /// <summary>
    /// Going from level 0 to 1 passes both checks, but a new level of 0 makes writing throw.
    /// </summary>
    [Required("new_level"), AtLeast(1L)]
    public long NewLevel { get; set; } = newLevel;

    [Required("progress_type")]
    public ProgressType ProgressType { get; set; } = progressType;

    [Optional("progress_detail"), Length(1, 50)]
    public string? ProgressDetail { get; set; } = progressDetail;
}

/// <summary>Writes a level record as text.</summary>
public static class Serialize
{
    /// <summary>
    /// The serializer goes by the actual type, so a HyperCasualLevelData passed here keeps its
    /// level_id.
    /// </summary>
    public static string ToJson(LevelData level) => level.ToJson();
}
