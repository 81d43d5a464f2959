namespace Zorvane.LocalServices.Device;

/// <summary>
/// An Android phone with the player's locale, on Wi-Fi whenever the machine has a network, installed from no store,
/// that limits tracking.
/// </summary>
public sealed class LocalPhone() : StandIn("Phone"), IPhone
{
    private InternetReachability? reachability;

    public PhoneSystem System { get; set; } = PhoneSystem.Android;

    public int ApiLevel { get; set; } = 34;

    public string Manufacturer => "Zorvane";

    public string Model => "Desktop";

    public string PackageName => $"com.zorvane.{App.ProductName.ToLowerInvariant()}";

    public string LocaleLanguage { get; set; } = App.Locale.Split('-')[0];

    public string LocaleCountry { get; set; } = App.Locale.Split('-') is [_, .., { Length: 2 } country] ? country : "";

    public Rect SafeArea { get; set; } = new(default, Screen.Size);

    /// <summary>The host's network, read afresh each time, until a value is set.</summary>
    public InternetReachability Reachability
    {
        get => reachability
            ?? (App.HasNetwork ? InternetReachability.LocalAreaNetwork : InternetReachability.NotReachable);
        set => reachability = value;
    }

    public string? Installer { get; set; }

    public AdvertisingIdInfo? Advertising { get; set; } = new(Guid.Empty.ToString(), IsLimitAdTrackingEnabled: true);

    public bool? NotificationsEnabled { get; set; } = true;

    public InstallSourceInfo? GetInstallSourceInfo()
    {
        Record();
        return new InstallSourceInfo(Installer);
    }

    public string? GetInstallerPackageName()
    {
        Record();
        return Installer;
    }

    public AdvertisingIdInfo? GetAdvertisingIdInfo()
    {
        Record();
        return Advertising;
    }

    public bool? AreNotificationsEnabled()
    {
        Record();
        return NotificationsEnabled;
    }
}
