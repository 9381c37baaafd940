namespace TrovelQuinda.Game.Meta.Rating;

/// <summary>What follows from a player's verdict on the game, wherever it was asked for.</summary>
public static class GameRating
{
    /// <summary>Nobody is asked twice, and only a happy player is sent to the store page.</summary>
    public static void Give(bool isLiked)
    {
        ControllerManager.Instance.UserController.SetIsGameRated(true);
        if (isLiked)
        {
            var storePage = ControllerManager.Instance.Services.Settings.Links.StorePage;
            OutboundLink.Open(storePage, storePage);
        }
    }
}
