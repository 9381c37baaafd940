using System.Globalization;

namespace TrovelQuinda.Game.Meta.Showroom;

/// <summary>The picture file that keeps the paint of a slot's piece while the game is closed.</summary>
public static class SlotPaint
{
    public const int Size = 512;

    /// <summary>The slot's paint, or null for a piece that was never sprayed.</summary>
    public static Texture? Load(StoreItem slot) => CommonUtil.LoadTextureFromDataPath(FileOf(slot.StoreInventoryId), Size, Size, false);

    /// <summary>Keeps the paint; with none, the file goes, or the bare piece would come back in its predecessor's colours.</summary>
    public static void Save(StoreItem slot, Texture? paint)
    {
        if (paint is null)
        {
            CommonUtil.DeleteTextureFromDataPath(FileOf(slot.StoreInventoryId));
        }
        else
        {
            CommonUtil.SaveTextureToDataPath(FileOf(slot.StoreInventoryId), paint);
        }
    }

    public static string FileOf(int storeInventoryId) =>
        string.Format(CultureInfo.InvariantCulture, GameConstants.TOKEN_PAINT_TEXTURE_SAVE_PATTERN, storeInventoryId);
}
