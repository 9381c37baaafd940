namespace TrovelQuinda.Game.Online.Social;

/// <summary>The device's own prompt for a review.</summary>
public static class NativeReviewRequest
{
    /// <summary>Whether the prompt was shown; no platform that the game runs on has one.</summary>
    public static bool RequestReview() => false;
}
