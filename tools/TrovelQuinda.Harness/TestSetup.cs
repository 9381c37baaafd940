namespace TrovelQuinda.Harness;

/// <summary>How a <see cref="TestGame"/> is launched.</summary>
public sealed record TestSetup
{
    public ScreenSize Screen { get; init; } = ScreenSize.Default;

    /// <summary>From 0 to 999: the game seeds itself from the millisecond at which it starts.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The scene that start-up ends in.</summary>
    public string Scene { get; init; } = SceneNames.Gameplay;

    /// <summary>Shapes the profile that the game finds stored; without it the game finds whatever is on the disk.</summary>
    public Action<User>? Profile { get; init; }

    /// <summary>Ads that come unasked are off, so that they interrupt no test that is about something else.</summary>
    public AppSettings Settings { get; init; } = new() { Ads = new() { Interstitial = false, Banner = false } };

    public DeviceInfo Device { get; init; } = new("1.0.0", "Test bench", "No system");

    /// <summary>Makes the backend and chat that the game talks to; without it they are the scripted ones.</summary>
    public Func<World, GameNetwork>? Network { get; init; }

    /// <summary>An empty one when there is none.</summary>
    public MemoryDisk? Disk { get; init; }

    /// <summary>Runs before the first frame, to swap a service, store a preference or register a scene.</summary>
    public Action<TestGame>? Arrange { get; init; }
}
