namespace TrovelQuinda.Services.StandIns;

/// <summary>Stands in for the outside services, none of which is reached over a network.</summary>
public static class LocalServices
{
    /// <summary>
    /// Puts together everything that the game's rules call: the one place where a host chooses its services, and the stand-ins
    /// for the outside ones are made.
    /// </summary>
    public static GameServices Create(
        World world, AppSettings settings, IDataFolder files, GameNetwork network, IHaptics haptics, IAdCards adCards,
        Action<ReportedEvent> record)
    {
        var analytics = new LocalAnalytics(world.Post, record);
        var remoteConfig = new LocalRemoteConfig(settings, world.Post, world.Services.Clock);
        return new GameServices
        {
            Settings = settings,
            Analytics = analytics,
            UsageStatistics = analytics,
            CrashTrail = analytics,
            AppEvents = new LocalAppEvents(record),
            Attribution = new LocalAttribution(settings.Attribution, world.Post, record),
            RemoteConfig = remoteConfig,
            RemoteSettings = remoteConfig,
            Ads = new HouseAds(settings.Ads, adCards, world.Post),
            Notifications = new NotificationSchedule(files),
            Haptics = haptics,
            Connectivity = network.Connectivity,
            Http = network.Http,
            Sockets = network.Sockets,
        };
    }
}
