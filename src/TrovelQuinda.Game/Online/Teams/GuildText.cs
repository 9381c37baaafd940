using System.Text.RegularExpressions;

namespace TrovelQuinda.Game.Online.Teams;

/// <summary>What may be written in a team's name, its description and a search for it.</summary>
public static partial class GuildText
{
    public const int MaxNameLength = 40;
    public const int MaxDescriptionLength = 200;

    private const int MinNameLength = 3;

    [GeneratedRegex("^[a-zA-Z0-9 ]*")]
    private static partial Regex PlainStart { get; }

    public static bool IsPlain(string text) => PlainStart.Match(text).Length == text.Length;

    /// <summary>What is wrong with a name, if anything is.</summary>
    public static string? FaultOf(string name) => name.Length switch
    {
        0 => "* Team name cannot be empty!",
        < MinNameLength => "* At least 3 character needed!",
        _ => IsPlain(name) ? null : "* Invalid character!",
    };

    /// <summary>Drops characters from the end of a field until what is left is plain.</summary>
    internal static void KeepPlain(this TextField field)
    {
        if (!IsPlain(field.Text))
        {
            field.Text = PlainStart.Match(field.Text).Value;
        }
    }

    /// <summary>Shows a fault in a form's error text, or hides the text, and tells whether the form may be sent.</summary>
    internal static bool Passes(this Label errorText, string? fault)
    {
        errorText.ShowFault(fault);
        return fault is null;
    }

    internal static void ShowFault(this Label errorText, string? fault)
    {
        errorText.Text = fault ?? "";
        errorText.SetActive(fault is not null);
    }
}
