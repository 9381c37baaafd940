namespace TrovelQuinda.Game.Online.Social;

/// <summary>The account that a social login has turned out to belong to already.</summary>
public sealed class FacebookAlertPopupArgs(
    object? accessToken, string userId, string password, string nickname, int trophy, Action? onPopupOpen, Action? onPopupClose)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    /// <summary>The social network's own proof of the login, which the game only carries.</summary>
    public object? AccessToken => accessToken;

    public string UserId => userId;

    public string Password => password;

    public string Nickname => nickname;

    public int Trophy => trophy;
}
