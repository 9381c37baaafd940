namespace TrovelQuinda.Engine.Platform;

/// <summary>The game's own files, by plain name; a failing disk is logged and never throws.</summary>
public interface IDataFolder
{
    /// <summary>A file's bytes, or null when it is missing or unreadable.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces the file whole or not at all.</summary>
    void Write(string name, byte[] bytes);

    void Delete(string name);
}
