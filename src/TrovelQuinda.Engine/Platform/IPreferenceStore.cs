namespace TrovelQuinda.Engine.Platform;

/// <summary>Texts and whole numbers by key; what has been flushed outlives the program.</summary>
public interface IPreferenceStore
{
    bool Contains(string key);

    /// <summary>The text under a key, or the fallback when there is none or it holds a number.</summary>
    string GetText(string key, string fallback = "");

    /// <summary>The number under a key, or the fallback when there is none or it holds a text.</summary>
    int GetNumber(string key, int fallback = 0);

    void Set(string key, string value);

    void Set(string key, int value);

    void Remove(string key);

    void Clear();

    /// <summary>Sends everything set so far on its way to the disk, without waiting for it.</summary>
    void Flush();
}
