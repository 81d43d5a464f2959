/*
 * Describes a button press as a "click" event, whose screen and button names must each have at
 * least one character and have no declared upper limit.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events.Records;

/// <summary>A button was pressed.</summary>
public sealed class ClickData(string screenName, string buttonName) : EventRecord<UserDataLite>
{
    public override string EventName => "click";

    [Required("screen_name"), Length(1)]
    public string ScreenName { get; set; } = screenName;

    [Required("button_name"), Length(1)]
    public string ButtonName { get; set; } = buttonName;
}
