namespace TrovelQuinda.Game.Profile;

/// <summary>A disguised copy of a figure, which gives away a memory editor that changes only the figure itself.</summary>
internal sealed class TamperCheck(string figure, Action<string> report)
{
    private const int Disguise = 0x5F3A_91C7;

    private int _disguised;

    public int Renew(int value)
    {
        _disguised = value ^ Disguise;
        return value;
    }

    /// <summary>Reports a value that is not the one last renewed, and hands it back all the same.</summary>
    public int Verify(int value)
    {
        if ((value ^ Disguise) != _disguised)
        {
            report(figure);
        }

        return value;
    }
}
