namespace TrovelQuinda.Game.Online.Boards;

/// <summary>The popup around a <see cref="PanelLeaderboard"/>.</summary>
public sealed class LeaderboardPopup : ClosablePopup;
