using TrovelQuinda.Server.Storage;

namespace TrovelQuinda.Server.Chat;

/// <summary>A text as the room keeps it: the sender's true id, which each listener sees blanked if it is their own.</summary>
internal sealed record KeptText(ChatKind Kind, ChatText Text);

/// <summary>The latest texts of each team.</summary>
internal static class ChatTable
{
    public const int KeptTexts = 50;

    public static void AddText(this Transaction db, string teamId, KeptText kept) => db.Execute($"""
        INSERT INTO chat_texts (team_id, kind, sender_id, sender_name, message)
        SELECT {teamId}, {(int)kept.Kind}, {kept.Text.SenderId}, {kept.Text.SenderName}, {kept.Text.Message}
        WHERE EXISTS (SELECT 1 FROM teams WHERE id = {teamId});

        DELETE FROM chat_texts WHERE team_id = {teamId} AND sequence NOT IN (
            SELECT sequence FROM chat_texts WHERE team_id = {teamId} ORDER BY sequence DESC LIMIT {KeptTexts})
        """);

    public static List<KeptText> History(this Transaction db, string teamId) => db.Query(
        $"SELECT kind, sender_id, sender_name, message FROM chat_texts WHERE team_id = {teamId} ORDER BY sequence",
        row => new KeptText((ChatKind)row.GetInt32(0), new ChatText(row.GetString(1), row.GetString(2), row.GetString(3))));
}
