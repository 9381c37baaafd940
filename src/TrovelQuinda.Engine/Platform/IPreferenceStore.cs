namespace TrovelQuinda.Engine.Platform;

/// <summary>Texts and whole numbers by key; what has been flushed outlives the program.</summary>
public interface IPreferenceStore
{
    /// <summary>Whether nothing was kept for this run to begin from: the first run, or one after everything was erased.</summary>
    bool IsNew { get; }

    bool Contains(string key);

    /// <summary>The text under a key, or the fallback when there is none or it holds a number.</summary>
    string GetText(string key, string fallback = "");

    /// <summary>The number under a key, or the fallback when there is none or it holds a text.</summary>
    int GetNumber(string key, int fallback = 0);

    void Set(string key, string value);

    void Set(string key, int value);

    void Remove(string key);

    /// <summary>
    /// Gives up what was loaded as untrustworthy: the stored copy is set aside, and the store goes on with the one saved before it.
    /// False when there is no earlier copy to go on with; what is in memory then stays as it is.
    /// </summary>
    bool TakePrevious();

    /// <summary>Erases every key and keeps nothing that is set afterwards, so that a closing game cannot write itself back.</summary>
    void EraseForGood();

    /// <summary>Sends everything set so far on its way to the disk, without waiting for it.</summary>
    void Flush();
}
