using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>Asks the system which store installed the game, for the SDK and for the analytics client.</summary>
public static class InstalledStore
{
    public const string Unknown = "Unknown";

    private const int LastApiLevelWithoutInstallSource = 29;

    /// <summary>
    /// The store's name, or null when the game has no installer. Each step is told to <paramref name="log"/>; a
    /// failure of the system is thrown.
    /// </summary>
    public static string? Find(Action<string> log)
    {
        var phone = Services.Phone;
        log($"PackageName - {phone.PackageName}");
        log($"API_LEVEL - {phone.ApiLevel}");
        var installer = phone.ApiLevel <= LastApiLevelWithoutInstallSource
            ? phone.GetInstallerPackageName() ?? Missing("InstallerPackageName")
            : phone.GetInstallSourceInfo() is { } source
                ? source.InstallingPackageName ?? Missing("InstallingPackageName")
                : Missing("InstallSourceInfo");
        log($"Installer Name - {installer}");
        return installer switch
        {
            null or "" => null,
            "com.android.vending" => "GooglePlay",
            "com.amazon.venezia" => "AmazonAppStore",
            "com.sec.android.app.samsungapps" => "SamsungGalaxyAppsStore",
            "com.huawei.appmarket" => "HuaweiAppGallery",
            _ => Unknown,
        };

        string? Missing(string what)
        {
            log($"{what} couldn't found");
            return null;
        }
    }

    /// <summary>How the log line about a failed lookup begins.</summary>
    public static string Complaint(Exception error) =>
        $"{(error is PhoneException ? nameof(PhoneException) : nameof(Exception))} - "
        + "[PlatformInfo.GetInstalledStoreName] returned NULL trying to get installer package name,";
}
