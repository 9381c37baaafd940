using System.Diagnostics.CodeAnalysis;
using TrovelQuinda.Content.Models.Pieces.Designs;

namespace TrovelQuinda.Content.Models.Pieces;

/// <summary>The meshes of the thirty pieces, which may be shared: copy one before editing it.</summary>
public static class PieceMeshes
{
    private static readonly (MeshTypes Type, Func<Design> Design)[] Designs =
    [
        (MeshTypes.Sword, Armoury.Sword),
        (MeshTypes.Duck, Creatures.Duck),
        (MeshTypes.Star, Treasures.Star),
        (MeshTypes.Coffee, Vessels.Coffee),
        (MeshTypes.Rocket, Gadgets.Rocket),
        (MeshTypes.Hearth, Treasures.Heart),
        (MeshTypes.Chess, Playthings.ChessKnight),
        (MeshTypes.Fish, Creatures.Fish),
        (MeshTypes.Dice, Playthings.Die),
        (MeshTypes.Bottle, Vessels.Bottle),
        (MeshTypes.Bear, Creatures.Bear),
        (MeshTypes.Diamond, Treasures.Diamond),
        (MeshTypes.Pumpkin, Creatures.Pumpkin),
        (MeshTypes.Labut, Playthings.BowlingPin),
        (MeshTypes.Photo, Gadgets.Camera),
        (MeshTypes.Arrow, Armoury.Arrow),
        (MeshTypes.Glass, Vessels.Goblet),
        (MeshTypes.Sphere, Playthings.Football),
        (MeshTypes.Screw, Gadgets.Screw),
        (MeshTypes.Totem, Creatures.Totem),
        (MeshTypes.Pyramid, Treasures.Pyramid),
        (MeshTypes.Microphone, Gadgets.Microphone),
        (MeshTypes.Dumbell, Playthings.Dumbbell),
        (MeshTypes.Vase, Vessels.Vase),
        (MeshTypes.Crystal, Treasures.Crystal),
        (MeshTypes.Stick, Playthings.Bat),
        (MeshTypes.Sandbox, Vessels.Hourglass),
        (MeshTypes.Bullet, Armoury.Bullet),
        (MeshTypes.Egg, Treasures.Egg),
        (MeshTypes.Warrior, Armoury.Warrior),
    ];

    /// <summary>A few at a time: the game needs a processor too, and a piece takes much memory while it is made.</summary>
    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, 4)).ConcurrentScheduler);

    /// <summary>The pieces in the order of their levels.</summary>
    public static IReadOnlyList<MeshTypes> Order { get; } = [.. Designs.Select(piece => piece.Type)];

    /// <summary>Where the whole process keeps its pieces; a host with a disk gives them a folder before the game starts.</summary>
    public static PieceShelf Shelf { get; set; } = new(folder: null);

    /// <summary>The ingot, with the blank as its blend shape.</summary>
    public static Mesh IngotOf(MeshTypes type) => Shelf.Take(type);

    /// <summary>The blank, with the finished object as its blend shape.</summary>
    public static Mesh Of(MeshTypes type) => IngotOf(type).BlendShape!;

    /// <summary>Starts on a piece off the game's thread, as making one takes many frames.</summary>
    [SuppressMessage("Reliability", "CA2008", Justification = "The workers' factory carries its own scheduler.")]
    public static void Prepare(MeshTypes type)
    {
        if (Order.Contains(type))
        {
            _ = Workers.StartNew(() => IngotOf(type));
        }
    }

    internal static Design DesignOf(MeshTypes type) => Array.Find(Designs, piece => piece.Type == type).Design();
}
