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

    /// <summary>Far beyond any profile that the game writes: a larger file is not one of its own, and would only fill the memory.</summary>
    public const long LargestFile = 16 << 20;

    private static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Every flush holds everything, so one that is still waiting when the next comes is not needed.
    private readonly Channel<IReadOnlyDictionary<string, object>> _flushes =
        Channel.CreateBounded<IReadOnlyDictionary<string, object>>(
            new BoundedChannelOptions(1) { FullMode = BoundedChannelFullMode.DropOldest });

    // A rescue on the game's thread and a flush on the writer's must not share the draft.
    private readonly Lock _disk = new();
    private readonly string _folder;
    private readonly string _path;
    private readonly string _previousPath;
    private readonly ILogSink _log;
    private readonly PlayerNotices? _notices;
    private readonly DiskTrouble _trouble;
    private readonly Task _writer;

    // What stood in the profile's place at the start; a folder, device or pipe there is never moved, so nothing can be saved.
    private readonly FileKind _kind;
    private Loaded _loaded;
    private bool _mayWrite = true;
    private bool _isFaultReported;

    public PreferenceFile(string folder, ILogSink log, PlayerNotices? notices = null)
    {
        _folder = folder;
        var own = Path.Combine(folder, Name);
        _kind = FileKinds.Of(own);

        // A profile that the player has linked to a file elsewhere is written where the link leads, so that the link stays; a link
        // to anything else is set aside itself.
        (_path, _previousPath) = (_kind == FileKind.LinkToOther ? own : Followed(own), Path.Combine(folder, PreviousName));
        (_log, _notices) = (log, notices);
        _trouble = new DiskTrouble(log, "Progress cannot be saved", DiskTrouble.TellCannotSave(notices, folder));
        Store = new PreferenceStore(Load(), values => _flushes.Writer.TryWrite(values), TakePrevious);
        _writer = Task.Run(WriteFlushes);
    }

    /// <summary>Which of the two files the values in memory came from.</summary>
    private enum Loaded
    {
        Nothing,
        Current,
        Previous,
    }

    public IPreferenceStore Store { get; }

    /// <summary>Waits until the last flush is on the disk.</summary>
    public void Dispose()
    {
        _flushes.Writer.TryComplete();
        _writer.Wait();
    }

    /// <summary>Null unless the file is one flat object of texts and whole numbers, of a size that the game could have written.</summary>
    private static Dictionary<string, object>? Read(string path)
    {
        try
        {
            if (FileKinds.Of(path) != FileKind.Plain || FileKinds.ReadAtMost(path, LargestFile) is not { } bytes)
            {
                return null;
            }

            using var text = new StreamReader(new MemoryStream(bytes));
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text.ReadToEnd())?.ToDictionary(
                entry => entry.Key,
                entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : (object)entry.Value.GetInt32());
        }
        catch (Exception fault) when (fault is JsonException or FormatException or InvalidOperationException || DiskTrouble.Is(fault))
        {
            return null;
        }
    }

    private static string Followed(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        }
        catch (Exception exception) when (DiskTrouble.Is(exception))
        {
            return path;
        }
    }

    private static string AsideOf(string path, long stamp) => Path.ChangeExtension(path, $"damaged-{stamp}.json");

    private static byte[] Encode(IReadOnlyDictionary<string, object> values) => JsonSerializer.SerializeToUtf8Bytes(values, Readable);

    /// <summary>Null for a first start, or when nothing that was kept can be used.</summary>
    private Dictionary<string, object>? Load()
    {
        if (_kind != FileKind.Nothing)
        {
            _loaded = Loaded.Current;
            return Read(_path) ?? SetAside(_kind == FileKind.Plain ? "cannot be read" : "is not a file");
        }

        // A draft means that a replacement was cut short; without one the player has deleted the file to start afresh.
        if (!File.Exists(AtomicFile.DraftOf(_path)))
        {
            return null;
        }

        _loaded = Loaded.Previous;
        return Read(_previousPath) ?? SetAside("cannot be read");
    }

    private Dictionary<string, object>? TakePrevious() => _loaded == Loaded.Nothing ? null : SetAside("holds no profile that the game can use");

    /// <summary>
    /// Sets the file that was loaded aside, with the one before it in its place if that one can be read, and aside as well if not.
    /// </summary>
    private Dictionary<string, object>? SetAside(string fault)
    {
        var (loaded, stamp) = (_loaded == Loaded.Current ? _path : _previousPath, DateTime.UtcNow.Ticks);
        var previous = _loaded == Loaded.Current ? Read(_previousPath) : null;
        lock (_disk)
        {
            // While a damaged file is in place, a flush would make it the previous one and lose the good one.
            _mayWrite = _kind != FileKind.Other && _trouble.Try(() =>
            {
                if (_loaded == Loaded.Current && previous is not null)
                {
                    // In one replacement, so that no moment leaves neither the damaged file nor its rescue.
                    AtomicFile.Write(_path, Encode(previous), keepOldAs: AsideOf(_path, stamp));
                }
                else if (_loaded == Loaded.Current)
                {
                    // Without a rescue the place is left empty, so that the next start is a first one.
                    FileKinds.Rename(_path, AsideOf(_path, stamp));
                }

                if (previous is null && FileKinds.Of(_previousPath) is FileKind.Plain or FileKind.LinkToOther)
                {
                    FileKinds.Rename(_previousPath, AsideOf(_previousPath, stamp));
                }
            });
        }

        _loaded = previous is null ? Loaded.Nothing : Loaded.Previous;
        var fate = _mayWrite ? $"kept as {Path.GetFileName(AsideOf(loaded, stamp))}" : "left as it is";
        _log.Write(LogSeverity.Error,
            $"{loaded} {fault}; it is {fate}, and the game goes on with {(previous is null ? "a new profile" : PreviousName)}.");
        var (told, after) = (
            $"Your saved game in {_folder} was damaged{(previous is null ? ", and no earlier save could be used" : "")}",
            previous is null ? "a new game begins" : "you go on from the save before it");
        _notices?.Tell("damaged profile", _mayWrite ? $"{told}. It is kept aside, and {after}." : $"{told}, so {after}.");
        if (_kind == FileKind.Other)
        {
            _trouble.Report($"{_path} is not a file, and the game does not move it");
        }

        return previous;
    }

    private async Task WriteFlushes()
    {
        await foreach (var values in _flushes.Reader.ReadAllAsync())
        {
            try
            {
                Write(values);
            }
            catch (Exception fault)
            {
                // One save that cannot be made must not take every later one with it.
                if (!_isFaultReported)
                {
                    _isFaultReported = true;
                    _log.Write(fault);
                    DiskTrouble.TellCannotSave(_notices, _folder)?.Invoke();
                }
            }
        }
    }

    private void Write(IReadOnlyDictionary<string, object> values)
    {
        var bytes = Encode(values);
        if (bytes.Length > LargestFile)
        {
            // The next start would take it for a damaged file.
            throw new InvalidDataException($"The preferences have grown to {bytes.Length} bytes, more than {Name} may hold.");
        }

        lock (_disk)
        {
            if (_mayWrite && values.Count == 0)
            {
                // Nothing kept is no file at all, so that the next start is a first one and not a damaged profile.
                _trouble.Try(() => Array.ForEach([_path, _previousPath], File.Delete));
            }
            else if (_mayWrite)
            {
                _trouble.Try(() => AtomicFile.Write(_path, bytes, keepOldAs: _previousPath));
            }
        }
    }
}
