using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Game.Meta.Showroom;

namespace TrovelQuinda.Harness;

/// <summary>The showrooms of players who have been forging for a while.</summary>
public static class Showrooms
{
    private const int FirstPodiums = 3;

    private static readonly Color[] Paints = [Palette.Video, Palette.Gold, Palette.Warning, Palette.Go, Color.Rgb(0xFF7AC8)];

    /// <summary>A player at level 2, so in the showroom, whose podiums earn the given amounts; 0 is a free podium.</summary>
    public static Action<User> Earning(params float[] perSecond) => user =>
    {
        user.Level = 2;
        user.UpgradeCapacityLevel = Math.Max(0, perSecond.Length - FirstPodiums);
        user.StoreInventory =
            [.. perSecond.Select((earning, i) => new StoreItem(i + 1, earning > 0 ? new MeshItem(PieceMeshes.Order[i], earning) : null))];

        // A checkpoint that lies ahead earns nothing offline.
        user.LastOfflineEarningTimestamp = int.MaxValue;
    };

    /// <summary>A disk on which the first podiums' pieces each have a coat of paint.</summary>
    public static MemoryDisk PaintFor(int podiums)
    {
        var (disk, coat) = (new MemoryDisk(), new Texture(SlotPaint.Size, SlotPaint.Size));
        for (var i = 0; i < podiums; i++)
        {
            coat.Fill(Paints[i % Paints.Length]);
            disk.Write(SlotPaint.FileOf(i + 1), coat.EncodePng());
        }

        return disk;
    }

    public static float[] Earnings(this TestGame game) =>
        [.. game.User.GetStoreInventory().Select(slot => slot.IsFree ? 0 : slot.MeshItem.GoldEarningPerSecond)];

    /// <summary>Stops the showroom's income, so that every change of the balance is the reward under test.</summary>
    public static TestGame WithoutIncome(this TestGame game, float balance = 0)
    {
        game.Registry.EconomyController.StopCalculateTotalGoldEarning();
        game.User.SetIdleGold(balance);
        return game;
    }
}
