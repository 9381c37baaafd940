using TrovelQuinda.Game.Online.Panels;

namespace TrovelQuinda.Game.Online.Boards;

/// <summary>The popup around a <see cref="PanelLeaderboard"/>.</summary>
public sealed class LeaderboardPopup : PanelPopup;
