namespace TrovelQuinda.Harness;

/// <summary>What is left of a game when its process is gone: the last flush of the preferences, and the data folder.</summary>
public sealed class MemoryDisk : IDataFolder
{
    public Dictionary<string, object> Preferences { get; set; } = [];

    public Dictionary<string, byte[]> Files { get; } = [];

    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, byte[] bytes) => Files[name] = bytes;

    public void Delete(string name) => Files.Remove(name);
}
