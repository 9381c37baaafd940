/*
 * Keeps a tally, by name, of what happened in a game. Look compares a Glance of the present state
 * with the last one and so sees only the net change between them, while Add lets a caller count an
 * event directly. After LookAway, the next Look only sets a new starting point and counts nothing.
 */
using TrovelQuinda.Game.Meta.Results;
using TrovelQuinda.Game.Online.Teams.Pages;

namespace TrovelQuinda.Harness.Endurance;

/// <summary>Counts what comes to pass in a game, as proof of how far a monkey really gets.</summary>
public sealed class Sightings
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);
    private Glance? _last;

    public int this[string what] => _counts.GetValueOrDefault(what);

    public void Add(string what) => _counts[what] = this[what] + 1;

    /// <summary>Looks at the game and counts what has changed since the last look.</summary>
    public void Look(TestGame game)
    {
        // The right side is evaluated from left to right, so was gets the old glance before _last
        // takes the new one.
        var (was, now) = (_last, _last = Glance.At(game));
        if (was is null)
        {
            return;
        }

        // Either sign is enough, and a win that raises both counts once.
        AddIf(now.Level > was.Level || now.WinSequence > was.WinSequence, "win");
        AddIf(now.Pieces.Except(was.Pieces).Any(), "store");
        AddIf(now.ValueLevel > was.ValueLevel, "value upgrade");
        AddIf(now.CapacityLevel > was.CapacityLevel, "capacity upgrade");
        AddIf(now.Hammers > was.Hammers, "hammer unlock");
        AddIf(now.Palettes > was.Palettes, "palette unlock");
        AddIf(now.IsAdShowing && !was.IsAdShowing, "ad");
        AddIf(now.HasScrapped && !was.HasScrapped, "scrap");
        // Earning 50 and spending 80 between two looks counts as one "gold spent".
        AddIf(now.Gold != was.Gold, now.Gold > was.Gold ? "gold earned" : "gold spent");
        // Going straight from one team to another counts as "team entered" only.
        AddIf(now.Team != was.Team, now.Team.Length > 0 ? "team entered" : "team left");
        AddIf(now.Nickname != was.Nickname, "new nickname");
        AddIf(now.IsChatting && !was.IsChatting, "chat");
        // A screen that stays open is not counted again; one that closes and reopens between looks
        // goes unnoticed.
        foreach (var opened in now.Screens.Except(was.Screens))
        {
            Add(opened.GetType().Name);
        }
    }

    /// <summary>Whatever happens before the next look is somebody else's doing.</summary>
    public void LookAway() => _last = null;

    public override string ToString() => string.Join(", ", _counts.Select(count => $"{count.Key} {count.Value}"));

    private void AddIf(bool happened, string what)
    {
        if (happened)
        {
            Add(what);
        }
    }

    /// <summary>
    /// Look compares field by field, as the record's own equality would compare the arrays by
    /// reference.
    /// </summary>
    private sealed record Glance(
        int Level, int WinSequence, int Gold, MeshItem?[] Pieces, int ValueLevel, int CapacityLevel, int Hammers, int Palettes,
        bool IsAdShowing, bool HasScrapped, string Team, string Nickname, bool IsChatting, Component[] Screens)
    {
        public static Glance At(TestGame game)
        {
            var user = game.User;
            // The type pattern binds tighter than &&, so IsRunning is demanded of all three types.
            Component[] screens = [.. game.FindAll<Component>().Where(part => part is ResultPanel or Popup or GuildPage && part.IsRunning)];
            return new(
                user.GetUserLevel(), user.GetWinSequence(), user.GetGold(),
                [.. user.GetStoreInventory().Where(slot => !slot.IsFree).Select(slot => slot.MeshItem)],
                user.GetUpgradeValueLevel(), user.GetUpgradeCapacityLevel(),
                user.GetSkinInventory().Count, user.GetSprayPaletteInventory().Count,
                game.IsAdShowing, screens.OfType<WinUI>().Any(win => win._scrapButton is { IsRunning: true, Interactable: false }),
                user.GetGuildData()?.guildId ?? "", user.GetNickname(), game.Registry.ChatController.IsConnectedToChatServer(), screens);
        }
    }
}
