/*
 * Measures how many frames the kinds of Wait take and what ends a routine or a delayed call. An
 * Owner component starts an iterator of waits, and the HeadlessHost advances frames until the
 * routine stops or a given time has passed.
 */
namespace TrovelQuinda.Engine.Tests.Timing;

public sealed class RoutineTests
{
    /// <summary>
    /// A second is 60 frames, so at half scale it takes 120, while a real second takes 60 even at
    /// scale 0. Seconds(0) still costs a frame; a condition that already holds costs none.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 1), InlineData("no time", 1, 1), InlineData("second", 1, 60), InlineData("second", 0.5f, 120)]
    [InlineData("real second", 0, 60), InlineData("step", 1, 2), InlineData("holds already", 1, 0)]
    public void A_wait_takes_its_frames(string kind, float timeScale, int frames)
    {
        using var host = new HeadlessHost();
        Time.Scale = timeScale;
        var routine = host.Add(new Node().Add<Owner>()).StartRoutine(Steps());
        host.WaitUntil(() => !routine.IsRunning);
        Assert.Equal(frames, host.World.Clock.Frame);

        IEnumerator<Wait> Steps()
        {
            yield return kind switch
            {
                "frame" => Wait.Frame,
                "no time" => Wait.Seconds(0),
                "second" => Wait.Seconds(1),
                "real second" => Wait.RealSeconds(1),
                "step" => Wait.Step,
                _ => Wait.Until(() => true),
            };
        }
    }

    [Fact]
    public void Deactivating_ends_routines_but_only_destroying_ends_delayed_calls()
    {
        using var host = new HeadlessHost();
        var (owner, calls) = (host.Add(new Node().Add<Owner>()), new List<string>());
        owner.StartRoutine(Steps());
        owner.CallAfter(1, () => calls.Add("soon"));
        owner.CallAfter(3, () => calls.Add("late"));

        // The routine has already run to its first yield inside StartRoutine, so "first step" is
        // logged. Reactivating does not resume it.
        owner.SetActive(false);
        owner.SetActive(true);
        host.Wait(2);
        // Destroyed at 2, after the call due at 1 and before the one due at 3.
        owner.Destroy();
        host.Wait(2);
        Assert.Equal(["first step", "soon"], calls);

        IEnumerator<Wait> Steps()
        {
            calls.Add("first step");
            yield return Wait.Frame;
            calls.Add("second step");
        }
    }

    private sealed class Owner : Component;
}
