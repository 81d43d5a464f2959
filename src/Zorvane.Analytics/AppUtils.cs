using Zorvane.LocalServices;
using Zorvane.LocalServices.Device;

namespace Zorvane.Analytics;

/// <summary>The count of the app's launches, and the wait for a connection.</summary>
public static class AppUtils
{
    public static int GetAppLaunchCount() => Prefs.GetInt(Constants.LAUNCH_COUNT_CACHE_KEY);

    public static void IncrementAppLaunchCount() =>
        Prefs.SetInt(Constants.LAUNCH_COUNT_CACHE_KEY, GetAppLaunchCount() + 1);

    public static bool IsFirstAppLaunch() => GetAppLaunchCount() == 1;

    /// <summary>Goes by what the device reports; it contacts no host.</summary>
    public static IEnumerator<Wait> CheckForInternet(float tryDelayInSeconds, Action? onConnected)
    {
        while (Services.Phone.Reachability == InternetReachability.NotReachable)
        {
            yield return Wait.Seconds(tryDelayInSeconds);
        }

        onConnected?.Invoke();
    }
}
