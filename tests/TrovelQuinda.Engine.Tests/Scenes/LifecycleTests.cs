/*
 * Checks the order in which a node tree is woken, enabled, started, stepped and destroyed, as well
 * as scene loading, pooling, standing still and transforms. The tests build nodes, hand them to a
 * HeadlessHost and move time on by hand with Step or Wait. Diary components append "node.call" to
 * the shared _calls list, so comparing that list with an expected sequence proves the order. xUnit
 * makes a new instance per test, so the host and the list start fresh.
 */
namespace TrovelQuinda.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_template_wakes_whole_before_anything_is_enabled_and_starts_before_its_first_frame()
    {
        // Add returns the component, not the node, so root is a's Diary and the node itself is
        // reached through root.Node.
        var root = new Node("a", new Node("b").Add(new Diary(_calls))).Add(new Diary(_calls));
        Assert.Empty(_calls);

        _host.Add(root);
        _host.Step();
        // Destruction is deferred: the tree stays alive and gets one more full frame before its
        // disable and destroy calls, as the entries after the bar show.
        root.Node.Destroy();
        Assert.True(root.IsAlive);
        _calls.Add("|");
        _host.Step();

        Assert.Equal(
            "a.wake b.wake a.enable b.enable a.start b.start a.frame b.frame a.late b.late | " +
            "a.step b.step a.frame b.frame a.late b.late a.disable b.disable a.destroy b.destroy",
            string.Join(' ', _calls));
        Assert.False(root.IsAlive);
    }

    [Fact]
    public void An_empty_socket_names_its_component_and_field() => Assert.Contains(
        "Unwired._target", Assert.Throws<InvalidOperationException>(() => _host.Add(new Node().Add<Unwired>())).Message);

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        _host.Add(new Node("a").With(new Thrower()).With(new Diary(_calls)));
        // The exception still surfaces from Step, but the frame is finished first, which is why
        // Diary's late entry is already in the list.
        Assert.Throws<DivideByZeroException>(() => _host.Step());
        Assert.Contains("a.late", _calls);
    }

    [Fact]
    public void Loading_a_scene_destroys_all_but_what_is_kept()
    {
        var (kept, lost) = (_host.Add(new Node()), _host.Add(new Node()));
        kept.KeepAcrossScenes();
        _host.World.Scenes.Register("Next", () => [new Node("n").Add(new Diary(_calls))]);
        _host.World.Scenes.Loaded += scene => _calls.Add(scene.Name);

        _host.World.Scenes.Load("Next");
        _host.Step();

        Assert.Equal((true, false), (kept.IsAlive, lost.IsAlive));
        // The new nodes wake and enable before Loaded fires, and no n.start follows within this
        // step.
        Assert.Equal(["n.wake", "n.enable", "Next"], _calls);
    }

    [Fact]
    public void A_pooled_copy_comes_back_in_its_first_pose_and_an_old_delayed_return_does_not_take_it()
    {
        var template = new Template<Node>(() => new Node().Scaled(2));
        var first = Pool.Spawn(template).Scaled(5);
        Pool.Return(first, 1);
        Pool.Return(first);
        // A repeated return must not pool the node twice, or the two spawns below would both hand
        // out first.
        Pool.Return(first);

        Assert.Same(first, Pool.Spawn(template));
        Assert.NotSame(first, Pool.Spawn(template));
        // Waiting 2 passes the delay of 1 given to the first Return. The node has been spawned
        // anew since, so that stale return must leave it active, with the template's scale of 2
        // instead of 5.
        _host.Wait(2);
        Assert.Equal((true, 2), (first.IsActiveInWorld, first.LocalScale.X));
    }

    [Fact]
    public void Standing_still_lets_go_of_the_finger_and_stops_the_clock_for_all_but_the_card()
    {
        _host.Add(new Node("game").Add(new Diary(_calls)));
        var card = _host.Add(new Node("card").With(new Diary(_calls)));
        _host.Press(_host.ScreenCenter);

        _host.World.StandStillFor(card);
        _host.Step();
        Assert.Equal(TouchPhase.Cancelled, InputState.Current.Phase);

        var before = Time.Now;
        _calls.Clear();
        _host.Step();
        Assert.Equal(["card.frame", "card.late"], _calls);
        Assert.Equal(before, Time.Now);
    }

    [Fact]
    public void Space_is_left_handed_and_re_parenting_can_keep_a_pose()
    {
        // A yaw of 90 turns forward from +Z to +X and right from +X to -Z; a positive pitch looks
        // down. Forward is thus about (0.895, -0.445, 0).
        var camera = _host.Add(new Node().At(1, 2, 3).Turned(26.452f, 90, 0).Scaled(2));
        Assert.True(camera.Forward is { X: > 0.8f, Y: < -0.4f } && camera.Right.Z < -0.99f);
        Assert.True(Vector3.Distance(new Vector3(26.452f, 90, 0), camera.Euler) < 1e-3f);

        var child = _host.Add(new Node().At(5, 6, 7).Turned(10, 20, 30));
        child.SetParent(camera, keepWorldPose: true);
        Assert.True(
            Vector3.Distance(new Vector3(5, 6, 7), child.Position) + Vector3.Distance(new Vector3(10, 20, 30), child.Euler) < 1e-3f);
        // The child had a world scale of 1, so under a parent of scale 2 its local scale must
        // become 1 / 2.
        Assert.Equal(0.5f, child.LocalScale.X, 4);
    }

    private sealed class Diary(List<string> calls) : Component
    {
        protected override void OnWake() => Note("wake");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnStep() => Note("step");
        protected override void OnFrame() => Note("frame");
        protected override void OnLateFrame() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");
        private void Note(string call) => calls.Add($"{Node.Name}.{call}");
    }

    private sealed class Unwired : Component
    {
        internal Node? _optional = null;
        /// <summary>
        /// The null! quiets the compiler but leaves the field null at run time, so adding the
        /// component throws.
        /// </summary>
        internal Node _target = null!;
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new DivideByZeroException();
    }
}
