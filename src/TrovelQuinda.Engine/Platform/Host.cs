namespace TrovelQuinda.Engine.Platform;

/// <summary>The game's way to whatever runs it: the services that the host chose, and requests to the window.</summary>
public static class Host
{
    public static HostRequests Requests => World.Current.Requests;

    public static DeviceInfo Device => Supplied<DeviceInfo>();

    public static IPreferenceStore Preferences => Supplied<IPreferenceStore>();

    public static IDataFolder Files => Supplied<IDataFolder>();

    internal static TimeProvider Clock => Supplied<TimeProvider>();

    internal static IClipboard Clipboard => Supplied<IClipboard>();

    internal static ILogSink LogSink => Supplied<ILogSink>();

    /// <summary>What the host has to tell the player, when it has a way to.</summary>
    public static PlayerNotices? Notices => World.Current.Services.Find<PlayerNotices>();

    /// <summary>Tells whether the link was handed to a program that can open it.</summary>
    public static bool OpenLink(string url) => Supplied<ILinkOpener>().Open(url);

    public static void Quit() => Requests.Quit = true;

    private static T Supplied<T>() where T : class => World.Current.Services.Get<T>();
}

/// <summary>The implementations that a host gives to a world, by interface.</summary>
public sealed class ServiceSet
{
    private readonly Dictionary<Type, object> _services = [];

    public ServiceSet With<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => _services.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host supplies no {typeof(T).Name}.");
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
