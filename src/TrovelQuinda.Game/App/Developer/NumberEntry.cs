/*
 * Keeps a text field and a number in step through the read and write delegates, with Commit run on
 * submit, on disable and on each frame without focus.
 */
using System.Globalization;

namespace TrovelQuinda.Game.App.Developer;

/// <summary>Ties a field to a number: it follows the number, and what is typed counts on Enter or on leaving the field.</summary>
public sealed class NumberEntry(TextField field, Func<int> read, Action<int> write) : Component
{
    /// <summary>
    /// The number as last read, which tells typed input from a change made elsewhere: if the number
    /// goes from 5 to 7, the text 5 still equals this, so nothing is written and 7 is shown.
    /// </summary>
    private int _shown;

    protected override void OnWake()
    {
        field.Accepts = text => TryParse(text, out _);
        field.Submitted += Commit;
    }

    protected override void OnEnable() => Show();

    protected override void OnFrame()
    {
        if (!field.IsFocused)
        {
            Commit();
        }
    }

    protected override void OnDisable()
    {
        if (IsAlive)
        {
            Commit();
        }
    }

    private static bool TryParse(string text, out int number) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out number);

    private void Commit()
    {
        var isNumber = TryParse(field.Text, out var typed);
        if (isNumber && typed != _shown)
        {
            write(typed);
        }

        // Also restores the field when the text is no number or when write stored something else.
        if (!isNumber || typed != read())
        {
            Show();
        }

        _shown = read();
    }

    private void Show() => field.Text = (_shown = read()).ToString(CultureInfo.InvariantCulture);
}
