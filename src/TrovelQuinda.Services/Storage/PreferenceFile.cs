using System.Text.Encodings.Web;
using System.Text.Json;
using System.Threading.Channels;
using Channel = System.Threading.Channels.Channel;

namespace TrovelQuinda.Services.Storage;

/// <summary>Keeps a store's flushes in one JSON file, written off the game's thread, with the previous good file beside it.</summary>
public sealed class PreferenceFile : IDisposable
{
    public const string Name = "preferences.json";
    public const string PreviousName = "preferences.previous.json";

    private static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Every flush holds everything, so one that is still waiting when the next comes is not needed.
    private readonly Channel<IReadOnlyDictionary<string, object>> _flushes =
        Channel.CreateBounded<IReadOnlyDictionary<string, object>>(
            new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly string _path;
    private readonly string _previousPath;
    private readonly ILogSink _log;
    private readonly DiskTrouble _trouble;
    private readonly Task _writer;
    private bool _mayWrite = true;

    public PreferenceFile(string folder, ILogSink log)
    {
        (_path, _previousPath) = (Path.Combine(folder, Name), Path.Combine(folder, PreviousName));
        (_log, _trouble) = (log, new DiskTrouble(log, "Progress cannot be saved"));
        Store = new PreferenceStore(Load() ?? [], values => _flushes.Writer.TryWrite(values));
        _writer = Task.Run(WriteFlushes);
    }

    public IPreferenceStore Store { get; }

    /// <summary>Waits until the last flush is on the disk.</summary>
    public void Dispose()
    {
        _flushes.Writer.TryComplete();
        _writer.Wait();
    }

    /// <summary>Null unless the file is one flat object of texts and whole numbers.</summary>
    private static Dictionary<string, object>? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))?.ToDictionary(
                entry => entry.Key,
                entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : (object)entry.Value.GetInt32());
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException || DiskTrouble.Is(fault))
        {
            return null;
        }
    }

    private Dictionary<string, object>? Load()
    {
        if (!File.Exists(_path))
        {
            // A draft means that a replacement was cut short; without one the player has deleted the file to start afresh.
            return File.Exists(AtomicFile.DraftOf(_path)) ? Read(_previousPath) : null;
        }

        return Read(_path) ?? Recover();
    }

    private Dictionary<string, object>? Recover()
    {
        var previous = Read(_previousPath);
        var aside = Path.ChangeExtension(_path, $"damaged-{DateTime.UtcNow.Ticks}.json");

        // While the damaged file is in place, a flush would make it the previous one and lose the good one.
        _mayWrite = _trouble.Try(() =>
        {
            File.Copy(_path, aside);
            AtomicFile.Write(_path, Encode(previous ?? []));
        });
        var fate = _mayWrite ? $"kept as {Path.GetFileName(aside)}" : "left as it is";
        var instead = previous is null ? "a new profile" : PreviousName;
        _log.Write(LogSeverity.Error, $"{_path} cannot be read; it is {fate}, and the game goes on with {instead}.");
        return previous;
    }

    private static byte[] Encode(IReadOnlyDictionary<string, object> values) => JsonSerializer.SerializeToUtf8Bytes(values, Readable);

    private async Task WriteFlushes()
    {
        await foreach (var values in _flushes.Reader.ReadAllAsync())
        {
            if (_mayWrite)
            {
                _trouble.Try(() => AtomicFile.Write(_path, Encode(values), keepOldAs: _previousPath));
            }
        }
    }
}
