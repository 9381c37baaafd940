using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Levels;

namespace TrovelQuinda.Content.Models.Pieces;

/// <summary>The thirty levels, and the controller that loads them.</summary>
public static class LevelTemplates
{
    private const float PickupRadius = 0.6f;

    /// <summary>Slim pieces on levels that earn no bonus by being finished, so that the pickup hangs clear and counts.</summary>
    private static readonly int[] LevelsWithPickup = [5, 10, 14, 22, 26];

    /// <summary>Beside the top of the ingot, on the side away from the resting hammer.</summary>
    private static readonly Vector3 PickupPlace = new(-1.7f, 3.4f, 0);

    /// <summary>The first blow already takes most metal past the middle, so the glow is kept for the last of the way.</summary>
    private static readonly Gradient StruckMetal = new(
        (0, Palette.DullHeat),
        (0.6f, Color.Lerp(Palette.DullHeat, Palette.RedHeat, 0.15f)),
        (0.93f, Color.Lerp(Palette.DullHeat, Palette.RedHeat, 0.8f)),
        (1, Color.Lerp(Palette.RedHeat, Palette.YellowHeat, 0.35f)));

    /// <summary>On the piece's layer, so that the hammer goes to it when it is aimed at.</summary>
    private static readonly Template<Bonus> BonusPickup = new(() => new Node("Bonus", Pickup.Model())
        .Tagged(ForgeTags.Bonus).OnLayer(ForgeLayers.Piece).With(new SphereCollider(PickupRadius) { IsTrigger = true })
        .With(new PickupFarewell()).Add<Bonus>());

    public static void AddTo(Catalog catalog)
    {
        foreach (var number in Enumerable.Range(1, PieceMeshes.Order.Count))
        {
            catalog.Add(LevelController.PathOf(LevelController.DefaultFolder, number), new Template<Level>(() => Build(number)));
        }
    }

    /// <summary>A level controller on a node of its own, which also holds the level.</summary>
    public static LevelController Controller(GamePlaySceneController game)
    {
        var container = new Node("Levels");
        return container.Add(new LevelController
        {
            GamePlaySceneController = game,
            BonusPrefab = BonusPickup,
            LevelCount = PieceMeshes.Order.Count,
            _levelContainer = container,
        });
    }

    /// <summary>The piece that is forged at a player's level.</summary>
    public static MeshTypes PieceAt(int level) => PieceMeshes.Order[(Math.Max(level, 1) - 1) % PieceMeshes.Order.Count];

    private static Level Build(int number)
    {
        var type = PieceAt(number);
        var ingot = PieceMeshes.IngotOf(type);
        var (first, second) = (Reference("Part1", ingot), Reference("Part2", ingot.BlendShape!));
        PieceMeshes.Prepare(PieceAt(number + 1));

        var root = new Node($"Level{number}", first.Node, second.Node);
        if (LevelsWithPickup.Contains(number))
        {
            root.Holding(new Node("Props", BonusPickup.Build().At(PickupPlace)).With(new StageAnchor()));
        }

        return root.Add(new Level
        {
            LevelId = number,
            MeshType = type,
            Part1ReferenceSkinnedMeshRenderer = first,
            Part2ReferenceSkinnedMeshRenderer = second,
            ReferenceMeshDeformGradient = StruckMetal,
        });
    }

    /// <summary>A renderer that is only ever baked: the work piece shows copies of its shapes.</summary>
    private static MeshRenderer Reference(string name, Mesh mesh) => new Node(name).Add(new MeshRenderer(mesh, null)).Hidden();
}
