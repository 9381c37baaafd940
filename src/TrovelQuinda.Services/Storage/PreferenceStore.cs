namespace TrovelQuinda.Services.Storage;

/// <summary>
/// The preferences in memory; each flush hands a copy of them all to whatever keeps them, which may also hand back the copy that
/// it kept before the one loaded.
/// </summary>
/// <param name="stored">What was kept, or null when nothing was.</param>
public sealed class PreferenceStore(
    IReadOnlyDictionary<string, object>? stored,
    Action<IReadOnlyDictionary<string, object>> keep,
    Func<IReadOnlyDictionary<string, object>?>? previous = null) : IPreferenceStore
{
    private Dictionary<string, object> _values = new(stored ?? new Dictionary<string, object>());
    private bool _isErased;

    public bool IsNew { get; } = stored is null;

    public bool Contains(string key) => _values.ContainsKey(key);

    public string GetText(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public int GetNumber(string key, int fallback = 0) => _values.GetValueOrDefault(key) as int? ?? fallback;

    public void Set(string key, string value) => _values[key] = value;

    public void Set(string key, int value) => _values[key] = value;

    public void Remove(string key) => _values.Remove(key);

    public bool TakePrevious()
    {
        if (previous?.Invoke() is not { } earlier)
        {
            return false;
        }

        _values = new(earlier);
        return true;
    }

    public void EraseForGood()
    {
        _values.Clear();
        _isErased = true;
        Flush();
    }

    public void Flush() => keep(_isErased ? [] : new Dictionary<string, object>(_values));
}
