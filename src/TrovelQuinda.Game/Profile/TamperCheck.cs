namespace TrovelQuinda.Game.Profile;

/// <summary>A disguised copy of a figure, which gives away a memory editor that changes only the figure itself.</summary>
/// <param name="figure">The figure's name, as a cheat report gives it.</param>
internal sealed class TamperCheck(string figure)
{
    private const int Disguise = 0x5F3A_91C7;

    private int _disguised;

    public string Figure => figure;

    public int Renew(int value)
    {
        _disguised = value ^ Disguise;
        return value;
    }

    /// <summary>Whether the value is the one last renewed.</summary>
    public bool Holds(int value) => (value ^ Disguise) == _disguised;
}
