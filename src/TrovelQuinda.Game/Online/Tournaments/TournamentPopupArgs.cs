namespace TrovelQuinda.Game.Online.Tournaments;

/// <summary>What a tournament's popup is opened with.</summary>
public sealed class TournamentPopupArgs(Action<TournamentReward>? onClaim, Action? onPopupOpen, Action? onPopupClose)
    : PopupArgs(onPopupOpen, onPopupClose)
{
    public Action<TournamentReward>? OnClaim { get; set; } = onClaim;
}
