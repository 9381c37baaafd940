using System.Text.Json;
using System.Text.Json.Serialization;

namespace TrovelQuinda.Services.StandIns;

/// <summary>Keeps the reminders as a list in the data folder; a desktop has nothing to show them while the game is closed.</summary>
public sealed class NotificationSchedule(IDataFolder files) : INotificationService
{
    public const string FileName = "notifications.json";

    private readonly Dictionary<string, LocalNotification> _pending = Read(files);

    /// <summary>
    /// The first list written still compiles the writer's parts for the reminder's dates and flags, some ninety methods: that
    /// is done here off the game's thread, long before the reminders are armed in play.
    /// </summary>
    static NotificationSchedule() => Task.Run(() => JsonSerializer.SerializeToUtf8Bytes(
        new Dictionary<string, LocalNotification> { [""] = new("", "", default) { Action = "" } },
        NotificationJson.Default.DictionaryStringLocalNotification));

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
                ? JsonSerializer.Deserialize(json, NotificationJson.Default.DictionaryStringLocalNotification) ?? []
                : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private void Save() => files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_pending, NotificationJson.Default.DictionaryStringLocalNotification));
}

/// <summary>
/// The list's reader and writer, made when the game is built: made by reflection at the first reminder, they held up that
/// frame while some sixty methods were compiled.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, LocalNotification>))]
internal sealed partial class NotificationJson : JsonSerializerContext;
