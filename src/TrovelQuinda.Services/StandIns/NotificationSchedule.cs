using System.Text.Json;

namespace TrovelQuinda.Services.StandIns;

/// <summary>Keeps the reminders as a list in the data folder; a desktop has nothing to show them while the game is closed.</summary>
public sealed class NotificationSchedule(IDataFolder files) : INotificationService
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Readable = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private readonly Dictionary<string, LocalNotification> _pending = Read(files);

    public IReadOnlyCollection<LocalNotification> Pending => _pending.Values;

    public NotificationStyles Styles { get; private set; }

    public void Register(NotificationStyles styles) => Styles = styles;

    public string Schedule(LocalNotification notification)
    {
        var id = Guid.NewGuid().ToString("N");
        _pending[id] = notification;
        Save();
        return id;
    }

    public void Cancel(string id)
    {
        if (_pending.Remove(id))
        {
            Save();
        }
    }

    private static Dictionary<string, LocalNotification> Read(IDataFolder files)
    {
        try
        {
            return files.Read(FileName) is { } json
                ? JsonSerializer.Deserialize<Dictionary<string, LocalNotification>>(json, Readable) ?? []
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private void Save() => files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_pending, Readable));
}
