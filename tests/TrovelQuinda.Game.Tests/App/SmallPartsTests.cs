/*
 * Checks small helpers that share no logic: texture files, random picks, angles, vibration and a
 * few display components. They run in an empty scene, with the test game's disk and device
 * recording what was written or felt. Several tests depend on exact timing, so the waits are
 * chosen to end on either side of the moment in question.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Game.App.Displays;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.App;

public sealed class SmallPartsTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyScene();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_painted_texture_comes_back_as_it_was_and_a_broken_one_counts_as_missing()
    {
        var painted = new Texture(8, 4) { [1, 3] = new Color32(200, 10, 30) };
        CommonUtil.SaveTextureToDataPath("Slot", painted);
        // The textures are compared by their encoded bytes. The 512 by 512 that Load asks for does
        // not alter the 8 by 4 picture.
        Assert.Equal(CommonUtil.ConvertTextureToByteArray(painted), CommonUtil.ConvertTextureToByteArray(Load()!));

        // Keeping the first 50 bytes leaves a file that exists but cannot be decoded; loading must
        // answer null, as for a missing file, and not throw.
        CommonUtil.SaveTextureToDataPath("Slot", _game.Disk.Files["Slot"][..50]);
        Assert.Null(Load());
        CommonUtil.DeleteTextureFromDataPath("Slot");
        Assert.Empty(_game.Disk.Files);
        Assert.Null(Load());

        static Texture? Load() => CommonUtil.LoadTextureFromDataPath("Slot", 512, 512, mipChain: false);
    }

    /// <summary>
    /// A plain enum parse would accept the numeral "2" as a value, so the last case guards against
    /// that; "google" shows that case matters.
    /// </summary>
    [Theory]
    [InlineData("Google", TrackerTypes.Google), InlineData("google", TrackerTypes.None), InlineData("2", TrackerTypes.None)]
    public void A_tracker_is_known_by_its_exact_name(string name, TrackerTypes type) =>
        Assert.Equal(type, CommonUtil.GetTrackerTypeEnumValueFromString(name));

    [Fact]
    public void Random_picks_reach_every_order_and_repeat_nothing()
    {
        // Five are asked of three letters, so the pick has to stop at three. If the six orders are
        // equally likely, 200 draws miss one of them about once in 10^15 runs.
        var orders = Enumerable.Range(0, 200).Select(_ => string.Concat(CommonUtil.GetRandomElementsFromList("abc", 5)));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 50).Select(_ => CommonUtil.GetRandomElementFromList([1, 2, 3])).Distinct().Order());
    }

    [Fact]
    public void Angles_and_canvas_positions()
    {
        Assert.Equal(new Vector3(0, -20, 0), CommonUtil.GetComplementaryAngle(90, new(5, 200, 5)));

        var camera = _game.Add(new Node().Add<Camera>());
        var canvas = _game.Add(new UiRect().Add(new Canvas(new(1080, 1920))));
        // Screen.Size is the corner farthest from the screen's origin. Canvas positions count from
        // the centre, so it lands on half of 1080 by 1920; rounding removes the float error of the
        // trip through world space.
        var corner = CommonUtil.WorldPositionToCanvasPosition(canvas, camera.ScreenToWorld(Screen.Size, 4));
        Assert.Equal(new Vector2(540, 960), Vector2.Round(corner));
    }

    [Fact]
    public void A_long_vibration_started_twice_is_one_and_stops_when_told()
    {
        var vibration = _game.Registry.VibrationController;
        vibration.StartVibrateLong();
        vibration.StartVibrateLong();
        _game.Wait(1);
        vibration.StopVibrateLong();
        _game.Wait(1);

        // A wait of 0.06 s ends in the fourth frame.
        Assert.Equal(2 + 15, _game.Device.Vibrations.Count);
        Assert.All(_game.Device.Vibrations, pulse => Assert.True(pulse is ( >= 14 and <= 19, >= 40 and <= 59)));

        vibration.VibrateDefault();
        vibration.VibrateMedium();
        vibration.HapticDefault();
        vibration.VibrateIos(HapticType.HeavyImpact);
        // The four calls split by kind: the two Vibrate calls with strengths end up in Vibrations,
        // the haptic ones in Taps.
        Assert.Equal([(20, 80), (80, 200)], _game.Device.Vibrations[^2..]);
        Assert.Equal([HapticType.LightImpact, HapticType.HeavyImpact], _game.Device.Taps);
    }

    [Fact]
    public void A_reward_bar_fills_on_from_where_it_stands()
    {
        var image = new UiRect().Add(new Image());
        var bar = _game.Add(image.Node.Add(new RewardFillBar { _fillBarImage = image }).Hidden());
        List<float> ends = [];

        bar.ActivateFillBar();
        bar.AddFillBarProgress(0.5f);
        // The 0.3 is added to the 0.5 already there; taken as a target it would end at 0.3.
        // Reading the fill inside the callback proves that it runs once, and after the last
        // change.
        bar.FillWithEase(0.3f, 0.5f, Ease.Linear, () => ends.Add(image.Fill));
        _game.Wait(1);

        Assert.Equal(0.8f, Assert.Single(ends), 0.001f);
    }

    [Fact]
    public void A_count_hangs_above_its_place_and_then_goes_back_to_the_pool()
    {
        var label = new UiRect().Add(new Label());
        var count = Pool.Spawn(new Template<RotateCountText>(() => label.Node.Add(new RotateCountText { Text = label })));

        count.Init(3, new Vector2(2, 1));
        _game.Wait(1.4f);
        // The label hangs 0.5 above the given point. Its life ends between 1.4 s and 1.6 s, which
        // the two waits enclose.
        Assert.Equal((true, new Vector3(2, 1.5f, 0)), (_game.Shows("+3"), count.Node.Position));
        _game.Wait(0.2f);
        Assert.Empty(_game.Texts);
    }

    [Fact]
    public void Each_trigger_sets_off_its_own_effect()
    {
        var effects = Enumerable.Range(0, 5).Select(_ => _game.Add(new Node().Add(new ParticleEmitter(Shapes.Glow)))).ToList();
        var trigger = new TriggerParticle
        {
            ParticleSystem1 = effects[0],
            ParticleSystem2 = effects[1],
            ParticleSystem3 = effects[2],
            ParticleSystem4 = effects[3],
            ParticleSystem5 = effects[4],
        };
        Action[] triggers =
        [
            trigger.TriggerParticleSystem1, trigger.TriggerParticleSystem2, trigger.TriggerParticleSystem3,
            trigger.TriggerParticleSystem4, trigger.TriggerParticleSystem5,
        ];

        foreach (var (setOff, effect) in triggers.Zip(effects))
        {
            // Clearing them all first means that whatever emits afterwards was started by this one
            // trigger.
            effects.ForEach(other => other.Stop(ParticleStop.Clear));
            setOff();
            Assert.Same(effect, effects.Single(other => other.IsEmitting));
        }
    }

    [Fact]
    public void A_clock_waits_for_its_moment_and_its_animation_can_set_off_an_effect()
    {
        // Starts at about 0.7 of a second, so that the later waits end near 0.15 and 0.4 of the
        // next one. The window of 0.04 s is wider than a frame of 1/60 s, so stepping cannot jump
        // over it.
        _game.WaitUntil(() => Time.RealNow % 1 is > 0.68f and < 0.72f);
        var sparks = new Node().Add(new ParticleEmitter(Shapes.Glow) { Rate = 60 });
        var trigger = sparks.Node.Add(new TriggerParticle { ParticleSystem2 = sparks });
        var animator = sparks.Node.Add(new Animator(new Clip("Idle", 1), new Clip("Play", 1).Calls(0.1f, trigger.TriggerParticleSystem2)));
        // The emitter is stopped after it joins the scene, so that emission seen later comes from
        // the clip's call at 0.1 s.
        _game.Add(sparks.With(new ClockUI { ClockAnimator = animator })).Stop(ParticleStop.Clear);

        _game.Wait(0.45f);
        Assert.Equal(("Idle", false), (animator.State, sparks.IsEmitting));
        _game.Wait(0.25f);
        // The effect fires 0.1 s into "Play", so the clip must have begun by about 0.3 of the
        // second.
        Assert.Equal(("Play", true), (animator.State, sparks.IsEmitting));
    }
}
