/*
 * Draws a chest, shut and open, in two finishes. Shut and Opened each hold one drawing and take
 * only the paint of the planks as an argument, so the gold bands and the lock are the same in both
 * finishes. The four sprites are built once and then shared.
 */
namespace TrovelQuinda.Content.Art;

public static partial class RewardArt
{
    /// <summary>
    /// A reference to a paint by its id, which must be defined in the finished picture for the
    /// planks to be filled.
    /// </summary>
    private const string Wood = "url(#wood)";
    private const string RedLacquer = "url(#red)";

    public static Sprite Chest { get; } = Shut(Wood);
    public static Sprite OpenChest { get; } = Opened(Wood);
    public static Sprite RedChest { get; } = Shut(RedLacquer);
    public static Sprite OpenRedChest { get; } = Opened(RedLacquer);

    /// <summary>
    /// The box keeps the same sides, bottom and band positions as in Opened, so swapping the
    /// sprites does not make the chest jump. The rivets are strokes only 0.1 long, whose visible
    /// size comes from their width of 7.
    /// </summary>
    private static Sprite Shut(string planks) => Picture($"""
        <ellipse cx="100" cy="178" rx="88" ry="11" fill="#2A1E3A" fill-opacity=".25" stroke="none"/>
        <path d="M22 96H178V166Q178 176 168 176H32Q22 176 22 166Z" fill="{planks}"/>
        <path d="M22 98V78Q22 32 66 32H134Q178 32 178 78V98Z" fill="{planks}"/>
        <path d="M28 68H172M26 130H174M26 153H174" stroke="#2A1E3A" stroke-opacity=".45" stroke-width="3"/>
        <path d="M40 176V76Q40 40 58 32H74Q62 44 62 76V176ZM160 176V76Q160 40 142 32H126Q138 44 138 76V176Z" fill="url(#gold)"/>
        <rect x="15" y="90" width="170" height="20" rx="8" fill="url(#gold)"/>
        <path d="M80 84H120V118Q120 134 100 140 80 134 80 118Z" fill="url(#steel)"/>
        <circle cx="100" cy="105" r="4" fill="#2A1E3A"/><path d="M100 108V121" stroke-width="6"/>
        <path d="M51 128V128.1M51 158V158.1M149 128V128.1M149 158V158.1M52 70V70.1M148 70V70.1" stroke="#B36A08" stroke-width="7"/>
        <path d="M84 45H116" stroke="#fff" stroke-opacity=".55"/>
        """, outline: 7);

    /// <summary>
    /// Painted from back to front: lid, dark lining, coins, then the front of the box. The lower
    /// coins are centred at y = 102, so the rim, which starts at 106, hides their bottoms and they
    /// seem to lie inside. The sparkles come last to stay on top.
    /// </summary>
    private static Sprite Opened(string planks) => Picture($"""
        <ellipse cx="100" cy="178" rx="88" ry="11" fill="#2A1E3A" fill-opacity=".25" stroke="none"/>
        <path d="M32 104 20 40Q18 14 50 14H150Q182 14 180 40L168 104Z" fill="{planks}"/>
        <path d="M46 104 37 44Q36 31 52 31H148Q164 31 163 44L154 104Z" fill="#5A2A2E" stroke="#FFC21A" stroke-width="6"/>
        {Coins((74, 82, 17), (128, 80, 17), (101, 72, 19), (48, 102, 17), (152, 102, 17), (80, 102, 18), (120, 102, 18))}
        <path d="M22 110H178V166Q178 176 168 176H32Q22 176 22 166Z" fill="{planks}"/>
        <path d="M26 150H174" stroke="#2A1E3A" stroke-opacity=".45" stroke-width="3"/>
        <path d="M40 176V112H62V176ZM160 176V112H138V176Z" fill="url(#gold)"/>
        <rect x="15" y="106" width="170" height="20" rx="8" fill="url(#gold)"/>
        <path d="M82 106H118V130Q118 145 100 150 82 145 82 130Z" fill="url(#steel)"/><path d="M100 122V133"/>
        {Sparkles((62, 52, 11), (142, 48, 9), (190, 80, 9), (9, 76, 8))}
        """, outline: 7);
}
