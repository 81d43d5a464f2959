using Zorvane.LocalServices;

namespace Zorvane.MarketingSDK.Core.Utilities;

/// <summary>Fetches the advertising id, which is withheld when the player limits tracking.</summary>
public static class IdfaHelper
{
    public const string LimitedAdTrackingId = "00000000-0000-0000-0000-000000000000";

    /// <summary>Takes the advertising id, or the reason why there is none.</summary>
    public delegate void RequestAdvertisingIdCallback(string advertisingId, bool trackingEnabled, string? error);

    public static void RequestAdvertisingId(RequestAdvertisingIdCallback callback)
    {
        var info = Services.Phone.GetAdvertisingIdInfo();
        if (info is null)
        {
            SDKLog.Error("[IdfaHelper.RequestAdvertisingId] appInfo NULL trying to get advertising id and tracking",
                "IdfaHelperAndroid");
        }

        var usableId = info is { IsLimitAdTrackingEnabled: false } ? info.Id : null;
        callback(usableId ?? LimitedAdTrackingId, usableId is not null, null);
    }
}
