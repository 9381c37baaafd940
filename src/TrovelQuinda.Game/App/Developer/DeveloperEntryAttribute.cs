namespace TrovelQuinda.Game.App.Developer;

/// <summary>Lists an operation as a button of the developer panel, or a whole-number property as a field.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class DeveloperEntryAttribute(string group, string caption) : Attribute
{
    public string Group => group;
    public string Caption => caption;

    /// <summary>For an operation whose result the panel would cover.</summary>
    public bool ClosesPanel { get; init; }

    /// <summary>The least that a field may be set to.</summary>
    public int Least { get; init; }

    /// <summary>The most that a field may be set to.</summary>
    public int Most { get; init; } = int.MaxValue;
}
