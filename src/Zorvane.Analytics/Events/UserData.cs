using Zorvane.Analytics.Json;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;

namespace Zorvane.Analytics.Events;

/// <summary>What is known of the player, merged into the events that need it.</summary>
public class UserData : JsonRecord, IAnalyticData
{
    /// <summary>Only a game's own kind has a name, and so only such a kind can be written.</summary>
    [Required("user_data_app_name", Order = -1)]
    public virtual string? UserDataAppName => null;

    [Required("user_data_version")]
    public long UserDataVersion => 1;

    [Optional("network_reachability")]
    public InternetReachability? NetworkReachability { get; set; } = Services.Phone.Reachability;
}

/// <summary>The user data of the lighter events.</summary>
public class UserDataLite : UserData;

/// <summary>The full user data of a hyper-casual game: the player's level.</summary>
public sealed class HyperCasualUserData(long level) : UserData
{
    public override string UserDataAppName => "hyper_casual";

    [Required("level")]
    public UserProperties Level { get; set; } = new("level", level);
}

/// <summary>The lite user data of a hyper-casual game: the player's level.</summary>
public sealed class HyperCasualLiteUserData(long level) : UserDataLite
{
    public override string UserDataAppName => "hyper_casual_lite";

    [Required("level")]
    public UserProperties Level { get; set; } = new("level", level);
}
