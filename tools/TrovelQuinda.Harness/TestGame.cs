using TrovelQuinda.Content.Scenes;
using TrovelQuinda.Content.Screens.Ads;
using TrovelQuinda.Harness.Online;
using TrovelQuinda.Services.StandIns;
using TrovelQuinda.Services.Storage;

namespace TrovelQuinda.Harness;

/// <summary>The real game from its first scene on, with a disk and services that live in memory.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private readonly TestSetup _setup;
    private bool _isGone;

    /// <summary>Launches the game without running a frame of it.</summary>
    public TestGame(TestSetup setup) : base(setup.Screen)
    {
        (_setup, Disk) = (setup, setup.Disk ?? new MemoryDisk());
        Clock.Jump(TimeSpan.FromMilliseconds(setup.Seed));
        Preferences = new PreferenceStore(Disk.Stored, Disk.Keep, Disk.TakePrevious);
        (World.Services.Device, World.Services.Preferences, World.Services.Files) = (setup.Device, Preferences, Disk);
        (World.Services.Links, World.Services.Notices) = (Device, Notices);
        (Backend, Chat) = (new ScriptedBackend(World), new ScriptedChat(World, setup.Settings.Secrets));
        var network = setup.Network?.Invoke(World) ?? new(Backend, Chat, Connectivity);
        Services = LocalServices.Create(World, setup.Settings, Disk, network, Device, new HouseAdCards(), Events.Add);
        GameContent.Launch(World, Services, setup.Scene);
        if (setup.Profile is { } shape)
        {
            UserStorage.Write(new User().Chain(shape));
            Preferences.Flush();
        }

        setup.Arrange?.Invoke(this);
    }

    public MemoryDisk Disk { get; }

    /// <summary>The settings and the stand-ins that the game was launched with.</summary>
    public GameServices Services { get; }

    public AppSettings Settings => Services.Settings;

    public IPreferenceStore Preferences { get; }

    public MemoryDevice Device { get; } = new();

    /// <summary>What the host has for the player to read.</summary>
    public PlayerNotices Notices { get; } = new();

    /// <summary>Everything reported to analytics, app events, attribution and the crash trail, in order.</summary>
    public List<ReportedEvent> Events { get; } = [];

    public ControllerManager Registry
    {
        get
        {
            World.MakeCurrent();
            return ControllerManager.Instance;
        }
    }

    public UserController User => Registry.UserController;

    /// <summary>The profile as a crash at this moment would leave it.</summary>
    public User SavedProfile => RecordJson.Read<User>((string)Disk.Preferences[UserStorage.RecordKey])!;

    /// <summary>Launches the game and waits until its scene has faded in.</summary>
    public static TestGame Start(TestSetup setup) => new TestGame(setup).Chain(game => game.WaitUntilStarted());

    /// <summary>Starts in the gameplay scene, as a new player or with a stored profile.</summary>
    public static TestGame Start(Action<User>? profile = null) => Start(new TestSetup { Profile = profile });

    /// <summary>Starts with the registry up and nothing else in the world.</summary>
    public static TestGame InEmptyScene(Action<User>? profile = null) =>
        Start(new TestSetup { Scene = SceneNames.Empty, Profile = profile });

    public void WaitUntilStarted()
    {
        WaitUntil(() => World.Scenes.Active.Name == SceneNames.Starter);
        WaitForSceneSwitch();
    }

    /// <summary>Runs frames until the switch that is under way, or the next one, has ended.</summary>
    public void WaitForSceneSwitch()
    {
        var switched = false;
        Registry.SceneLoadingController.SceneChanged += (_, _) => switched = true;
        WaitUntil(() => switched);
    }

    /// <summary>Closes the game as its window's button does, and starts it on the same disk some time later.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        World.Close();
        return RestartAfterCrash(away);
    }

    /// <summary>Ends the game without warning, so that only what was flushed is left, and starts it again.</summary>
    public TestGame RestartAfterCrash(TimeSpan away = default)
    {
        var (now, flushed, previous) = (Clock.GetUtcNow(), Disk.Preferences, Disk.Previous);
        Dispose();
        (Disk.Preferences, Disk.Previous) = (flushed, previous);
        return Start(_setup with { Disk = Disk, Profile = null, Arrange = _setup.Arrange + (game => game.Clock.Set(now + away)) });
    }

    /// <summary>The events of one name that went to one service.</summary>
    public List<ReportedEvent> Reported(string name, string service = ReportedEvent.Analytics) =>
        Events.FindAll(reported => reported.Name == name && reported.Service == service);

    public override void Dispose()
    {
        if (!_isGone)
        {
            _isGone = true;
            base.Dispose();
        }
    }
}
