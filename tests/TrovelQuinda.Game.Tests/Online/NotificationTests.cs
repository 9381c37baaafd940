/*
 * Checks local reminders, notification styles and the stored push token through the controllers of
 * a game without a scene. Each test builds its own game; the reminder test also restarts it and
 * then reads the schedule back from the second game's disk.
 */
using TrovelQuinda.Harness;
using TrovelQuinda.Services.StandIns;

namespace TrovelQuinda.Game.Tests.Online;

public sealed class NotificationTests
{
    [Fact]
    public void Three_reminders_always_count_from_the_last_visit()
    {
        using var game = TestGame.InEmptyScene();
        game.Wait(10);

        using var again = game.Restart(TimeSpan.FromDays(1));
        again.Wait(20);
        again.World.SetFocus(false);
        again.Clock.Set(new DateTimeOffset(2026, 5, 1, 12, 0, 0, TimeSpan.Zero));
        again.World.SetFocus(true);
        again.Wait(11);

        // Focus returns at 12:00:00 on 1 May, and the reminders fall 1, 3 and 7 days later plus 10
        // seconds; only the last repeats weekly. Exactly three remain, so those from the earlier
        // visits were replaced. Formatting cuts off fractions, so half a second is added to round
        // to the nearest second.
        Assert.Equal(
            [("05-02 12:00:10", false), ("05-04 12:00:10", false), ("05-08 12:00:10", true)],
            new NotificationSchedule(again.Disk).Pending
                .Select(due => ($"{due.FireDate.AddSeconds(0.5):MM-dd HH:mm:ss}", due.RepeatsWeekly)).Order());
    }

    [Fact]
    public void Notification_styles_are_registered_once_a_run()
    {
        using var game = TestGame.InEmptyScene();
        var schedule = (NotificationSchedule)game.Services.Notifications;
        game.Registry.NotificationController.RegisterNotification();
        Assert.Equal(7, (int)schedule.Styles);

        // Badge is put in directly as a marker. If the controller registered again in the same
        // run, it would overwrite the marker and Styles would no longer equal Badge.
        schedule.Register(NotificationStyles.Badge);
        game.Registry.NotificationController.RegisterNotification();
        Assert.Equal(NotificationStyles.Badge, schedule.Styles);
    }

    [Fact]
    public void An_empty_push_token_removes_the_stored_one()
    {
        using var game = TestGame.InEmptyScene();
        var push = game.Registry.RemoteNotificationController;
        push.PushToken = "abc";
        Assert.Equal("abc", game.Preferences.GetText("PushToken"));

        // Null removes the key from the preferences, yet the property reads back as an empty
        // string, not null.
        push.PushToken = null;
        Assert.Equal(("", false), (push.PushToken, game.Preferences.Contains("PushToken")));
    }
}
