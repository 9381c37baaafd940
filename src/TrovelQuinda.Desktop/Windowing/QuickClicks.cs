using System.Runtime.InteropServices;

namespace TrovelQuinda.Desktop.Windowing;

/// <summary>Lets X11's button events through one press or release at a time.</summary>
/// <remarks>The window library keeps only a button's last state, so a touchpad tap within one frame would otherwise never be seen.</remarks>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
internal sealed partial class QuickClicks
{
    private const nint ButtonPressAndRelease = 0b1100;
    private const uint LeftButton = 1;

    private readonly nint _display = glXGetCurrentDisplay();
    private readonly List<ButtonEvent> _heldBack = [];

    public void BeforePolling()
    {
        while (_display != 0 && XCheckMaskEvent(_display, ButtonPressAndRelease, out var buttonEvent) != 0)
        {
            _heldBack.Add(buttonEvent);
        }

        var due = _heldBack.FindIndex(static held => held.Button == LeftButton) is >= 0 and var first ? first + 1 : _heldBack.Count;
        for (var i = due - 1; i >= 0; i--)
        {
            XPutBackEvent(_display, _heldBack[i]);
        }

        _heldBack.RemoveRange(0, due);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckMaskEvent(nint display, nint mask, out ButtonEvent buttonEvent);

    [LibraryImport("libX11.so.6")]
    private static partial void XPutBackEvent(nint display, in ButtonEvent buttonEvent);

    /// <summary>An X event as a 64-bit system lays it out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private unsafe struct ButtonEvent
    {
        [FieldOffset(0)]
        public fixed long Whole[24];

        [FieldOffset(84)]
        public uint Button;
    }
}
