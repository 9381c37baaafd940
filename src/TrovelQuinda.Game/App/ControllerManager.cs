/*
 * Holds the references to the long-lived controllers and makes itself reachable through the static
 * Instance, so other code gets to a controller by way of Instance and then its field. On wake it
 * claims a world-local slot, has its node kept across scenes, and applies the host settings for
 * the run. RestartGame loads the starter scene and destroys this node; a newly woken registry
 * takes over the slot only if the former holder is no longer alive.
 */
using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Lives;
using TrovelQuinda.Game.Meta.Skins;
using TrovelQuinda.Game.Modes.Bricks.Blocks;
using TrovelQuinda.Game.Modes.Bricks.PowerUps;

namespace TrovelQuinda.Game.App;

/// <summary>The registry of the controllers that live for the whole run.</summary>
public sealed class ControllerManager : Component
{
    private const int FrameRate = 60;
    private const int NarrowestScaledScreen = 1000;
    private const float RenderScale = 0.75f;

    /// <summary>
    /// The slot belongs to a world, not to the process, and can still refer to a destroyed
    /// registry, which is why OnWake tests IsAlive and not just null.
    /// </summary>
    private static readonly WorldLocal<ControllerManager?> First = new(() => null);

    public AnalyticsController AnalyticsController = null!;
    public FacebookController FacebookController = null!;
    public UserController UserController = null!;
    public NetworkController NetworkController = null!;
    public SyncController SyncController = null!;
    public RankingController RankingController = null!;
    public GuildController GuildController = null!;
    public ConfigController ConfigController = null!;
    public SceneLoadingController SceneLoadingController = null!;
    public AudioController AudioController = null!;
    public SettingsController SettingsController = null!;
    public NotificationController NotificationController = null!;
    public PopupController PopupController = null!;
    public AdvertisementController AdvertisementController = null!;
    public CountryFlagController CountryFlagController = null!;
    public TimeController TimeController = null!;
    public BlockPrefabController BlockPrefabController = null!;
    public SessionDataController SessionDataController = null!;
    public PowerUpController PowerUpController = null!;
    public LifeController LifeController = null!;
    public RewardController RewardController = null!;
    public RemoteNotificationController RemoteNotificationController = null!;
    public AppsFlyerController AppsFlyerController = null!;
    public FreeGoldController FreeGoldController = null!;
    public ChatController ChatController = null!;
    public VibrationController VibrationController = null!;
    public SkinController SkinController = null!;
    public PerformanceController PerformanceController = null!;
    public EconomyController EconomyController = null!;

    /// <summary>The settings and the outside services, which the host hands over when it launches the game.</summary>
    public GameServices Services = null!;

    /// <summary>
    /// Throws while no registry has woken in this world, so a caller never receives null.
    /// </summary>
    public static ControllerManager Instance =>
        First.Value ?? throw new InvalidOperationException("There is no registry before the starter scene has loaded.");

    /// <summary>Starts over from the splash, with a fresh registry.</summary>
    public void RestartGame()
    {
        World.Current.Scenes.Load(SceneNames.Starter);
        // The node is kept across scenes, so loading another scene does not remove it; it has to
        // be destroyed by hand.
        Node.Destroy();
    }

    protected override void OnWake()
    {
        // A second registry beside a living one leaves the slot as it is and is not kept across
        // scenes, but the settings below are applied in either case.
        if (First.Value is { IsAlive: true })
        {
            Log.Error("ControllerManager already exist!");
        }
        else
        {
            First.Value = this;
            Node.KeepAcrossScenes();
        }

        NorvLogController.IsLoggingEnabled = false;
        ApplyGameSettings();
        ApplyResolution();
    }

    private static void ApplyGameSettings()
    {
        Host.Requests.RunInBackground = false;
        Host.Requests.TargetFrameRate = FrameRate;
        Host.Requests.KeepScreenAwake = true;
        Rng.Seed(Time.Wall.GetLocalNow().Millisecond);
    }

    private static void ApplyResolution()
    {
        Log.Info($"Original Resolution width: {Screen.Width}, height {Screen.Height}");
        // The limit is inclusive: 1080 x 2400 becomes 810 x 1800, while a screen 999 wide keeps
        // its full resolution. The cast below drops fractions, so a width of 1170 gives 877.5 and
        // then 877.
        if (Screen.Width >= NarrowestScaledScreen)
        {
            var (width, height) = (Screen.Width * RenderScale, Screen.Height * RenderScale);
            Log.Info(FormattableString.Invariant($"New Resolution width: {width}, height {height}"));
            Host.Requests.RenderResolution = new ScreenSize((int)width, (int)height);
        }
    }
}
