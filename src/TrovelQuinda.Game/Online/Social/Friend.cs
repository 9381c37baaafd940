namespace TrovelQuinda.Game.Online.Social;

/// <summary>A friend from the social network who plays too.</summary>
public sealed class Friend
{
    public string FacebookId { get; set; } = "";

    public string UserId { get; set; } = "";

    public string Nickname { get; set; } = "";

    public int Trophy { get; set; }

    /// <summary>None until it has loaded.</summary>
    public Texture? ProfilePicture { get; set; }
}
