/*
 * Assembles the node that carries the registry and the game's long-lived controllers, and fills in
 * the registry's reference to each. Own wraps a bare controller in a new node named after its
 * type, while Child takes a part that already has a node; both hang it under the registry's node
 * and return it for the assignment. Since the children are added as the statements run, moving a
 * line also changes when that controller wakes and starts.
 */
using TrovelQuinda.Content.Art.Flags;
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Content.Screens.Developer;
using TrovelQuinda.Content.Screens.Online;
using TrovelQuinda.Content.Screens.Popups;
using TrovelQuinda.Content.Screens.Startup;
using TrovelQuinda.Content.Sounds;
using TrovelQuinda.Game.Meta.Economy;
using TrovelQuinda.Game.Meta.Lives;

namespace TrovelQuinda.Content.Scenes;

/// <summary>Builds the registry with every long-lived controller; they wake and start in the order in which they are listed.</summary>
internal static class Registry
{
    public static ControllerManager Build(GameServices services)
    {
        // First on its node, so that it is awake when the others ask for it.
        var node = new Node(nameof(ControllerManager));
        var registry = node.Add<ControllerManager>();
        // Set before any controller is created or attached, so that the services can be reached
        // through the registry from the first one on.
        registry.Services = services;
        var secrets = services.Settings.Secrets;

        registry.AnalyticsController = Own(new AnalyticsController());
        registry.FacebookController = Own(new FacebookController());
        registry.UserController = Own(new UserController());
        // The argument is evaluated before the call to Own, so the overlay becomes a child ahead
        // of the controller that uses its rectangle. The update blocker below is likewise attached
        // before the config controller.
        registry.NetworkController = Own(new NetworkController { _noInternetCanvasRectTransform = Child(NoInternetOverlay.Build()).Rect });
        registry.SyncController = Own(new SyncController());
        registry.RankingController = Own(new RankingController());
        registry.GuildController = Own(new GuildController());
        registry.ConfigController =
            Own(new ConfigController { _updateBlockerUI = Child(UpdateBlockerScreen.Build(services.Settings.Links)) });
        registry.SceneLoadingController = Child(SceneFade.Build());
        registry.PowerUpController = Own(PowerUpCatalog.Controller());
        registry.BlockPrefabController = Own(BlockTemplates.Controller());
        registry.AudioController = Child(SoundDesk.Build());
        registry.SettingsController = Own(new SettingsController());
        registry.NotificationController = Own(new NotificationController());
        registry.PopupController = Child(PopupLayer.Build());
        registry.AdvertisementController = Own(new AdvertisementController());
        registry.CountryFlagController = Own(CountryFlags.Controller());
        registry.TimeController = Own(new TimeController());
        registry.SessionDataController = Own(new SessionDataController());
        registry.RemoteNotificationController = Own(new RemoteNotificationController());
        registry.AppsFlyerController = Own(new AppsFlyerController());
        // The key and the IV are set in the initializer, so the chat controller has both before it
        // joins the tree.
        registry.ChatController = Own(new ChatController { _cipherKey = secrets.ChatKey, _cipherIV = secrets.ChatIv });
        registry.VibrationController = Own(new VibrationController());
        registry.PerformanceController = Own(new PerformanceController());
        registry.SkinController = Own(SkinCatalog.Controller());
        registry.EconomyController = Own(new EconomyController());
        registry.RewardController = Own(new RewardController());
        registry.LifeController = Own(new LifeController());
        registry.FreeGoldController = Own(new FreeGoldController());
        // The panel comes last, after the controllers, and no reference to it is kept in the
        // registry; without the Dev setting it is not built at all.
        if (services.Settings.Dev)
        {
            Child(DeveloperPanel.Build());
        }

        return registry;

        // The name comes from the type that the compiler infers, so a controller from a catalog's
        // factory method is named after that method's declared return type.
        T Own<T>(T controller) where T : Component => Child(new Node(typeof(T).Name).Add(controller));

        // Returns the part itself, not its node, so that a call can stand on the right of an
        // assignment or inside an initializer.
        T Child<T>(T part) where T : Component => part.Also(_ => node.Holding(part));
    }
}
