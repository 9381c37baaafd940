/*
 * Turns Raylib's polled state into reports on a world's input. `GameWindow.Run` calls `Poll` on
 * each pass of its loop, then `Report` unless the world is paused, so the reports describe the
 * events just taken. `_wasDown` carries the button from one report to the next and turns its state
 * into single presses and releases.
 */
using Raylib_cs;

namespace TrovelQuinda.Desktop.Windowing;

/// <summary>Reports the mouse as a finger, and the wheel and the keyboard as they are.</summary>
internal sealed class DesktopInput
{
    private static readonly (KeyboardKey Physical, Key Key)[] Keys =
    [
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.F1, Key.F1),
    ];

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    /// <summary>
    /// The `QuickClicks` constructor reads the window's connection, so this object has to be
    /// created after the window.
    /// </summary>
    private readonly Action? _beforePolling = OperatingSystem.IsLinux() ? new QuickClicks().BeforePolling : null;
    private bool _wasDown;

    /// <summary>Takes the window system's events, those about the window itself included.</summary>
    public void Poll()
    {
        _beforePolling?.Invoke();
        Raylib.PollInputEvents();
    }

    /// <param name="picture">Where the game's screen lies in the window.</param>
    public void Report(World world, Rect picture)
    {
        var mouse = Raylib.GetMousePosition();
        // Raylib counts Y down from the top, the world up from the bottom. With a picture of
        // 900x1600 at (100, 0) and a 1080x1920 screen, the mouse at (550, 400) becomes (450,
        // 1200), then (540, 1440). Points on the letterbox bars fall outside the screen's range.
        world.Input.ReportMove((mouse with { Y = Raylib.GetScreenHeight() - mouse.Y } - picture.Min) / picture.Size * world.ScreenSize);
        world.Input.ReportWheel(Raylib.GetMouseWheelMove());
        ReportButton(world.Input);
        ReportKeyboard(world.Input);
    }

    private static void ReportKeyboard(InputState input)
    {
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            input.ReportText(char.ConvertFromUtf32(character));
        }

        var command = Array.Exists(CommandKeys, static key => Raylib.IsKeyDown(key));
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            // A modifier pressed and let go between two polls is no longer down, but still counts
            // for a V queued after it.
            command |= Array.IndexOf(CommandKeys, pressed) >= 0;
            if (command && pressed == KeyboardKey.V)
            {
                input.ReportKey(Key.Paste);
            }

            foreach (var (physical, key) in Keys)
            {
                if (physical == pressed)
                {
                    input.ReportKey(key);
                }
            }
        }

        // The queue above holds first presses only; a held key's repeats are asked for here.
        foreach (var (physical, key) in Keys)
        {
            if (Raylib.IsKeyPressedRepeat(physical))
            {
                input.ReportKey(key);
            }
        }
    }

    private void ReportButton(InputState input)
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (isDown && !_wasDown)
        {
            input.ReportPress();
        }
        else if (!isDown && _wasDown)
        {
            input.ReportRelease();
        }

        _wasDown = isDown;
    }
}
