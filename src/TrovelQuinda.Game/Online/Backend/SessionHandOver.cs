namespace TrovelQuinda.Game.Online.Backend;

/// <summary>The way in which a host signs the player in; the game never obtains a token itself.</summary>
public static class SessionHandOver
{
    /// <summary>Callable from any thread and at any time: the token takes effect in the first frame after start-up.</summary>
    public static void HandToken(this World world, string token) => world.Post(() =>
    {
        if (world.Scenes.FindAll<SyncController>().FirstOrDefault() is not { IsInitialized: true } sync)
        {
            world.HandToken(token);
            return;
        }

        var user = ControllerManager.Instance.UserController;
        user.Token = token;

        // A default nickname is drawn anew at each start and flags nothing, yet the chat admits only the name that the backend knows.
        sync.TriggerSyncFlag(SyncFlagEnum.Nickname);
        user.RaiseTokenReceived();
    });
}
