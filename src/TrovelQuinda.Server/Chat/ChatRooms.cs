using TrovelQuinda.Server.Storage;
using TrovelQuinda.Server.Teams;
using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server.Chat;

/// <summary>Who is in which team's room, and who gets to hear what.</summary>
internal sealed class ChatRooms(Database database)
{
    private const int MaxEscapedTextLength = 6000;

    // Touched only inside a transaction, which gives the rooms and the stored history one order of events.
    private readonly Dictionary<string, List<Guest>> _rooms = [];

    /// <summary>Welcomes the team's member of that name, or returns null when it has none.</summary>
    public Guest? Admit(string teamId, string nickname) => database.Run(db =>
    {
        // Nicknames need not be unique: a second namesake is taken for the one who is not here yet.
        var room = _rooms.GetValueOrDefault(teamId) ?? [];
        if (db.MemberIdsNamed(teamId, nickname).OrderBy(id => IsOnline(room, id)).FirstOrDefault() is not { } playerId)
        {
            return null;
        }

        var guest = new Guest(teamId, playerId, nickname);
        var history = db.History(teamId, playerId);
        if (!IsOnline(room, playerId))
        {
            TellOthers(db, room, guest, Envelope.Of(ChatKind.JoinChat, new Arrival(playerId, nickname, nickname)));
        }

        room.Add(guest);
        _rooms[teamId] = room;
        guest.Send(Envelope.Of(ChatKind.WelcomeChat, new Welcome("", "", history, room.DistinctBy(other => other.PlayerId).Count())));
        return guest;
    });

    public void Hear(Guest guest, Envelope envelope) => database.Run(db =>
    {
        var room = _rooms[guest.TeamId];
        var kind = envelope.MessageType;
        var notice = Envelope.Of(kind, new Notice(guest.PlayerId, guest.Nickname));

        var isMember = db.MemberIds(guest.TeamId).Contains(guest.PlayerId);
        if (kind == ChatKind.LeaveGuild || !isMember)
        {
            // The goodbye comes after the player has left the team: it is all that a former member may say, and nobody who
            // is still in the team may say it for them.
            if (kind == ChatKind.LeaveGuild && !isMember)
            {
                TellOthers(db, room, guest, notice);
            }

            guest.Dismiss();
        }
        else if (kind is ChatKind.JoinGuild or ChatKind.UpdateGuild)
        {
            TellOthers(db, room, guest, notice);
        }
        else if (kind is ChatKind.UpdateChat or ChatKind.RequestHelp or ChatKind.SendHelp && ReadText(envelope) is { } message)
        {
            var text = new ChatText(guest.PlayerId, guest.Nickname, message);
            db.AddText(guest.TeamId, kind, text);
            TellOthers(db, room, guest, Envelope.Of(kind, text));
        }
    });

    public void Remove(Guest guest) => database.Run(db =>
    {
        var room = _rooms[guest.TeamId];
        room.Remove(guest);
        if (room.Count == 0)
        {
            _rooms.Remove(guest.TeamId);
        }
        else if (!IsOnline(room, guest.PlayerId))
        {
            TellOthers(db, room, guest, Envelope.Of(ChatKind.LeaveChat, new ChatText(guest.PlayerId, guest.Nickname, "")));
        }
    });

    private static bool IsOnline(List<Guest> room, string playerId) => room.Exists(guest => guest.PlayerId == playerId);

    // Texts travel URL-escaped. Holding them to that keeps a welcome full of them within the frame size that the game accepts.
    private static string? ReadText(Envelope envelope) =>
        WireJson.Read<SentText>(envelope.MessageData)?.Message is { Length: > 0 and <= MaxEscapedTextLength } text
        && text.All(character => character is >= ' ' and <= '~' and not ('"' or '\\'))
            ? text
            : null;

    private static void TellOthers(Transaction db, List<Guest> room, Guest speaker, Envelope envelope)
    {
        var members = db.MemberIds(speaker.TeamId);
        foreach (var listener in room.Where(guest => guest != speaker && members.Contains(guest.PlayerId)))
        {
            listener.Send(envelope);
        }
    }
}
