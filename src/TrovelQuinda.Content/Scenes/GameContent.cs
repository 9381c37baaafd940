using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Content.Models.Tools;
using TrovelQuinda.Content.Scenes.Gameplay;
using TrovelQuinda.Content.Scenes.Rooms;
using TrovelQuinda.Game.App.Startup;

namespace TrovelQuinda.Content.Scenes;

/// <summary>Every scene by name and every resource by path.</summary>
public static class GameContent
{
    /// <summary>
    /// Makes the content known to a world, whose next frame then begins the start-up that ends in <paramref name="firstScene"/>.
    /// </summary>
    public static void Launch(World world, GameServices services, string firstScene = SceneNames.Gameplay)
    {
        services.Settings.Secrets.ServeIn(world);
        AddScenes(world.Scenes, services, firstScene);
        AddResources(world.Catalog);
        world.Scenes.Load(SceneNames.Loader);
    }

    /// <summary>Starts on the slowest parts of the first screens, on other threads, while the host is still opening its window.</summary>
    public static void WarmUp(PieceShelf pieces)
    {
        PieceMeshes.Shelf = pieces;
        PieceMeshes.Prepare(LevelTemplates.PieceAt(1));
        Task.Run(KeyArt.Emblem.Prepare);
        Task.Run(KeyArt.Smithy.Prepare);
        Task.Run(() => RecordJson.Read<User>(RecordJson.Write(new User())));
        Task.Run(Workshop.Prepare);
    }

    /// <summary>The scenes that start-up can end in.</summary>
    public static IReadOnlyDictionary<string, Func<Node[]>> Playable { get; } = new Dictionary<string, Func<Node[]>>
    {
        [SceneNames.Gameplay] = GameplayScene.Build,
        [SceneNames.Menu] = MenuScene.Build,
        [SceneNames.Empty] = () => [],
    };

    private static void AddScenes(SceneDirector scenes, GameServices services, string firstScene)
    {
        scenes.Register(SceneNames.Loader, () => [new Node("Loader").Add<GameLoaderSceneController>()]);
        scenes.Register(SceneNames.Starter, () => StarterScene.Build(firstScene, services));
        foreach (var (name, build) in Playable)
        {
            scenes.Register(name, build);
        }
    }

    private static void AddResources(Catalog catalog)
    {
        LevelTemplates.AddTo(catalog);
        HammerTemplates.AddTo(catalog);
        DefaultBoards.AddTo(catalog);
        PieceFinish.AddTo(catalog);
    }
}
