/*
 * Starts and stops a desktop session in a fixed order: data folder, settings, folder lock, log,
 * window, world, services, first scene, then the window's loop until it closes. What cannot start
 * is thrown as a LaunchException, which PlayCommand turns into one line. The using declarations
 * are undone in reverse, so the speakers, the backend and the world go first and the window and
 * the folder lock last.
 */
using System.Runtime.InteropServices;
using TrovelQuinda.Content.Scenes;
using TrovelQuinda.Content.Screens.Ads;
using TrovelQuinda.Desktop.Sound;
using TrovelQuinda.Desktop.Windowing;
using TrovelQuinda.Services.Links;
using TrovelQuinda.Services.StandIns;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Desktop.Hosting;

/// <summary>Puts the game together for a desktop: the one place where the implementations are chosen.</summary>
public static class DesktopGame
{
    /// <summary>How the log's line about the start-up time begins.</summary>
    public const string ReadyLine = "Ready to play after";

    private const string CacheFolder = "cache";

    private static DeviceInfo Device => new(
        typeof(DesktopGame).Assembly.GetName().Version!.ToString(fieldCount: 3),
        $"Desktop ({RuntimeInformation.OSArchitecture})",
        RuntimeInformation.OSDescription);

    /// <summary>Plays until the window is closed, and returns once the last flush is on the disk.</summary>
    public static void Play(PlayOptions options)
    {
        // The full path is used from here on, so a relative --data-dir no longer depends on the
        // working directory.
        var folder = CreateFolder(options.DataFolder);
        var settings = SettingsLoader.Load(folder);
        // The command line can only switch developer mode on; leaving out --dev keeps what the
        // settings say.
        settings = settings with { Dev = settings.Dev || options.Dev };
        BackendLink.Check(settings);
        // Taken before the log and the preferences open in this folder, and released after they
        // are done with.
        using var folderLock = FolderLock.TryTake(folder, out var refusal) ?? throw new LaunchException(refusal);
        var log = new LogFile(folder, new ConsoleLog(settings.Dev ? LogSeverity.Info : LogSeverity.Error));
        var notices = new PlayerNotices();
        GameContent.WarmUp(PieceFolder.Open(Path.Combine(folder, CacheFolder), log));
        using var window = GameWindow.Open(options.Size);

        using var preferences = new PreferenceFile(folder, log, notices);
        var files = new DataFolder(folder, log, notices);
        var platform = new PlatformServices
        {
            Clock = TimeProvider.System,
            Log = log,
            Clipboard = window,
            Device = Device,
            Preferences = preferences.Store,
            Files = files,
            Links = new SystemLinkOpener(log),
            Notices = notices,
        };

        using var world = new World(window.Size, platform, Random.Shared.Next());
        using var backend = new BackendLink(world, settings, folder);
        var services = LocalServices.Create(world, settings, files, backend.Network, new NoHaptics(), new HouseAdCards(),
            new EventFile(folder, log).Append);
        using var speakers = Speakers.TryOpen();
        GameContent.Launch(world, services, options.Scene);
        // Must come before Run, which does not return until the window closes.
        LogStartUpTime(world);
        window.Run(world);
        // Closed by hand while the speakers, the backend, the preferences and the window are still
        // there.
        world.Close();
    }

    /// <summary>Notes how long the player had to wait for the first scene to fade in.</summary>
    private static void LogStartUpTime(World world)
    {
        // Two handlers in turn: the first waits for the starter scene to load, the second for the
        // next scene change. Both unsubscribe themselves, so the line is written once.
        world.Scenes.Loaded += OnLoaded;

        void OnLoaded(Scene scene)
        {
            if (scene.Name == SceneNames.Starter)
            {
                world.Scenes.Loaded -= OnLoaded;
                ControllerManager.Instance.SceneLoadingController.SceneChanged += OnFadedIn;
            }
        }

        static void OnFadedIn(Scene previous, Scene first)
        {
            ControllerManager.Instance.SceneLoadingController.SceneChanged -= OnFadedIn;
            // Counted from the start of the process, so the runtime's own start-up is included.
            Log.Info($"{ReadyLine} {(DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s");
        }
    }

    /// <summary>
    /// An existing folder is accepted as it is.
    /// </summary>
    private static string CreateFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"'{path}' cannot be the data folder: {exception.Message}");
        }
    }
}
