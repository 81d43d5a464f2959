using System.Net.NetworkInformation;

namespace Poppet.Desktop;

/// <summary>
/// Whether the machine has a network interface up other than its loopback. The interfaces are read off the main
/// thread, when the system reports a change and on a timer besides, so that a frame only reads a field.
/// </summary>
public sealed class NetworkWatch : IDisposable
{
    // A reading lists every interface, some 70 KB of objects for four of them, so the system's notice does the prompt
    // work and the timer only makes up for a notice that went astray. Without notices the timer alone must see a change
    // before the next time that the game looks, which is once a second.
    private static readonly TimeSpan PeriodWithNotices = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan PeriodWithoutNotices = TimeSpan.FromSeconds(0.5);

    private readonly Func<IReadOnlyList<NetworkInterface>> listInterfaces;
    private readonly Lock gate = new();
    private readonly bool hearsNotices;
    private readonly Timer timer;

    // Until a reading succeeds the machine is taken to have a network, as it always was, so that one whose interfaces
    // cannot be read plays as before.
    private volatile bool hasNetwork = true;
    private bool isFailing;

    public NetworkWatch()
        : this(NetworkInterface.GetAllNetworkInterfaces)
    {
    }

    /// <summary>Watches the interfaces that the given call lists. The first reading is taken at once.</summary>
    public NetworkWatch(Func<IReadOnlyList<NetworkInterface>> listInterfaces)
    {
        this.listInterfaces = listInterfaces;
        Refresh();
        hearsNotices = TryHearNotices();
        var period = hearsNotices ? PeriodWithNotices : PeriodWithoutNotices;
        timer = new Timer(_ => Refresh(), null, period, period);
    }

    public bool HasNetwork => hasNetwork;

    /// <summary>Reads the interfaces again. A reading that fails keeps the last answer.</summary>
    public void Refresh()
    {
        lock (gate)
        {
            try
            {
                hasNetwork = listInterfaces().Any(IsNetwork);
                isFailing = false;
            }
            catch (Exception exception)
            {
                // Readings run on the pool's threads, where an exception that escaped would end the game. One line
                // tells of a run of failures.
                if (!isFailing)
                {
                    var assumed = hasNetwork ? "a network" : "no network";
                    Log.Warning($"The network interfaces could not be read, so the game goes on as if there were " +
                        $"{assumed}: {exception.Message}");
                }

                isFailing = true;
            }
        }
    }

    public void Dispose()
    {
        timer.Dispose();
        if (hearsNotices)
        {
            NetworkChange.NetworkAvailabilityChanged -= OnAvailabilityChanged;
        }
    }

    private static bool IsNetwork(NetworkInterface candidate) =>
        candidate.OperationalStatus == OperationalStatus.Up
        && candidate.NetworkInterfaceType != NetworkInterfaceType.Loopback;

    private bool TryHearNotices()
    {
        try
        {
            NetworkChange.NetworkAvailabilityChanged += OnAvailabilityChanged;
            return true;
        }
        catch (Exception exception) when (exception is NetworkInformationException or PlatformNotSupportedException)
        {
            Log.Warning($"The system gives no notice of network changes, so they are looked for more often: " +
                exception.Message);
            return false;
        }
    }

    // The notice carries the system's own verdict, which leaves out tunnels too; reading again keeps to one rule.
    private void OnAvailabilityChanged(object? sender, NetworkAvailabilityEventArgs change) => Refresh();
}
