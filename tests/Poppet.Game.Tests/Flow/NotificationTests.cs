/*
 * Checks the invitation that is scheduled when the game is minimised and cleared when it is
 * restored. The tests send host events and move the clock, then read what the phone has scheduled
 * or displayed.
 */
using Poppet.Game.Flow;
using Poppet.Players;
using Zorvane.LocalServices;
using Zorvane.LocalServices.Notifications;

namespace Poppet.Game.Tests.Flow;

public sealed class NotificationTests
{
    private static LocalNotificationCenter Phone => (LocalNotificationCenter)Services.Notifications;

    [Fact]
    public void A_player_who_stays_away_for_a_day_is_invited_back_once()
    {
        using var game = TestGame.Start("2", remote: new { IsNotificationEnabled = true });
        game.Send(HostEventKind.Minimised);
        game.Send(HostEventKind.Restored);
        Assert.Empty(Phone.Scheduled);

        game.Send(HostEventKind.Minimised);
        // The invitation is due after 24 hours: 23.9 show nothing, and 0.2 more bring it up.
        game.Host.Now += TimeSpan.FromHours(23.9);
        Assert.Empty(Phone.Displayed);
        game.Host.Now += TimeSpan.FromHours(0.2);
        Assert.Equal("channel_id", Assert.Single(Phone.Displayed).ChannelId);

        game.Send(HostEventKind.Restored);
        Assert.Empty(Phone.Displayed);
        Assert.Equal(2, game.CallsTo("Notifications", "Send").Count);
    }

    [Fact]
    public void Switched_off_it_invites_nobody_but_still_clears_what_others_sent()
    {
        using var game = TestGame.Start("2");
        List<string?> received = [];
        Phone.Received += entry => received.Add(entry.Notification.Title);
        NotificationController.SendNotification("Soon", "", seconds: 2);
        NotificationController.SendNotification("Later", "", seconds: 5);
        // After 3.5 seconds "Soon" has arrived and "Later" is still scheduled. Restoring clears
        // it, so the 4 seconds that follow pass its due time of 5 without a delivery.
        game.Pass(3.5f);

        game.Send(HostEventKind.Minimised);
        Assert.Equal("Later", Assert.Single(Phone.Scheduled).Notification.Title);
        game.Send(HostEventKind.Restored);
        game.Pass(4);

        Assert.Equal(["Soon"], received);
        Assert.Empty(Phone.Displayed);
    }
}
