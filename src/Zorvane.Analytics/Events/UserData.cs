using Zorvane.Analytics.Json;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;

namespace Zorvane.Analytics.Events;

/// <summary>What is known of the player, merged into the events that need it.</summary>
public abstract class UserData : JsonRecord, IAnalyticData
{
    [Required("user_data_app_name", Order = -1)]
    public abstract string UserDataAppName { get; }

    [Required("user_data_version")]
    public long UserDataVersion => 1;

    [Optional("network_reachability")]
    public InternetReachability? NetworkReachability { get; set; } = Services.Phone.Reachability;
}

/// <summary>The user data of the lighter events.</summary>
public abstract class UserDataLite : UserData;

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
