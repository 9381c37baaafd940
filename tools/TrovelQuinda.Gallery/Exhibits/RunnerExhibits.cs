/*
 * Pictures the running modes by building their scenes inside a game started on the empty scene.
 * Showing does this for all of them; Street then releases the crowd and waits for a condition, and
 * SwipeRunner sets off its effects by hand.
 */
using TrovelQuinda.Content.Scenes.Modes;
using TrovelQuinda.Game.Modes.SwipeRunner;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Gallery.Exhibits;

/// <summary>The running modes, which the forge never enters.</summary>
internal sealed class RunnerExhibits : IExhibits
{
    public IEnumerable<Exhibit> All =>
    [
        new("crowd-start", size => Street(size, until: _ => true)),
        new("crowd-traffic", size => Street(size, until: outing => outing.Crowd.CrowdLeader!.Node.Position.Z > 25)),
        new("crowd-finish", size =>
            Street(size, until: outing => outing.Crowd.CrowdLeader!.Node.Position.Z > CrowdStreet.FinishZ, then: 1)),
        new("course", size => Showing(size, ObstacleCourse.Build, seconds: 2.6f)),
        new("swipe-runner", SwipeRunner),
    ];

    /// <summary>
    /// The scene comes as a function so that its nodes are built after the game has started, not
    /// before.
    /// </summary>
    private static TestGame Showing(ScreenSize size, Func<Node> scene, float seconds)
    {
        var game = TestGame.Start(new TestSetup { Screen = size, Scene = SceneNames.Empty });
        game.Add(scene());
        game.Wait(seconds);
        return game;
    }

    private static TestGame Street(ScreenSize size, Func<CrowdOuting, bool> until, float then = 0)
    {
        var game = Showing(size, () => CrowdStreet.Build(crowdAmount: 24), seconds: 1);
        var outing = game.Find<CrowdOuting>();
        outing.Crowd.ReleaseCrowd();
        // The condition is first tested after the release and has to come true at some point;
        // crowd-start passes one that is true at once.
        game.WaitUntil(() => until(outing));
        game.Wait(then);
        return game;
    }

    private static TestGame SwipeRunner(ScreenSize size)
    {
        var game = Showing(size, SwipeRunnerStage.Build, seconds: 1);
        game.Find<FinishLine>().PlayFinishParticles();
        game.Wait(0.4f);
        game.Find<Diamond>().Explode(12);
        // The two waits add up: the finish particles are 0.6 seconds old in the picture, the
        // diamond's burst only 0.2.
        game.Wait(0.2f);
        return game;
    }
}
