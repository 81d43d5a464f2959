/*
 * Gathers device facts for events, largely by passing on what the SDK's class of the same name
 * reports, hence the alias SdkDevice. The store name takes a longer path: the static field, then
 * the preferences, and only then a lookup through InstalledStore, whose answer is kept in both.
 * MarketName turns that string into the enum. The static constructor registers a reset that puts
 * the store name and the address back to their initial values.
 */
using Zorvane.Analytics.Events;
using Zorvane.MarketingSDK.Core.Utilities;
using SdkDevice = Zorvane.MarketingSDK.Core.Utilities.DeviceUtils;

namespace Zorvane.Analytics;

/// <summary>The facts about the device that go into events.</summary>
public static class DeviceUtils
{
    private const string Tag = nameof(DeviceUtils);
    private const string NoAddress = "0.0.0.0";

    private static string? storeName;

    static DeviceUtils() => ProcessState.OnReset(() => (storeName, IPAddress) = (null, NoAddress));

    /// <summary>The address from which the configuration server saw this device come.</summary>
    public static string IPAddress { get; set; } = NoAddress;

    public static string OperatingSystemVersion => SdkDevice.OperatingSystemVersion;

    public static string Manufacturer => SdkDevice.Manufacturer;

    public static string Model => SdkDevice.Model;

    /// <summary>
    /// The store that installed the app. Empty when the lookup failed; the next start then asks again.
    /// </summary>
    public static string StoreName => storeName ??= ReadStoreName();

    /// <summary>
    /// The name must match a member exactly, case included. The check comes first because
    /// Enum.Parse throws on unknown text and accepts numbers: "1" would parse as GooglePlay, but
    /// here it gives Unknown.
    /// </summary>
    public static MarketName MarketName =>
        Enum.GetNames<MarketName>().Contains(StoreName) ? Enum.Parse<MarketName>(StoreName) : MarketName.Unknown;

    public static string GetDevicePlatform() => SdkDevice.GetDevicePlatform();

    public static string GetConnectivity() => SdkDevice.GetConnectivity();

    public static bool HasBottomSafeArea() => SdkDevice.HasBottomSafeArea();

    /// <summary>The longer side comes first.</summary>
    public static string GetResolution() =>
        $"{Math.Max(Screen.Width, Screen.Height)}x{Math.Min(Screen.Width, Screen.Height)}";

    private static string ReadStoreName()
    {
        // An empty preference triggers the lookup. A failed lookup stores an empty string again,
        // and the field then holds it for the rest of this run, since ??= replaces only null.
        if (Prefs.GetString(Constants.STORE_NAME_CACHE_KEY) is "")
        {
            Prefs.SetString(Constants.STORE_NAME_CACHE_KEY, GetInstalledStoreName());
        }

        return Prefs.GetString(Constants.STORE_NAME_CACHE_KEY);
    }

    private static string GetInstalledStoreName()
    {
        try
        {
            var store = InstalledStore.Find(line => MetricoveLogs.Info(line, Tag));
            if (store is not null)
            {
                MetricoveLogs.Info(store, Tag);
            }

            // Finding no store is an answer too and is stored like one; only an exception leads to
            // the empty string.
            return store ?? InstalledStore.Unknown;
        }
        catch (Exception error)
        {
            MetricoveLogs.Error($"{InstalledStore.Complaint(error)}{error.Message}\n{error.StackTrace}", Tag);
            return "";
        }
    }
}
