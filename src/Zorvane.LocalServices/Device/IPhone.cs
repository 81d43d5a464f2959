namespace Zorvane.LocalServices.Device;

/// <summary>The system that the game runs on.</summary>
public enum PhoneSystem
{
    Android,
    IOS,
    Editor,
}

/// <summary>How the phone reaches the internet, if it does.</summary>
public enum InternetReachability
{
    NotReachable,
    CarrierDataNetwork,
    LocalAreaNetwork,
}

/// <summary>What newer systems know of where an app came from.</summary>
public sealed record InstallSourceInfo(string? InstallingPackageName);

/// <summary>The advertising id, and whether the player has asked not to be tracked by it.</summary>
public sealed record AdvertisingIdInfo(string Id, bool IsLimitAdTrackingEnabled);

/// <summary>A failure reported by the phone's system.</summary>
public sealed class PhoneException(string message) : Exception(message);

/// <summary>The facts that the SDK asks of the phone. A query gives null when the system has no answer.</summary>
public interface IPhone
{
    PhoneSystem System { get; }

    int ApiLevel { get; }

    string Manufacturer { get; }

    string Model { get; }

    string PackageName { get; }

    string LocaleLanguage { get; }

    string LocaleCountry { get; }

    /// <summary>The part of the screen that no notch or bar covers, in pixels.</summary>
    Rect SafeArea { get; }

    InternetReachability Reachability { get; }

    InstallSourceInfo? GetInstallSourceInfo();

    string? GetInstallerPackageName();

    AdvertisingIdInfo? GetAdvertisingIdInfo();

    bool? AreNotificationsEnabled();
}
