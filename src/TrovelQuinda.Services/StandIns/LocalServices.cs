namespace TrovelQuinda.Services.StandIns;

/// <summary>Stands in for the outside services, none of which is reached over a network.</summary>
public static class LocalServices
{
    /// <summary>Adds the stand-ins to a world that already has its settings, clock and data folder.</summary>
    public static void AddTo(World world, IAdCards adCards, Action<ReportedEvent> record)
    {
        var services = world.Services;
        var settings = services.Get<AppSettings>();
        var analytics = new LocalAnalytics(world.Post, record);
        var remoteConfig = new LocalRemoteConfig(settings, world.Post, services.Get<TimeProvider>());
        services
            .With<IAnalytics>(analytics).With<IUsageStatistics>(analytics).With<ICrashTrail>(analytics)
            .With<IAppEvents>(new LocalAppEvents(record))
            .With<IAttribution>(new LocalAttribution(settings.Attribution, world.Post, record))
            .With<IRemoteConfig>(remoteConfig).With<IRemoteSettings>(remoteConfig)
            .With<IAdService>(new HouseAds(settings.Ads, adCards, world.Post))
            .With<INotificationService>(new NotificationSchedule(services.Get<IDataFolder>()));
    }
}
