/*
 * Schedules local reminders each time the game gains focus, replacing the ones set before. OnFocus
 * starts a delayed routine, which cancels and reschedules each reminder under an identifier kept
 * in the preferences, so that they can still be found after a restart.
 */
namespace TrovelQuinda.Game.Online.Notifications;

/// <summary>Keeps three free-gold reminders armed, counted from the player's last visit.</summary>
public sealed class NotificationController : Component
{
    private const string Invitation = "🎁 Come and Claim Free Golds! 🎁";
    private const float RearmDelaySeconds = 10;

    /// <summary>
    /// Days count from the moment of arming. The first two fire once; the last comes after 7 days
    /// and then repeats weekly.
    /// </summary>
    private static readonly (int Day, bool Repeat)[] Reminders = [(1, false), (3, false), (7, true)];

    private bool _registerCompleted;

    private static INotificationService Notifications => ControllerManager.Instance.Services.Notifications;

    public void RegisterNotification()
    {
        // The flag lives only in memory, so registration happens once per instance, not once per
        // installation.
        if (!_registerCompleted)
        {
            _registerCompleted = true;
            Notifications.Register(NotificationStyles.Alert | NotificationStyles.Badge | NotificationStyles.Sound);
        }
    }

    // Opening the game brings it to the front too, before anything here can be told so.
    protected override void OnStart() => OnFocus(World.Current.HasFocus);

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            StartRoutine(ScheduleNotifications());
        }
    }

    private static IEnumerator<Wait> ScheduleNotifications()
    {
        yield return Wait.Seconds(RearmDelaySeconds);
        foreach (var (day, repeat) in Reminders)
        {
            SetFreeGiftNotification(day, repeat);
        }
    }

    private static void SetFreeGiftNotification(int day, bool repeat)
    {
        // Day 3 gives 3 × 86,400 = 259,200 seconds from now.
        var reminder = CreateFreeGoldNotification(day * TimeSpan.SecondsPerDay, repeat);
        var key = $"Day{day}NotificationId";
        // Without cancelling the stored one, each visit would add another reminder for the same
        // day.
        if (Host.Preferences.Contains(key))
        {
            Notifications.Cancel(Host.Preferences.GetText(key));
        }

        Host.Preferences.Set(key, Notifications.Schedule(reminder));
    }

    private static LocalNotification CreateFreeGoldNotification(long seconds, bool repeat) =>
        new("Trovel Quinda", Invitation, Time.Wall.GetLocalNow().DateTime.AddSeconds(seconds))
        {
            Ticker = Invitation,
            Sound = "Notification.mp3",
            Action = "Play",
            RepeatsWeekly = repeat,
            UserInfo = { ["data"] = "add what is required" },
        };
}
