namespace TrovelQuinda.Engine.Platform;

/// <summary>The game's way to whatever runs it: the services that the host chose, and requests to the window.</summary>
public static class Host
{
    public static HostRequests Requests => World.Current.Requests;

    public static DeviceInfo Device => Supplied(Services.Device);

    public static IPreferenceStore Preferences => Supplied(Services.Preferences);

    public static IDataFolder Files => Supplied(Services.Files);

    /// <summary>What the host has to tell the player, when it has a way to.</summary>
    public static PlayerNotices? Notices => Services.Notices;

    internal static TimeProvider Clock => Services.Clock;

    internal static IClipboard Clipboard => Services.Clipboard;

    internal static ILogSink LogSink => Services.Log;

    private static PlatformServices Services => World.Current.Services;

    /// <summary>Tells whether the link was handed to a program that can open it.</summary>
    public static bool OpenLink(string url) => Supplied(Services.Links).Open(url);

    public static void Quit() => Requests.Quit = true;

    private static T Supplied<T>(T? service) where T : class =>
        service ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");
}

/// <summary>
/// The implementations that a host gives to a world, each of them named here. Every world has a clock, a log and a clipboard;
/// the rest are what a game may ask for, and a host that runs only the engine may leave them out.
/// </summary>
public sealed class PlatformServices
{
    /// <summary>The calendar's time; a frame's time is the world's own.</summary>
    public required TimeProvider Clock { get; init; }

    public required ILogSink Log { get; set; }

    public required IClipboard Clipboard { get; set; }

    public DeviceInfo? Device { get; set; }

    public IPreferenceStore? Preferences { get; set; }

    public IDataFolder? Files { get; set; }

    public ILinkOpener? Links { get; set; }

    /// <summary>How the host tells the player of what goes wrong beneath the game; without it, nobody is told.</summary>
    public PlayerNotices? Notices { get; set; }
}

/// <summary>What the game has asked of its host, which honours each request as far as the platform allows.</summary>
public sealed class HostRequests
{
    public bool Quit { get; set; }

    /// <summary>Whether frames go on while the window is not in front.</summary>
    public bool RunInBackground { get; set; } = true;

    /// <summary>How many pictures a second are drawn at most; game frames stay 1/60 s.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool KeepScreenAwake { get; set; }

    /// <summary>How long one frame may spend on preparing pictures ahead of their first use.</summary>
    public int UploadBudgetMilliseconds { get; set; } = 2;

    /// <summary>The size of the picture that is stretched over the window, or null for the window's own.</summary>
    public ScreenSize? RenderResolution { get; set; }
}
