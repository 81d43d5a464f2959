/*
 * These tests cover push notifications from the permission prompt to the logged message, using the
 * device and Firebase adapters over local fakes. The constructor installs the fake messaging
 * service and names both adapters in the settings, and each test then launches the world itself. A
 * test steers the outcome by changing the notification centre's permission or the messaging fake,
 * lets frames or seconds pass, and reads the NotificationManager or the log.
 */
using Zorvane.LocalServices.Firebase;
using Zorvane.LocalServices.Notifications;
using Zorvane.MarketingSDK.Core.Notification;
using Zorvane.MarketingSDK.Production.Notification;

namespace Zorvane.MarketingSDK.Tests;

/// <summary>
/// xUnit builds a new instance for each test case, so the world, the messaging fake and the
/// settings made in the constructor are not carried from one case to the next.
/// </summary>
public sealed class PushTests : IDisposable
{
    private readonly SdkWorld world = new();
    private readonly LocalFirebaseMessaging messaging = new();

    public PushTests()
    {
        Services.FirebaseMessaging = messaging;
        world.Settings.LocalNotificationPlatformTypeName = typeof(DeviceLocalNotificationPlatform).FullName!;
        world.Settings.RemoteNotificationPlatformTypeName = typeof(FirebaseRemoteNotificationPlatform).FullName!;
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(NotificationPermission.NotRequested, true)]
    [InlineData(NotificationPermission.DeniedDontAskAgain, false)]
    public void The_token_comes_with_the_permission_and_is_never_logged(NotificationPermission permission, bool hasToken)
    {
        // The centre is replaced before Launch, since the launch itself deals with the permission:
        // NotRequested ends with a token, DeniedDontAskAgain with null.
        Services.Notifications = new LocalNotificationCenter { Permission = permission };
        world.Launch();

        Assert.Equal(hasToken ? messaging.Token : null, Sdk.NotificationManager!.RegistrationToken);
        // Logged is searched rather than Lines, so entries without the SDK's own prefix are
        // covered too.
        Assert.DoesNotContain(world.Logged, entry => entry.Message.Contains(messaging.Token));
    }

    [Theory]
    [InlineData(NotificationPermission.Allowed, PermissionStatus.Authorized)]
    [InlineData(NotificationPermission.Denied, PermissionStatus.Denied)]
    public void The_permission_is_reported_once_the_player_has_answered(
        NotificationPermission answer, PermissionStatus expected)
    {
        // RequestPending keeps the prompt open, which lets the test look at the state between the
        // question and the answer.
        var phone = new LocalNotificationCenter { Permission = NotificationPermission.RequestPending };
        Services.Notifications = phone;
        List<PermissionStatus> reported = [];
        world.Launch();
        Sdk.NotificationManager!.OnPermissionChanged += reported.Add;
        world.Pass(1);
        // While the prompt is open there is neither a report nor a token.
        Assert.Equal((0, null), (reported.Count, Sdk.NotificationManager.RegistrationToken));

        phone.Permission = answer;
        // The fake's property is simply changed, so the SDK needs time to pass before it notices
        // the answer.
        world.Pass(1);

        var isAllowed = expected == PermissionStatus.Authorized;
        Assert.Equal([expected], reported);
        Assert.Equal(isAllowed, Sdk.NotificationManager.RegistrationToken is not null);
        Assert.Equal(isAllowed, AndroidNotificationSettings.AreNotificationsEnabled());
        // A known channel follows the permission, while an unknown id counts as disabled even when
        // notifications are allowed.
        Assert.Equal(isAllowed, AndroidNotificationSettings.IsChannelEnabled("game_channel0"));
        Assert.False(AndroidNotificationSettings.IsChannelEnabled("unknown"));
    }

    [Fact]
    public void A_message_is_logged_once_however_often_permission_was_granted()
    {
        world.Launch();
        // This asks again after the launch. If each grant added another message handler, the
        // delivery below would be logged twice and Assert.Single would fail.
        Sdk.NotificationManager!.RequestPermission();
        world.Step(3);
        // Lines is evaluated anew on each use, so the count is taken now and used to skip what was
        // logged before the deliveries.
        var before = world.Lines.Count();

        // A message with data but no notification part adds no line; only the second delivery is
        // logged.
        messaging.Deliver(new PushMessage(null) { Data = [("silent", "yes")] });
        messaging.Deliver(new PushMessage(new("Hi", "There", "news")) { Data = [("a", "1"), ("b", "2")] });

        Assert.Equal(
            "Firebase remote notification received.\nNotification\nTitle: Hi\nBody: There\nAndroid channel_id: news\n"
            + "Data:\n   a : 1   b : 2",
            Assert.Single(world.Lines.Skip(before)));
    }

    [Fact]
    public void A_refused_topic_is_logged_with_its_error_code()
    {
        world.Launch();
        // The failing answer is set after the launch, so it applies to the subscription made by
        // this test.
        messaging.TopicAnswer = Task.FromException(new MessagingException("InvalidTopicName", "No spaces"));

        Sdk.NotificationManager!.SubscribeNotificationChannels(new GameNotificationChannel("a b", "", ""));
        world.Step();

        // Assert.Collection demands exactly these two errors in this order: first the topic that
        // failed, then the messaging error code.
        Assert.Collection(
            world.Errors,
            line => Assert.Contains("SubscribeAsync_a b encounted an error.", line),
            line => Assert.Contains("Error.InvalidTopicName: ", line));
    }
}
