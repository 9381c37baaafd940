using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace TrovelQuinda.Desktop.Windowing;

/// <summary>The few calls of the X window system that the window library does not pass on.</summary>
[SupportedOSPlatform("linux")]
internal static partial class X11
{
    private const string Library = "libX11.so.6";

    /// <summary>The window library's own connection, or 0 when it does not draw through X.</summary>
    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    public static partial nint WindowConnection();

    [LibraryImport(Library, EntryPoint = "XCheckMaskEvent")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool TryTakeEvent(nint connection, nint mask, out ButtonEvent buttonEvent);

    [LibraryImport(Library, EntryPoint = "XPutBackEvent")]
    public static partial void PutBackEvent(nint connection, in ButtonEvent buttonEvent);

    [LibraryImport(Library, EntryPoint = "XResetScreenSaver")]
    public static partial void ResetIdleTime(nint connection);

    /// <summary>An X event as a 64-bit system lays it out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public unsafe struct ButtonEvent
    {
        [FieldOffset(0)]
        public fixed long Whole[24];

        [FieldOffset(84)]
        public uint Button;
    }
}
