using TrovelQuinda.Server.Players;
using TrovelQuinda.Server.Storage;

namespace TrovelQuinda.Server.Chat;

/// <summary>The latest texts of each team.</summary>
internal static class ChatTable
{
    private const int KeptTexts = 50;

    public static void AddText(this Transaction db, string teamId, ChatKind kind, ChatText text) => db.Execute($"""
        INSERT INTO chat_texts (team_id, kind, sender_id, sender_name, message)
        VALUES ({teamId}, {(int)kind}, {text.SenderId}, {text.SenderName}, {text.Message});

        DELETE FROM chat_texts WHERE team_id = {teamId} AND sequence NOT IN (
            SELECT sequence FROM chat_texts WHERE team_id = {teamId} ORDER BY sequence DESC LIMIT {KeptTexts})
        """);

    public static List<Envelope> History(this Transaction db, string teamId, string viewerId) => db.Query(
        $"SELECT kind, sender_id, sender_name, message FROM chat_texts WHERE team_id = {teamId} ORDER BY sequence",
        row => Envelope.Of(
            (ChatKind)row.GetInt32(0),
            new ChatText(Player.IdSeenBy(viewerId, row.GetString(1)), row.GetString(2), row.GetString(3))));
}
