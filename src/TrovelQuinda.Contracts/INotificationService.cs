namespace TrovelQuinda.Contracts;

/// <summary>The ways in which a notification may draw attention.</summary>
[Flags]
public enum NotificationStyles
{
    Badge = 1,
    Sound = 2,
    Alert = 4,
}

/// <summary>A reminder that the device shows at a local time, whether or not the game runs.</summary>
public sealed record LocalNotification(string Title, string Body, DateTime FireDate)
{
    public string Ticker { get; init; } = "";

    public string Sound { get; init; } = "";

    /// <summary>The caption of the notification's button, if it has one.</summary>
    public string? Action { get; init; }

    public bool RepeatsWeekly { get; init; }

    public Dictionary<string, string> UserInfo { get; init; } = [];
}

/// <summary>The device's schedule of reminders.</summary>
public interface INotificationService
{
    void Register(NotificationStyles styles);

    /// <summary>Returns the identifier by which the reminder can be cancelled.</summary>
    string Schedule(LocalNotification notification);

    /// <summary>An unknown identifier is ignored.</summary>
    void Cancel(string id);
}
