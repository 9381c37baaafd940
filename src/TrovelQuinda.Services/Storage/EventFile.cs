using System.Text.Json;
using TrovelQuinda.Services.StandIns;

namespace TrovelQuinda.Services.Storage;

/// <summary>Keeps what the game reports, one JSON object a line, in a file of bounded size.</summary>
public sealed class EventFile(string folder, ILogSink log, long sizeLimit = RollingFile.DefaultLimit)
{
    public const string Name = "events.jsonl";

    private readonly RollingFile _file = new(Path.Combine(folder, Name), sizeLimit, new DiskTrouble(log, "Events cannot be recorded"));

    public void Append(ReportedEvent reported) => _file.Append(JsonSerializer.Serialize(reported, JsonSerializerOptions.Web));
}
