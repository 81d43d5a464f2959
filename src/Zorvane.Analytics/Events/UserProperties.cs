/*
 * Nests inside the user data, where level 7 becomes {"property_name":"level","property_amount":7}.
 */
using Zorvane.Analytics.Json;

namespace Zorvane.Analytics.Events;

/// <summary>A named amount in the user data.</summary>
public sealed class UserProperties(string propertyName, long propertyAmount)
{
    [Required("property_name")]
    public string PropertyName { get; set; } = propertyName;

    [Required("property_amount")]
    public long PropertyAmount { get; set; } = propertyAmount;
}
