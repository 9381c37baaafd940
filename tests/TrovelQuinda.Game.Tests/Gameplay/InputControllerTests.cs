/*
 * Feeds presses, moves and releases to an input controller in a headless host with a 1080 by 1920
 * screen and checks which touch events come out. The constructor places the controller and its
 * camera, records each event as text in one list and switches detection on, so most tests only act
 * and compare that list. xUnit builds a fresh instance for each case, so the list starts empty,
 * and Dispose takes the host down afterwards.
 */
using TrovelQuinda.Game.Gameplay;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class InputControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new(new ScreenSize(1080, 1920));
    private readonly InputController _input;
    private readonly List<string> _heard = [];

    public InputControllerTests()
    {
        _input = _host.Add(new Node().Add(new InputController { _inputCamera = _host.Add(new Node().Add<Camera>()) }));
        _input.OnTouchDown += () => _heard.Add("down");
        _input.OnTouchDrag += (delta, total) => _heard.Add($"{delta.X} {delta.Y} of {total.X} {total.Y}");
        _input.OnTouchUp += () => _heard.Add("up");
        _input.SetInputDetectionStatus(true);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Drags_are_measured_in_screen_widths_on_both_axes()
    {
        _host.Press(Vector2.Zero);
        _host.MoveTo(new Vector2(540, 0));
        _host.MoveTo(new Vector2(540, 540));
        _host.Step();
        _host.Release();

        // 540 pixels are 0.5 of the 1080 width, for the vertical move too; divided by the height
        // it would be 0.28. The step without movement still reports a drag, with a zero delta and
        // the total unchanged.
        Assert.Equal(["down", "0.5 0 of 0.5 0", "0 0.5 of 0.5 0.5", "0 0 of 0.5 0.5", "up"], _heard);
    }

    [Theory]
    [InlineData("button"), InlineData("collider"), InlineData("camera off"), InlineData("reading off")]
    public void A_touch_that_is_refused_as_it_begins_is_never_heard(string obstacle)
    {
        Action arrange = obstacle switch
        {
            "button" =>
                () => _host.Add(new UiRect("", new UiRect().Sized(50, 50).Add<Button>(new())).Add(new Canvas(new Vector2(540, 960)))),
            "collider" => () => _host.Add(new Node().At(0, 0, 5).OnLayer(ForgeLayers.Interface).Add(new SphereCollider(0.2f))),
            "camera off" => () => _input._inputCamera.Enabled = false,
            _ => () => _input.SetInputDetectionStatus(false),
        };
        arrange();

        _host.Press(_host.ScreenCenter);
        // Reading is on again while the finger is still down, so the last case shows that a touch
        // refused at its start stays unheard through its move and release.
        _input.SetInputDetectionStatus(true);
        _host.MoveTo(Vector2.Zero);
        _host.Release();

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_made_up_first_touch_presses_the_control_on_its_own_node()
    {
        var button = new UiRect().Sized(50, 50).Add(new Button());
        var input = button.Node.Add(new InputController { _inputCamera = _input._inputCamera });
        _host.Add(new UiRect("", button).Add(new Canvas(new Vector2(540, 960))));
        // Only brings the pointer over the button; the check that follows makes sure that the
        // later press comes from the simulated touch.
        _host.MoveTo(_host.ScreenCenter);
        Assert.False(button.IsPressed);

        input.SimulateTouchDownForTheFirstTime();

        Assert.True(button.IsPressed);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_pause_or_a_cancelled_touch_ends_the_touch_once(bool pauses)
    {
        var card = _host.Add(new Node());
        _host.Press(Vector2.Zero);
        if (pauses)
        {
            _host.World.SetPaused(true);
            _host.World.SetPaused(false);
        }
        else
        {
            _host.World.StandStillFor(card);
        }

        _host.Step();
        card.SetActive(false);
        _host.Release();
        _host.Press(Vector2.Zero);

        // The up comes from the pause or the standstill. The real release adds no second one, and
        // the next press counts as a new touch.
        Assert.Equal(["down", "up", "down"], _heard);
    }
}
