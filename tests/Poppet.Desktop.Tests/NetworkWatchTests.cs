/*
 * Checks how NetworkWatch turns a list of network interfaces into a yes or no, and what it answers
 * when the list cannot be read. The watch is given ListInterfaces as a delegate, which reads the
 * two fields at the moment it is called. A test therefore sets interfaces or isFailing first,
 * calls Refresh, and then looks at HasNetwork.
 */
using System.Net.NetworkInformation;
using static System.Net.NetworkInformation.NetworkInterfaceType;
using static System.Net.NetworkInformation.OperationalStatus;

namespace Poppet.Desktop.Tests;

public sealed class NetworkWatchTests
{
    private NetworkInterface[] interfaces = [];
    private bool isFailing;

    [Fact]
    public void Only_an_interface_that_is_up_and_not_the_loopback_is_a_network_and_each_reading_sees_the_latest()
    {
        (NetworkInterface[] Interfaces, bool HasNetwork)[] readings =
        [
            ([Interface(Loopback, Up), Interface(Ethernet, Up)], true),
            ([Interface(Loopback, Up)], false),
            ([Interface(Wireless80211, Up)], true),
            ([Interface(Loopback, Up), Interface(Ethernet, Down), Interface(Wireless80211, Dormant)], false),
            ([Interface(Ethernet, Down), Interface(Ethernet, Up)], true),
            ([], false),
        ];

        // Set before the watch is built, so that a reading taken during construction would find
        // the first row's list.
        interfaces = readings[0].Interfaces;
        using var watch = new NetworkWatch(ListInterfaces);
        foreach (var (listed, hasNetwork) in readings)
        {
            interfaces = listed;
            watch.Refresh();
            var described = listed.Select(one => $"{one.NetworkInterfaceType} {one.OperationalStatus}");
            // The message spells out the row, since one loop runs them all and a bare failure
            // would not say which list was misjudged.
            Assert.True(watch.HasNetwork == hasNetwork, $"[{string.Join(", ", described)}] should give {hasNetwork}.");
        }
    }

    [Fact]
    public void A_reading_that_fails_keeps_the_last_answer_and_says_so_once_a_run_of_failures()
    {
        var warnings = new List<string>();
        void Keep(LogEntry entry)
        {
            // Log.Written is static, so entries from elsewhere can arrive here too; severity and
            // wording pick out the ones that count.
            if (entry.Severity == Severity.Warning && entry.Message.Contains("network interfaces"))
            {
                lock (warnings)
                {
                    warnings.Add(entry.Message);
                }
            }
        }

        Log.Written += Keep;
        try
        {
            // Nothing read yet: the game goes on as it would on a phone that cannot tell.
            isFailing = true;
            using var watch = new NetworkWatch(ListInterfaces);
            watch.Refresh();
            Assert.True(watch.HasNetwork);

            (isFailing, interfaces) = (false, [Interface(Loopback, Up)]);
            watch.Refresh();
            Assert.False(watch.HasNetwork);

            isFailing = true;
            watch.Refresh();
            watch.Refresh();
            Assert.False(watch.HasNetwork);
            // The failure at the start gives one warning. The good reading ends that run, and the
            // two failures after it share the second.
            Assert.Equal(2, warnings.Count);
            Assert.Contains("as if there were no network", warnings[1]);
        }
        finally
        {
            Log.Written -= Keep;
        }
    }

    private static FakeInterface Interface(NetworkInterfaceType type, OperationalStatus status) => new(type, status);

    /// <summary>
    /// Throws at call time, so flipping isFailing affects a watch that already holds this delegate.
    /// </summary>
    private NetworkInterface[] ListInterfaces() =>
        isFailing ? throw new NetworkInformationException() : interfaces;

    private sealed class FakeInterface(NetworkInterfaceType type, OperationalStatus status) : NetworkInterface
    {
        public override NetworkInterfaceType NetworkInterfaceType => type;

        public override OperationalStatus OperationalStatus => status;
    }
}
