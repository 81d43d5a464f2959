using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>Facts about the device, in the words that the services expect.</summary>
public static class DeviceUtils
{
    public const string ConnectivityOffline = "Offline";
    public const string ConnectivityNetwork = "Network";
    public const string ConnectivityWifi = "Wifi";
    public const string ConnectivityUnknown = "Unknown";

    private const string TAG = "DeviceUtils";
    private const string STORE_NAME_CACHE_KEY = "INSTALLED_STORENAME";
    private const string OLD_STORE_NAME_CACHE_KEY = "METRICOVE_STORENAME";
    private const string UnknownStore = "Unknown";
    private const string NoAddress = "0.0.0.0";
    private const int LastApiLevelWithoutInstallSource = 29;

    static DeviceUtils() => ProcessState.OnReset(() => IPAddress = NoAddress);

    public static string IPAddress { get; set; } = NoAddress;

    public static string OperatingSystemVersion => $"Android API {GetOSVersionNumber()}";

    public static string Manufacturer => Services.Phone.Manufacturer;

    public static string Model => Services.Phone.Model;

    /// <summary>The store that installed the game; the system is asked once for each installation.</summary>
    public static string StoreName
    {
        get
        {
            var name = Prefs.GetString(STORE_NAME_CACHE_KEY);
            if (name.Length == 0)
            {
                name = Prefs.GetString(OLD_STORE_NAME_CACHE_KEY);
            }

            if (name.Length == 0)
            {
                name = GetInstalledStoreName();
                Prefs.SetString(STORE_NAME_CACHE_KEY, name);
            }

            return name;
        }
    }

    public static string GetDevicePlatform() => "android";

    public static string GetRuntimePlatform() => Services.Phone.System switch
    {
        PhoneSystem.Android => "android",
        PhoneSystem.IOS => "ios",
        _ => "editor",
    };

    public static string GetOSVersionNumber() => $"{Services.Phone.ApiLevel}";

    public static bool HasBottomSafeArea() => Services.Phone.SafeArea.Max.Y < Screen.Height;

    public static string GetResolution() => $"{Screen.Width}x{Screen.Height}";

    public static string GetConnectivity() => Services.Phone.Reachability switch
    {
        InternetReachability.NotReachable => ConnectivityOffline,
        InternetReachability.CarrierDataNetwork => ConnectivityNetwork,
        InternetReachability.LocalAreaNetwork => ConnectivityWifi,
        _ => ConnectivityUnknown,
    };

    public static string GetInstalledStoreName()
    {
        try
        {
            var installer = FindInstaller(Services.Phone);
            SDKLog.Info($"Installer Name - {installer}", TAG);
            return installer switch
            {
                "com.android.vending" => "GooglePlay",
                "com.amazon.venezia" => "AmazonAppStore",
                "com.sec.android.app.samsungapps" => "SamsungGalaxyAppsStore",
                "com.huawei.appmarket" => "HuaweiAppGallery",
                _ => UnknownStore,
            };
        }
        catch (Exception error)
        {
            var kind = error is PhoneException ? nameof(PhoneException) : nameof(Exception);
            SDKLog.Error($"{kind} - [PlatformInfo.GetInstalledStoreName] returned NULL trying to get installer " +
                         $"package name,\n{error.Message}", TAG);
            return UnknownStore;
        }
    }

    private static string? FindInstaller(IPhone phone)
    {
        SDKLog.Info($"PackageName - {phone.PackageName}", TAG);
        SDKLog.Info($"API_LEVEL - {phone.ApiLevel}", TAG);
        if (phone.ApiLevel <= LastApiLevelWithoutInstallSource)
        {
            return phone.GetInstallerPackageName() ?? Missing("InstallerPackageName");
        }

        return phone.GetInstallSourceInfo() is { } source
            ? source.InstallingPackageName ?? Missing("InstallingPackageName")
            : Missing("InstallSourceInfo");
    }

    private static string? Missing(string what)
    {
        SDKLog.Info($"{what} couldn't found", TAG);
        return null;
    }
}
