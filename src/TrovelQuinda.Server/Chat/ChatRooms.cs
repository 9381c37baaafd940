using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Storage;
using TrovelQuinda.Server.Teams;
using TrovelQuinda.Server.Wire;

namespace TrovelQuinda.Server.Chat;

/// <summary>Who is in which team's room, and who gets to hear what; texts are relayed from memory and stored behind.</summary>
internal sealed class ChatRooms(Database database, ChatArchive archive)
{
    private const int MaxEscapedTextLength = 6000;

    // Held only for moves in memory, which gives each room one order of events.
    private readonly Lock _gate = new();
    private readonly Dictionary<string, Room> _rooms = [];

    // How many players have been seen off so far. A player let in on a list of members read before one of them left is asked
    // again, or the one who left could take a seat after being seen off and keep it.
    private long _departures;

    /// <summary>Seats the player in their own team's room under their own name, or returns null.</summary>
    public Guest? Admit(Player player, string teamId, string nickname)
    {
        var guest = new Guest(teamId, player.Id, player.Nickname);
        while (true)
        {
            var departures = Interlocked.Read(ref _departures);
            var members = Members(teamId);
            if (player.Nickname != nickname || !members.Contains(player.Id))
            {
                return null;
            }

            Room? room;
            lock (_gate)
            {
                if (_rooms.TryGetValue(teamId, out room) && departures == _departures)
                {
                    Seat(room, guest, members);
                    return guest;
                }
            }

            if (room is null)
            {
                var history = database.Read(db => db.History(teamId));
                lock (_gate)
                {
                    _rooms.TryAdd(teamId, new Room(teamId, history));
                }
            }
        }
    }

    public void Hear(Guest guest, Envelope envelope)
    {
        var kind = envelope.MessageType;
        var message = kind is ChatKind.UpdateChat or ChatKind.RequestHelp or ChatKind.SendHelp ? ReadText(envelope) : null;
        var members = Members(guest.TeamId);
        lock (_gate)
        {
            if (!_rooms.TryGetValue(guest.TeamId, out var room) || !room.Guests.Contains(guest))
            {
                // A connection that the player has since replaced by a newer one, or one that was seen off.
                guest.Dismiss();
            }
            else if (kind == ChatKind.LeaveGuild || !members.Contains(guest.PlayerId))
            {
                // The room hears that a player has left the team when the leave is stored, so a goodbye only ends the
                // connection: nobody may say it for a player who is still in the team, nor twice for one who has gone.
                guest.Dismiss();
            }
            else if (kind is ChatKind.JoinGuild or ChatKind.UpdateGuild)
            {
                TellOthers(room, guest, Envelope.Of(kind, new Notice(guest.PlayerId, guest.Nickname)), members);
            }
            else if (message is not null)
            {
                var kept = new KeptText(kind, new ChatText(guest.PlayerId, guest.Nickname, message));
                room.Keep(kept);
                archive.Keep(room, kept);
                TellOthers(room, guest, Envelope.Of(kind, kept.Text), members);
            }
        }
    }

    public void Remove(Guest guest)
    {
        var members = Members(guest.TeamId);
        lock (_gate)
        {
            if (_rooms.TryGetValue(guest.TeamId, out var room) && room.Guests.Contains(guest))
            {
                SeeOut(room, guest, members);
            }
        }
    }

    /// <summary>
    /// Tells the room that a player has left the team, and closes their connection to it, if they have one, as when they leave
    /// by the chat. Called once the leave is stored, so that the room's members are those who stayed.
    /// </summary>
    public void SeeOff(string teamId, Player player)
    {
        var members = Members(teamId);
        lock (_gate)
        {
            Interlocked.Increment(ref _departures);
            if (!_rooms.TryGetValue(teamId, out var room))
            {
                return;
            }

            var guest = room.Guests.Find(guest => guest.PlayerId == player.Id);
            TellOthers(room, guest, Envelope.Of(ChatKind.LeaveGuild, new Notice(player.Id, player.Nickname)), members);
            if (guest is not null)
            {
                SeeOut(room, guest, members);
            }
        }
    }

    private static void Seat(Room room, Guest guest, HashSet<string> members)
    {
        // One connection to a player: a game that comes back takes the place of the one it lost, and stays online meanwhile.
        if (room.Guests.Find(other => other.PlayerId == guest.PlayerId) is { } earlier)
        {
            room.Guests.Remove(earlier);
            earlier.Dismiss();
        }
        else
        {
            TellOthers(room, guest, Envelope.Of(ChatKind.JoinChat, new Arrival(guest.PlayerId, guest.Nickname, guest.Nickname)), members);
        }

        room.Guests.Add(guest);
        var history = room.History.Select(kept =>
            Envelope.Of(kept.Kind, kept.Text with { SenderId = Player.IdSeenBy(guest.PlayerId, kept.Text.SenderId) }));
        guest.Send(Envelope.Of(ChatKind.WelcomeChat, new Welcome("", "", [.. history], room.Guests.Count)));
    }

    /// <summary>Takes the guest out of the room, which closes their connection once the frames already waiting have gone.</summary>
    private void SeeOut(Room room, Guest guest, HashSet<string> members)
    {
        room.Guests.Remove(guest);
        guest.Dismiss();
        if (room.Guests.Count == 0)
        {
            // Texts still on their way to the disk would be missing from a history read back now.
            if (Volatile.Read(ref room.UnstoredTexts) == 0)
            {
                _rooms.Remove(room.TeamId);
            }
        }
        else if (!room.IsOnline(guest.PlayerId))
        {
            TellOthers(room, guest, Envelope.Of(ChatKind.LeaveChat, new ChatText(guest.PlayerId, guest.Nickname, "")), members);
        }
    }

    private HashSet<string> Members(string teamId) => [.. database.Read(db => db.MemberIds(teamId))];

    // Texts travel URL-escaped. Holding them to that keeps a welcome full of them within the frame size that the game accepts.
    private static string? ReadText(Envelope envelope) =>
        WireJson.Read<SentText>(envelope.MessageData)?.Message is { Length: > 0 and <= MaxEscapedTextLength } text
        && text.All(character => character is >= ' ' and <= '~' and not ('"' or '\\'))
            ? text
            : null;

    private static void TellOthers(Room room, Guest? speaker, Envelope envelope, HashSet<string> members)
    {
        foreach (var listener in room.Guests.Where(guest => guest != speaker && members.Contains(guest.PlayerId)))
        {
            listener.Send(envelope);
        }
    }
}
