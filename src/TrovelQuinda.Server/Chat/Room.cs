namespace TrovelQuinda.Server.Chat;

/// <summary>A team's room while anyone is in it: who is connected, and the latest texts.</summary>
internal sealed class Room(string teamId, List<KeptText> history)
{
    /// <summary>Texts handed to the archive that it has not yet stored; a room is forgotten only once there are none.</summary>
    public int UnstoredTexts;

    public string TeamId => teamId;

    public List<Guest> Guests { get; } = [];

    public List<KeptText> History => history;

    public bool IsOnline(string playerId) => Guests.Exists(guest => guest.PlayerId == playerId);

    public void Keep(KeptText text)
    {
        history.Add(text);
        if (history.Count > ChatTable.KeptTexts)
        {
            history.RemoveAt(0);
        }
    }
}
