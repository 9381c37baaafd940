using System.Runtime.Versioning;

namespace TrovelQuinda.Desktop.Windowing;

/// <summary>Lets X11's button events through one press or release at a time.</summary>
/// <remarks>The window library keeps only a button's last state, so a touchpad tap within one frame would never be seen.</remarks>
[SupportedOSPlatform("linux")]
internal sealed class QuickClicks
{
    private const nint ButtonPressAndRelease = 0b1100;
    private const uint LeftButton = 1;

    private readonly nint _connection = X11.WindowConnection();
    private readonly List<X11.ButtonEvent> _heldBack = [];

    public void BeforePolling()
    {
        while (_connection != 0 && X11.TryTakeEvent(_connection, ButtonPressAndRelease, out var buttonEvent))
        {
            _heldBack.Add(buttonEvent);
        }

        var due = _heldBack.FindIndex(static held => held.Button == LeftButton) is >= 0 and var first ? first + 1 : _heldBack.Count;
        for (var i = due - 1; i >= 0; i--)
        {
            X11.PutBackEvent(_connection, _heldBack[i]);
        }

        _heldBack.RemoveRange(0, due);
    }
}
