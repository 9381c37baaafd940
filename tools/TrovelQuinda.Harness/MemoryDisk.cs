namespace TrovelQuinda.Harness;

/// <summary>What is left of a game when its process is gone: the last flush of the preferences, and the data folder.</summary>
public sealed class MemoryDisk : IDataFolder
{
    public Dictionary<string, object> Preferences { get; set; } = [];

    /// <summary>The flush before the last, as a preference file keeps it; null when there is none.</summary>
    public Dictionary<string, object>? Previous { get; set; }

    /// <summary>The preferences that the game gave up as damaged, oldest first.</summary>
    public List<Dictionary<string, object>> SetAside { get; } = [];

    public Dictionary<string, byte[]> Files { get; } = [];

    private bool _isRescue;

    /// <summary>What a preference file would give to a start: nothing when no keys were kept, as no file holds none.</summary>
    public Dictionary<string, object>? Stored => Preferences.Count == 0 ? null : Preferences;

    public void Keep(IReadOnlyDictionary<string, object> flushed) =>
        (Previous, Preferences, _isRescue) = (flushed.Count == 0 ? null : Preferences, new(flushed), false);

    /// <summary>Sets the preferences aside, and puts the previous ones in their place unless they are in place already.</summary>
    public Dictionary<string, object>? TakePrevious()
    {
        SetAside.Add(Preferences);
        if (_isRescue || Previous is null)
        {
            return null;
        }

        (Preferences, Previous, _isRescue) = (Previous, null, true);
        return Preferences;
    }

    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes) => Files[name] = bytes;

    public void Delete(string name) => Files.Remove(name);
}
