/*
 * Checks the hammering stages: where the aim goes, how the metal follows, when pickups are
 * collected, and when a blow vibrates or allocates. Most tests start with TestGame.AtStage, drive
 * a simulated finger or the bot, and compare the piece, the gauge or the hammer's own fields
 * before and after. The aim follows the finger's movement and not its position, which is why
 * several tests press first and then move. BlowWitness, at the end, measures how far each blow
 * lands from the metal as it was last shown.
 */
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Levels;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Gameplay;

public sealed class HammerTests
{
    [Fact]
    public void The_metal_moves_most_where_the_aim_is_and_rests_when_the_finger_does()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart2);
        // The starting positions come from a copy, because hammering changes the piece's mesh and
        // the comparison needs the shape from before.
        var (start, final) =
            (game.Piece.Mesh!.Copy().Positions, game.Forge.LevelController.CurrentLevel!.Part2ReferenceFinalMesh.Positions);

        game.Press(game.ScreenCenter);
        game.MoveTo(game.ScreenCenter + new Vector2(0, 250));
        game.Wait(1.5f);
        game.Release();
        game.Wait(0.5f);
        // Half a second after the release the metal has come to rest, so this reading must still
        // hold a second later.
        var gauge = game.DeformGauge;
        game.Wait(1);

        Assert.Equal(gauge, game.DeformGauge);
        Assert.True(ShareLeft(y => y > 1.5f) < 0.5f * ShareLeft(y => y < -1.5f));

        // Gives the part of the way to the final shape that is still to go, for the vertices at
        // one height: 1 is untouched, 0 is finished. With 0.3 left at the top and 0.8 at the
        // bottom the check passes, as 0.3 is less than 0.4. If no vertex at that height had to
        // move, the result would be NaN and the check would fail.
        float ShareLeft(Func<float, bool> isAtHeight)
        {
            var vertices = Enumerable.Range(0, start.Length).Where(i => isAtHeight(start[i].Y)).ToList();
            return vertices.Sum(i => Vector3.Distance(game.Piece.Mesh.Positions[i], final[i])) /
                vertices.Sum(i => Vector3.Distance(start[i], final[i]));
        }
    }

    [Fact]
    public void Hammering_the_tip_of_the_tallest_piece_the_sight_and_the_hammer_keep_clear_of_the_gauge_and_its_caption()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart2, level: 1);
        // The areas are measured once, before the press, and every frame is held against them.
        var gauge = game.Forge.GameplayUI.DeformProgressBarUI.Node.AllBelow<Graphic>().Where(HeadlessHost.IsShown)
            .Concat(game.FindAll<Label>().Where(label => label.Text == "HOLD AND DRAG TO HAMMER")).Select(game.ScreenArea).ToList();
        var hammer = game.Forge.HammerController;
        Assert.DoesNotContain(gauge, area => area.Overlaps(game.OnScreen(game.Piece.Node)));

        game.Press(game.ScreenCenter);
        for (var frame = 0; frame < 150; frame++)
        {
            // The finger climbs 8 pixels a frame for 60 frames, 480 in all, then rests for 90, so
            // the swing is also watched at the highest aim.
            game.MoveTo(game.World.Input.Position + new Vector2(0, frame < 60 ? 8 : 0));
            var (sight, tool) = (game.ScreenArea(hammer._moveIndicatorImage), game.OnScreen(hammer._moveTransform));
            // One box around both the sight and the hammer, widened by the clearance on every
            // side. It also covers the gap between them, so it is stricter than testing the two
            // apart.
            var near = new Rect(Vector2.Min(sight.Min, tool.Min) - new Vector2(Clearance), Vector2.Max(sight.Max, tool.Max) + new Vector2(Clearance));
            Assert.False(gauge.Any(area => area.Overlaps(near)), $"frame {frame}: the sight at {sight} or the hammer at {tool} is near the words");
        }
    }

    /// <summary>In pixels, the least room between the words over the piece and whatever works on it.</summary>
    private const float Clearance = 12;

    [Fact]
    public void The_aim_stops_inside_its_area_comes_back_at_once_and_never_jumps_to_a_new_touch()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart2);
        var hammer = game.Forge.HammerController;
        var edge = hammer._indicatorClampReferenceTransform.Width / 2 - 20;

        game.Press(new Vector2(10, 400));
        game.MoveTo(new Vector2(530, 400));
        // The drag went far beyond the edge, where the aim stopped. Coming back 54 pixels moves it
        // 40 units inwards at once, which shows that the surplus wasn't stored up.
        game.MoveTo(new Vector2(530 - 54, 400));
        game.Wait(0.7f);
        game.Release();
        // This touch is somewhere else but isn't dragged, so the aim has to stay where the last
        // one left it.
        game.Press(new Vector2(100, 300));
        game.Wait(0.5f);

        Assert.Equal(edge - 40, hammer._moveIndicatorImage.Node.LocalPosition.X, 0.5);
        Assert.Equal(hammer._initialMoveIndicatorPosition.Y, hammer._moveIndicatorImage.Node.LocalPosition.Y, 0.5);
    }

    [Fact]
    public void A_pickup_that_hangs_clear_of_a_slim_piece_is_collected_by_aiming_straight_at_it()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1, level: 26);
        var pickup = game.Find<Bonus>();
        // Plain hammering without a drag leaves the pickup alone, so its later collection is due
        // to the aim.
        game.HoldUntil(() => game.DeformGauge > 0.2f);
        Assert.True(pickup.IsAlive);

        // Pressing on the sight itself puts finger and sight in the same place; as the aim follows
        // movement, the sight then arrives where the finger goes.
        game.Press(game.CenterOf(game.Forge.HammerController._moveIndicatorImage));
        game.MoveTo(game.Forge.GameCamera.WorldToScreen(pickup.Node.Position));
        game.WaitUntil(() => !pickup.IsAlive, seconds: 1.5f);
        game.Release();
        game.Bot.WinLevel();

        Assert.Equal((1, 26), (game.User.GetCollectedBonusCount(), game.User.GetLastCollectedBonusLevel()));
    }

    [Fact]
    public void A_pickup_that_was_missed_stays_for_the_second_hammering_and_then_gets_out_of_the_way()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1, level: 26);
        var pickup = game.Find<Bonus>();
        // The finger holds still until the fire, so the first hammering goes by without touching
        // the pickup.
        game.HoldUntil(() => game.Forge.CurrentProcessType == ProcessTypes.Fire);
        game.Bot.PlayUpTo(ProcessTypes.DeformingPart2);
        Assert.True(pickup.IsRunning);

        game.HoldUntil(() => game.Forge.CurrentProcessType == ProcessTypes.Water);
        game.Bot.WaitUntilReady();

        Assert.Equal((false, 0), (pickup.IsRunning, game.User.GetCollectedBonusCount()));
    }

    /// <summary>
    /// The first call vibrates and the second, in the same frame, is swallowed. After a step the
    /// third vibrates too, which makes 2; with the wait stopped the third is swallowed as well,
    /// which leaves 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2), InlineData(true, 1)]
    public void Two_blows_in_a_frame_vibrate_once_and_none_does_after_the_wait_was_stopped(bool stops, int vibrations)
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1);
        game.Forge.VibrateIfActive();
        game.Forge.VibrateIfActive();
        if (stops)
        {
            game.Forge.StopVibrationCoroutine();
        }

        game.Step();
        game.Forge.VibrateIfActive();

        Assert.Equal(vibrations, game.Device.Vibrations.Count);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Every_blow_vibrates_if_the_player_wants_that(bool wanted)
    {
        using var game =
            TestGame.AtStage(ProcessTypes.DeformingPart1, setup: new TestSetup { Profile = user => user.IsVibrationActive = wanted });
        var blows = 0;
        game.Forge.HammerController.HammerHit += () => blows++;

        game.Bot.Sweep(2);

        // The lower bound keeps the next check from passing merely because no blow fell.
        Assert.InRange(blows, 7, 9);
        Assert.Equal(wanted ? blows : 0, game.Device.Vibrations.Count);
    }

    [Theory]
    [InlineData(ProcessTypes.DeformingPart1), InlineData(ProcessTypes.Painting)]
    public void A_frame_of_aiming_without_a_blow_allocates_nothing(ProcessTypes stage)
    {
        using var game = TestGame.AtStage(stage);
        // A second of work comes first, so that what is allocated once at the start of a stage is
        // less likely to be counted.
        game.Bot.Sweep(1);

        // A stage finishes setting up off the game's thread (the paint's map of the piece, the collider's fit), at a moment that
        // depends on the machine, so the steadiest of a few seconds is the one held to account.
        var allocating = Enumerable.Range(0, 5).Min(_ => Enumerable.Range(0, 60).Count(_ =>
        {
            // The counter covers the current thread alone, so work on other threads doesn't count.
            // What is added up is frames that allocated, out of 60, and not bytes.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Bot.WorkOneFrame();
            return GC.GetAllocatedBytesForCurrentThread() > before;
        }));

        // Each blow starts a timer for its sparks and one for its collider, and the idle gold ticks once a second.
        Assert.InRange(allocating, 0, stage == ProcessTypes.Painting ? 1 : 11);
    }

    [Fact]
    public void Another_skin_can_be_bound_in_the_middle_of_a_stage_and_the_same_one_is_left_as_it_is()
    {
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1);
        var hammer = game.Forge.HammerController;
        var model = hammer._hammerSkinBinder.SkinAnimator!;

        // Old and new skin are the same here, so the model must remain the very same object; the
        // second call names a different one and has to destroy it.
        hammer.OnSkinEquipped(SkinTypes.Skin1, SkinTypes.Skin1);
        Assert.Same(model, hammer._hammerSkinBinder.SkinAnimator);
        hammer.OnSkinEquipped(SkinTypes.Skin1, SkinTypes.Skin15);
        game.Bot.Sweep(1);

        Assert.False(model.IsAlive);
        Assert.True(game.DeformGauge > 0.2f);
    }

    [Theory]
    [InlineData(12), InlineData(29)]
    public void The_hammer_lands_on_the_metal_as_it_is_shown_not_where_it_stood_some_blows_ago(int level)
    {
        // These two pieces are nearly convex, so that only a collider that lags behind the metal could keep the hammer off it.
        using var game = TestGame.AtStage(ProcessTypes.DeformingPart1, level);
        // The witness sits on the deformer's own node, where it finds the MeshRenderer and is told
        // of the piece's contacts.
        var blows = game.Forge.MeshDeformer.Node.Add(new BlowWitness());
        game.Bot.PlayStage();

        // Assert.All passes on an empty list, so the count is checked first.
        Assert.InRange(blows.Gaps.Count, 10, 100);
        Assert.All(blows.Gaps, gap => Assert.InRange(gap, 0, 0.1f));
    }

    /// <summary>Notes how far each blow of the hammer lands from the metal that was shown when it struck.</summary>
    private sealed class BlowWitness : Component, IContactListener
    {
        /// <summary>
        /// World positions of the vertices at the last OnStep, with the mesh's indices beside them,
        /// three to a triangle. Until the first OnStep both are empty, and a blow would be noted at
        /// float.MaxValue and fail the test.
        /// </summary>
        private Vector3[] _shown = [];
        private int[] _triangles = [];

        public List<float> Gaps { get; } = [];

        public void OnContactBegin(in Contact contact)
        {
            if (contact.Other.Node.Tag != ForgeTags.Hammer)
            {
                return;
            }

            var nearest = float.MaxValue;
            // Every triangle is measured and the smallest distance kept, since a blow may land in
            // the middle of a face, far from any vertex.
            for (var i = 0; i < _triangles.Length; i += 3)
            {
                var (a, b, c) = (_shown[_triangles[i]], _shown[_triangles[i + 1]], _shown[_triangles[i + 2]]);
                nearest = MathF.Min(nearest, Vector3.Distance(contact.Point, NearestOnTriangle(contact.Point, a, b, c)));
            }

            Gaps.Add(nearest);
        }

        // Physics steps come after this, so the shape is the one on the screen when the blow lands.
        protected override void OnStep()
        {
            var mesh = Node.Get<MeshRenderer>().Mesh!;
            // The positions are copied each frame, because hammering goes on changing the mesh and
            // the witness must keep the shape as it was shown.
            var toWorld = Node.LocalToWorld;
            (_shown, _triangles) = ([.. mesh.Positions.Select(vertex => Vector3.Transform(vertex, toWorld))], mesh.Indices);
        }

        /// <summary>
        /// Finds the point of triangle abc nearest to p from the signs of six dot products, which
        /// tell whether a corner, an edge or the inside is closest. For a (0,0), b (4,0), c (0,4)
        /// and p (2,-1), d1 is 8, d3 is -8 and vc is -64, so the edge ab is chosen and 8 / 16 of it
        /// gives (2,0).
        /// </summary>
        private static Vector3 NearestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac, ap, bp, cp) = (b - a, c - a, p - a, p - b, p - c);
            var (d1, d2, d3, d4, d5, d6) =
                (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap), Vector3.Dot(ab, bp), Vector3.Dot(ac, bp), Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
            // Unscaled weights of the three corners; one that isn't positive puts p on or beyond
            // the edge opposite that corner.
            var (va, vb, vc) = (d3 * d6 - d5 * d4, d5 * d2 - d1 * d6, d1 * d4 - d3 * d2);
            // The order counts: the last arm has no test of its own and holds only once the
            // corners and edges above are ruled out.
            return (d1, d2, d3, d4, d5, d6) switch
            {
                _ when d1 <= 0 && d2 <= 0 => a,
                _ when d3 >= 0 && d4 <= d3 => b,
                _ when vc <= 0 && d1 >= 0 && d3 <= 0 => a + ab * (d1 / (d1 - d3)),
                _ when d6 >= 0 && d5 <= d6 => c,
                _ when vb <= 0 && d2 >= 0 && d6 <= 0 => a + ac * (d2 / (d2 - d6)),
                _ when va <= 0 && d4 >= d3 && d5 >= d6 => b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6)),
                _ => a + ab * (vb / (va + vb + vc)) + ac * (vc / (va + vb + vc)),
            };
        }
    }
}
