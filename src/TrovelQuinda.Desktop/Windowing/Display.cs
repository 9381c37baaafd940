using System.Runtime.InteropServices;

namespace TrovelQuinda.Desktop.Windowing;

/// <summary>Looks for a display first, because the window library kills the process when there is none.</summary>
internal static unsafe class Display
{
    public static void EnsureUsable()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
        {
            throw new WindowException("Trovel Quinda needs the X11 and OpenGL libraries (on Debian: libx11-6 and libgl1).");
        }

        // The connection stays open: an X server without another client resets itself when its last one leaves.
        if (((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(null) == 0)
        {
            throw new WindowException("There is no display to open the window on. Start Trovel Quinda from a desktop.");
        }
    }
}
