/*
 * Opens a showroom whose earnings run 10, 20 and so on up to 200, draws it once untimed so that
 * first-draw work stays out of the samples, then times seven leftward drags of 40 frames each.
 */
using TrovelQuinda.Harness;

namespace TrovelQuinda.Bench.Cases;

/// <summary>A stroll along twenty different painted pieces.</summary>
internal static class ShowroomCase
{
    private const int Podiums = 20;
    private const int Swipes = 7;
    private const int SwipeFrames = 40;

    public static void Run(Meter meter)
    {
        using var game = TestGame.Start(new TestSetup
        {
            Profile = Showrooms.Earning([.. Enumerable.Range(1, Podiums).Select(slot => 10f * slot)]),
            Disk = Showrooms.PaintFor(Podiums),
        });
        meter.Show(game);
        meter.Watch(game, () => $"Showroom of {Podiums}");
        for (var swipe = 0; swipe < Swipes; swipe++)
        {
            game.Drag(game.ScreenCenter with { X = 480 }, game.ScreenCenter with { X = 60 }, SwipeFrames);
        }
    }
}
