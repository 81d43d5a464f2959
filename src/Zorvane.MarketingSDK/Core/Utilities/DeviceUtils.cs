/*
 * Gathers device facts from the phone service and the screen and turns them into the fixed words
 * and formats that the services expect. Most members read the system anew at each call. The store
 * name goes through the preferences first, and IPAddress is plain shared state that other code
 * sets and a process reset returns to its placeholder.
 */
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
    private const string NoAddress = "0.0.0.0";

    static DeviceUtils() => ProcessState.OnReset(() => IPAddress = NoAddress);

    public static string IPAddress { get; set; } = NoAddress;

    /// <summary>
    /// API level 34 gives "Android API 34".
    /// </summary>
    public static string OperatingSystemVersion => $"Android API {GetOSVersionNumber()}";

    public static string Manufacturer => Services.Phone.Manufacturer;

    public static string Model => Services.Phone.Model;

    /// <summary>The store that installed the game; the system is asked once for each installation.</summary>
    public static string StoreName
    {
        get
        {
            var name = Prefs.GetString(STORE_NAME_CACHE_KEY);
            // An empty text counts as absent. A name found under the older key is returned without
            // being copied to the newer one, so the older key must stay readable for those
            // installations.
            if (name.Length == 0)
            {
                name = Prefs.GetString(OLD_STORE_NAME_CACHE_KEY);
            }

            if (name.Length == 0)
            {
                name = GetInstalledStoreName();
                // Unknown is stored too, and since it is not empty, a failed lookup is not
                // repeated by later reads.
                Prefs.SetString(STORE_NAME_CACHE_KEY, name);
            }

            return name;
        }
    }

    public static string GetDevicePlatform() => "android";

    /// <summary>
    /// Depends on the system that is running, whereas GetDevicePlatform gives the same word
    /// everywhere. A system that is neither Android nor iOS counts as the editor.
    /// </summary>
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
        // Find throws when the system fails and gives null when there is no installer. Both end as
        // Unknown here, so callers get a name that can be stored, but only the exception is logged
        // as an error.
        try
        {
            return InstalledStore.Find(line => SDKLog.Info(line, TAG)) ?? InstalledStore.Unknown;
        }
        catch (Exception error)
        {
            SDKLog.Error($"{InstalledStore.Complaint(error)}\n{error.Message}", TAG);
            return InstalledStore.Unknown;
        }
    }
}
