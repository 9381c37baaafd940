using TrovelQuinda.Content.Models.Pieces;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Startup;
using TrovelQuinda.Game.App.Startup;

namespace TrovelQuinda.Content.Scenes;

/// <summary>The scene that brings up the registry and loads the profile behind the splash.</summary>
internal static class StarterScene
{
    public static Node[] Build(string sceneToLoad, GameServices services)
    {
        var splash = SplashScreen.Build();
        var starter = new Node("Starter").Add(new StarterSceneController { _loadingUI = splash, _sceneToLoad = sceneToLoad });

        // In this order, so that every controller has started before the starter calls on it, and the profile is there for the pieces.
        return [Registry.Build(services), splash, TweenSamples(Kit.Screens), starter, new Node("Piece warm-up").Add<PieceWarmUp>()];
    }

    private static StarterOptimization TweenSamples(Kit kit)
    {
        var samples = new StarterOptimization();
        return new Node("Tween warm-up").Add(samples).Holding(kit.Box(0, 0,
            samples.TweenSample = new Node(),
            samples.TweenSample2 = kit.Gap(1),
            samples.TweenSample3 = kit.Picture(null, 1, 1),
            samples.TweenSample4 = kit.Picture(null, 1, 1),
            samples.TweenSample5 = kit.Gap(1),
            samples.TweenSample6 = kit.Gap(1).Add<FadeGroup>(),
            samples.TweenSample7 = kit.Gap(1).Add<FadeGroup>()).Hidden());
    }
}
