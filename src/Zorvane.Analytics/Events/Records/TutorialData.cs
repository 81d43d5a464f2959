/*
 * Builds the "tutorial" record, whose step and names have no length or range checks, so zero steps
 * and empty names are written but a null name throws.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>The player reached a step of a tutorial.</summary>
public sealed class TutorialData(long step, string stepName, string tutorialName) : EventRecord<UserData>
{
    public override string EventName => "tutorial";

    [Required("step")]
    public long Step { get; set; } = step;

    [Required("step_name")]
    public string StepName { get; set; } = stepName;

    [Required("tutorial_name")]
    public string TutorialName { get; set; } = tutorialName;
}
