/*
 * Checks how notifications move between the SDK's queue, its file and the phone. A test calls
 * Launch, sends notifications, then drives the game with focus events through After and reads what
 * the phone holds as a string of sorted titles. The queue goes to the phone and to
 * notifications.bin when focus is lost, and the mode decides what is taken back on return. The
 * folder outlives each world, so a second Launch in one test acts as a restart.
 */
using Zorvane.LocalServices.Notifications;
using Zorvane.MarketingSDK.Core.Notification;
using Zorvane.MarketingSDK.Production.Notification;

namespace Zorvane.MarketingSDK.Tests;

public sealed class LocalNotificationTests : IDisposable
{
    /// <summary>
    /// The clock starts at Noon on 2 June. Night is 15 hours later, 03:00 on 3 June, and Morning is
    /// 20 hours later, 08:00 that day.
    /// </summary>
    private static readonly DateTime Noon = new(2025, 6, 2, 12, 0, 0, DateTimeKind.Local);
    private static readonly DateTime Night = Noon.AddHours(15);
    private static readonly DateTime Morning = Noon.AddHours(20);

    private readonly TempFolder folder = new();
    /// <summary>
    /// Null until Launch is called, which each test must do before anything else, as Dispose relies
    /// on it too.
    /// </summary>
    private SdkWorld world = null!;

    private static NotificationManager Notifications => Sdk.NotificationManager!;

    private static LocalNotificationCenter Phone => (LocalNotificationCenter)Services.Notifications;

    /// <summary>
    /// Sorting makes the result independent of the order of posting: K and O give "KO" either way.
    /// </summary>
    private static string Scheduled =>
        string.Concat(Phone.Scheduled.Select(posted => posted.Notification.Title).Order());

    private string QueueFile => folder.PathOf("notifications.bin");

    public void Dispose()
    {
        // The world goes first because it keeps its files in the folder.
        world.Dispose();
        folder.Dispose();
    }

    // K is to be kept for later sessions, O is for once, and S is due too soon to be worth queueing.
    [Theory]
    [InlineData(OperatingMode.QueueClearAndReschedule, "", "KO", "", "K")]
    [InlineData(OperatingMode.QueueAndClear, "", "KO", "", "")]
    [InlineData(OperatingMode.Queue, "", "KO", "KO", "KO")]
    [InlineData(OperatingMode.NoQueue, "KOS", "KOS", "KOS", "KOS")]
    public void The_mode_decides_when_the_phone_holds_a_notification(
        OperatingMode mode, string playing, string away, string back, string awayAgain)
    {
        Launch(mode);
        // With QueueClearAndReschedule, K and O reach the phone on leaving, are cleared on return,
        // and only K goes out again. Queue leaves both in place, and NoQueue posts all three at
        // once, S included.
        Notifications.SendNotification("K", "", 3600, reschedule: true);
        Notifications.SendNotification("O", "", 3600);
        Notifications.SendNotification("S", "", 1.9);
        Assert.Equal(playing, Scheduled);

        // Array elements are evaluated from left to right, so these are three focus changes in
        // sequence: away, back and away again.
        Assert.Equal(
            [away, back, awayAgain],
            [After(HostEventKind.FocusLost), After(HostEventKind.FocusGained), After(HostEventKind.FocusLost)]);
    }

    [Fact]
    public void The_queue_survives_a_restart_byte_for_byte()
    {
        Launch();
        // 15 + 24 + 9 hours after Noon is exactly two days later, the time expected in the file.
        // It falls by day, so the night rule does not shift it.
        var id = Notifications.SendNotification("Hi", "é", Night.AddDays(1).AddHours(9), "d", 7, 2, reschedule: true);
        world.Quit();
        byte[] expected =
        [
            2, 1, 0, 0, 0, 1, .. BitConverter.GetBytes(id), 2, .. "Hi"u8, 2, .. "é"u8, 0, 13, .. "game_channel0"u8,
            1, .. "d"u8, 1, 2, 0, 0, 0, .. BitConverter.GetBytes(Noon.AddDays(2).Ticks), 7, 0, 0, 0, 0,
        ];
        Assert.Equal(expected, File.ReadAllBytes(QueueFile));

        Launch();
        // With the file gone, the bytes can only come from the queue that the second launch read
        // into memory, so reading and writing are both proved.
        File.Delete(QueueFile);
        world.Quit();

        Assert.Equal(expected, File.ReadAllBytes(QueueFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("02FFFFFFFF")]
    [InlineData("02FFFFFF7F00")]
    [InlineData("020100000000FFFFFFFF07")]
    [InlineData("020100000000FFFFFFFFFF")]
    [InlineData("020100000000000000000000FFFFFFFFFFFFFFFF0000000000")]
    public void A_damaged_queue_file_is_set_aside_with_one_error(string hex)
    {
        // The file must be in place before Launch, which reads it.
        File.WriteAllBytes(QueueFile, Convert.FromHexString(hex));
        Launch();

        Assert.Equal("", After(HostEventKind.FocusLost));
        Assert.Single(world.Errors);
        // A fresh, empty queue is stored under the usual name, while the damaged bytes stay whole
        // beside it.
        Assert.Equal([2, 0, 0, 0, 0], File.ReadAllBytes(QueueFile));
        Assert.Equal(hex, Convert.ToHexString(File.ReadAllBytes($"{QueueFile}.unreadable")));
    }

    [Fact]
    public void A_failed_write_leaves_the_stored_queue()
    {
        Launch();
        Notifications.SendNotification("K", "", 3600, reschedule: true);
        After(HostEventKind.FocusLost);
        After(HostEventKind.FocusGained);
        var stored = File.ReadAllBytes(QueueFile);
        // A directory under the temporary file's name makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(folder.PathOf(".notifications.bin.tmp"));
        // Empties the queue, so that a write that did succeed would change the stored bytes and be
        // noticed.
        Notifications.CancelAllNotification();

        After(HostEventKind.FocusLost);

        Assert.Single(world.Errors);
        Assert.Equal(stored, File.ReadAllBytes(QueueFile));
    }

    // Two may wait. A and B already do, with priorities 2 and 1; D is due by day and has the lowest priority of all.
    [Theory]
    [InlineData(-1, "ABD")]
    [InlineData(1, "ABD")]
    [InlineData(2, "ADN")]
    public void A_night_time_notification_waits_for_the_morning_if_it_outranks_one_that_waits(int priority, string left)
    {
        // N must strictly outrank a waiting one. With priority 1 it only equals B and loses; with
        // 2 it pushes B out and gives "ADN". D counts for nothing here, as only night-time ones
        // are limited.
        Launch();
        world.Settings.notificationPeriodTime.MaxQueueCount = 2;
        Notifications.SendNotification("A", "", Night, priority: 2, reschedule: true);
        Notifications.SendNotification("B", "", Night, priority: 1, reschedule: true);
        // Leaving and returning puts A and B in the queue as already waiting before N arrives.
        After(HostEventKind.FocusLost);
        After(HostEventKind.FocusGained);
        Notifications.SendNotification("D", "", 3600, priority: 0);
        Notifications.SendNotification("N", "", Night, priority: priority);

        Assert.Equal(left, After(HostEventKind.FocusLost));
        // Those due at 03:00 must be moved to between 08:00 and 10:00. D, due at 13:00, keeps its
        // time and is left out.
        Assert.All(
            Phone.Scheduled.Select(posted => posted.Notification).Where(sent => sent.Title != "D"),
            sent => Assert.InRange(sent.FireTime, Morning, Morning.AddHours(2)));
    }

    [Fact]
    public void A_delayed_notification_is_dropped_when_the_player_is_back_that_morning()
    {
        Launch();
        Notifications.SendNotification("N", "", Night, reschedule: true);
        Notifications.SendNotification("L", "", Morning.AddHours(5), reschedule: true);
        After(HostEventKind.FocusLost);

        // The player returns at 08:00. N, due at night and put off to the morning, is no longer
        // wanted even though it asked to be rescheduled; L is not due until 13:00 and stays.
        world.Host.Now = Morning;
        After(HostEventKind.FocusGained);

        Assert.Equal("L", After(HostEventKind.FocusLost));
    }

    [Fact]
    public void Switched_off_the_queue_is_kept_but_the_phone_gets_nothing()
    {
        Launch();
        // Switching off stops the posting but not the queueing, so K is still there to be posted
        // at the first loss of focus after switching on again.
        Notifications.IsEnabled = false;
        Notifications.SendNotification("K", "", 3600, reschedule: true);
        Assert.Equal("", After(HostEventKind.FocusLost));
        After(HostEventKind.FocusGained);

        Notifications.IsEnabled = true;

        Assert.Equal("K", After(HostEventKind.FocusLost));
    }

    [Fact]
    public void Badgeless_notifications_are_numbered_by_their_delivery()
    {
        Launch();
        // A badge number of -1 asks for numbering. B is sent first but falls due an hour after A,
        // so it gets 2.
        Notifications.SendNotification("B", "", 7200, badgeNumber: -1);
        Notifications.SendNotification("A", "", 3600, badgeNumber: -1);
        After(HostEventKind.FocusLost);

        Assert.Equal(
            ["A1", "B2"], Phone.Scheduled.Select(p => $"{p.Notification.Title}{p.Notification.Number}").Order());
    }

    [Theory]
    [InlineData(OperatingMode.NoQueue, "delivered d")]
    [InlineData(OperatingMode.Queue, "expired d")]
    public void A_notification_that_falls_due_during_play_is_reported_once(OperatingMode mode, string expected)
    {
        Launch(mode);
        var reports = new List<string>();
        Notifications.OnLocalNotificationDelivered += info => reports.Add($"delivered {info.Data}");
        Notifications.OnLocalNotificationExpired += info => reports.Add($"expired {info.Data}");
        Notifications.SendNotification("T", "", 3, data: "d");

        // Runs well past the due time of 3 seconds, so that a second report would show. With
        // NoQueue the phone holds the notification and delivers it; with Queue it falls due while
        // still queued and expires.
        world.Pass(8);

        Assert.Equal([expected], reports);
    }

    [Fact]
    public void The_notification_that_brought_the_player_back_is_remembered()
    {
        Launch();
        Sdk.RemoteConfig!.SetLoadingCompleted();
        Assert.False(Notifications.IsAppOpenedUsingNotification());

        After(HostEventKind.FocusLost);
        // Set while the game is away, because the SDK looks at it on return.
        Phone.OpenedFrom = new PostedNotification(5, "channel", new("T", "B", Noon) { IntentData = "offer" });
        After(HostEventKind.FocusGained);

        Assert.Equal(
            new NotificationInfo(false, 5, "T", "B", null, "offer", "channel", 0, false, Noon, false, null, null),
            Notifications.GetLastNotificationInfo());
    }

    /// <summary>
    /// Ends any earlier world and starts another on the same folder with the clock back at Noon.
    /// Settings must be written before the world is launched.
    /// </summary>
    private void Launch(OperatingMode mode = OperatingMode.QueueClearAndReschedule)
    {
        world?.Dispose();
        world = new SdkWorld(folder);
        world.Host.Now = Noon;
        world.Settings.LocalNotificationPlatformTypeName = typeof(DeviceLocalNotificationPlatform).FullName!;
        world.Settings.notificationMode = mode;
        world.Launch();
    }

    /// <summary>
    /// Sends one focus change and returns the titles the phone then holds; some callers want only
    /// the change.
    /// </summary>
    private string After(HostEventKind change)
    {
        world.Send(change);
        return Scheduled;
    }
}
