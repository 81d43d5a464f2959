using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>A level event that also says which level it was and how long it took.</summary>
public sealed class HyperCasualLevelData(
    long oldLevel, long newLevel, ProgressType progressType, string levelId, float? levelTime, string? progressDetail)
    : LevelData(oldLevel, newLevel, progressType, progressDetail)
{
    [Required("level_id", Order = -3), Length(1)]
    public string LevelId { get; set; } = levelId;

    [Optional("level_time", Order = -3)]
    public float? LevelTime { get; set; } = levelTime;
}
