namespace TrovelQuinda.Contracts;

/// <summary>The settings that the host gave to the running game.</summary>
public static class GameSettings
{
    public static AppSettings Current => World.Current.Services.Get<AppSettings>();
}
