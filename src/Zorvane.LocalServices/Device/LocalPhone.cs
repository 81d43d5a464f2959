namespace Zorvane.LocalServices.Device;

/// <summary>An Android phone on Wi-Fi with the player's locale, installed from no store, that limits tracking.</summary>
public sealed class LocalPhone() : StandIn("Phone"), IPhone
{
    public PhoneSystem System { get; set; } = PhoneSystem.Android;

    public int ApiLevel { get; set; } = 34;

    public string Manufacturer => "Zorvane";

    public string Model => "Desktop";

    public string PackageName => $"com.zorvane.{App.ProductName.ToLowerInvariant()}";

    public string LocaleLanguage { get; set; } = App.Locale.Split('-')[0];

    public string LocaleCountry { get; set; } = App.Locale.Split('-') is [_, .., { Length: 2 } country] ? country : "";

    public Rect SafeArea { get; set; } = new(default, Screen.Size);

    public InternetReachability Reachability { get; set; } = InternetReachability.LocalAreaNetwork;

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
