/*
 * Plays a crowd running down a street and checks its line-up, recruiting, deaths, change of
 * leader, finish, booster, skins and marker. LineUp must come first in a test: it builds the
 * street, stops the traffic so that no chance car interferes, and records the crowd's events as
 * words in the shared list _heard. Tests then release or steer the crowd, let time pass in the
 * game, and compare that list and the members' state with what they expect. Cars are sent by hand
 * through SendCarAcross where a death is wanted.
 */
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Content.Scenes.Modes;
using TrovelQuinda.Game.Modes;
using TrovelQuinda.Game.Modes.Crowd;
using TrovelQuinda.Game.Modes.Traffic;
using TrovelQuinda.Harness;

namespace TrovelQuinda.Game.Tests.Modes;

public sealed class CrowdTests : IDisposable
{
    private readonly TestGame _game = TestGame.InEmptyScene();
    private readonly List<string> _heard = [];
    /// <summary>
    /// Null until LineUp has run, and the three properties below read through it.
    /// </summary>
    private CrowdOuting _outing = null!;

    private CrowdController Crowd => _outing.Crowd;
    /// <summary>
    /// Looked up afresh on each read, so after a death it may give another member; tests that need
    /// the earlier leader keep it in a local.
    /// </summary>
    private CrowdAIController Leader => Crowd.CrowdLeader!;
    private Color MarkerColor => _outing.Marker._arrowImage.Color;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Places are two units apart, seven to a row, and the one at index count / 2 is left out for
    /// the leader, who stands at 0. Four members have places -3, -1, 1 and 3, of which 1 stays
    /// free; ten have seven in front, without 0, and three behind. An amount of 0 still gives a
    /// leader.
    /// </summary>
    [Theory]
    [InlineData(0, new float[0]), InlineData(4, new[] { -3f, -1, 3 }), InlineData(10, new[] { -6f, -4, -2, 2, 4, 6, -2, 0, 2 })]
    public void A_crowd_lines_up_in_rows_that_leave_the_leaders_place_free(int amount, float[] followerXs)
    {
        LineUp(amount);

        Assert.Equal([0, .. followerXs], Crowd.Members.Select(member => MathF.Round(member.Node.Position.X)));
        // The first seven members fill the front row, so this looks at the second, about three
        // units back; just the case of ten has one.
        Assert.All(Crowd.Members.Skip(7), member => Assert.InRange(member.Node.Position.Z, -3.6f, -2.4f));
        Assert.Equal((RunnerTags.Leader, RunnerLayers.Leader), (Leader.Node.Tag, Leader.Node.Layer));
        _game.ShouldShow($"{followerXs.Length + 1}");
    }

    [Fact]
    public void Vagabonds_wait_in_a_ring_that_begins_ahead_of_its_middle_and_goes_round_toward_the_right()
    {
        LineUp(1);
        var ring = _game.FindAll<VagabondGroup>().Single(group => group.GetVagabondGroupList().Count == 6).GetVagabondGroupList();

        // Six places on a circle of radius 1.6 are 60 degrees apart, so the second is at (1.6 sin
        // 60, 1.6 cos 60) = (1.386, 0.8). Zip stops at the shorter list, so positions are compared
        // for the first four.
        Assert.All(ring.Zip([new Vector3(0, 0, 1.6f), new(1.386f, 0, 0.8f), new(1.386f, 0, -0.8f), new(0, 0, -1.6f)]), pair =>
            Assert.True(Vector3.Distance(pair.Second, pair.First.Node.LocalPosition) < 0.01f));
        Assert.All(ring, vagabond => Assert.Equal((RunnerTags.Vagabond, RunnerLayers.Vagabond), (vagabond.Node.Tag, vagabond.Node.Layer)));
    }

    [Fact]
    public void A_crowd_recruits_loses_its_leader_to_a_car_passes_the_lead_on_and_dances_at_the_finish()
    {
        LineUp(4);
        Crowd.ReleaseCrowd();

        _game.WaitUntil(() => Crowd.CurrentCrowdAmount == 9);
        // Outside a booster, recruits do not take the followers' paint at once, so they get a
        // moment before it is checked. They stand behind the four original members in the list.
        _game.Wait(0.2f);
        Assert.All(Crowd.Members.Skip(4), recruit => Assert.Same(CrowdTemplates.FollowerPaint, MaterialOf(recruit)));
        Assert.All(Crowd.Members, member => Assert.Equal("run", member._skinBinder.SkinAnimator!.State));

        // The crowd is halted so that nobody overtakes: the member found foremost here must still
        // be so when the car arrives.
        Crowd.StopAI();
        _game.Wait(1);
        var victim = Leader.At(0, 0, 22);
        var foremost = Crowd.Members.Skip(1).MaxBy(member => member.Node.Position.Z);
        // Drops what was heard while recruiting, so the list below holds just the accident, with
        // the death reported before the new leader.
        _heard.Clear();
        SendCarAcross(z: 22);
        _game.WaitUntil(() => Leader != victim);
        Assert.Equal(["died", "new leader"], _heard);
        Assert.Same(foremost, Leader);
        Assert.Same(CrowdTemplates.LeaderPaint, MaterialOf(Leader));

        Crowd.MoveAI();
        // Nine less the dead leader is eight, and six more recruits bring the number shown to 14.
        _game.ShouldShow("14", seconds: 10);
        _game.WaitUntil(() => _heard.Contains("finished"));
        _game.Wait(2);
        Assert.Single(_heard, "finished");
        Assert.Equal(3, _heard.Count(what => what == "Diamond"));
        Assert.InRange(Leader.Node.Position.Z, CrowdStreet.FinishZ - 5, CrowdStreet.FinishZ + 5);
        // A forward Z of -1 means that the members have turned round to face back down the street.
        Assert.All(Crowd.Members, member =>
            Assert.Equal(("win", -1), (member._skinBinder.SkinAnimator!.State, MathF.Round(member.Node.Forward.Z))));

        // The old leader was thrown the way the car went, and lies limp on the ground.
        Assert.True(victim.Node.Position is { X: < -5, Y: > -0.1f and < 1 } && victim.Node.Up.Y < 0.5f);
        Assert.False(victim._skinBinder.SkinAnimator!.Enabled);
    }

    [Fact]
    public void Without_a_finish_line_a_crowd_finishes_half_a_second_after_its_last_checkpoint()
    {
        LineUp(3);
        // With the line inactive, the last checkpoint has to bring about the finish, after a delay
        // of half a second. The check at 0.4 s shows that it waits, the one 2 s later that it
        // reports once.
        _game.Find<Game.Modes.SwipeRunner.FinishLine>().SetActive(false);
        Crowd.ReleaseCrowd();

        _game.WaitUntil(() => Crowd.IsInCheckpoint);
        _game.Wait(0.4f);
        Assert.DoesNotContain("finished", _heard);
        _game.Wait(2);

        Assert.Single(_heard, "finished");
    }

    [Fact]
    public void A_crowd_that_is_replaced_at_its_last_checkpoint_does_not_pass_its_finish_on()
    {
        LineUp(3);
        _game.Find<Game.Modes.SwipeRunner.FinishLine>().SetActive(false);
        Crowd.ReleaseCrowd();
        _game.WaitUntil(() => Crowd.IsInCheckpoint);

        // Read before the crowd is destroyed, while there is still a leader to take it from.
        var skin = Leader._skinBinder.SkinConfig!;
        Crowd.DestroyAllCrowd();
        // The replacement happens inside the half second before the finish. The handlers stay
        // attached to the same controller, so a finish left over from the old crowd would be heard
        // during the next second.
        Crowd.InitializeCrowd(3, skin, _outing._checkpoints);
        _game.Wait(1);

        Assert.DoesNotContain("finished", _heard);
    }

    [Fact]
    public void A_bonus_is_reported_once_and_a_crowd_that_no_longer_looks_for_checkpoints_stays_at_the_first()
    {
        LineUp(4);
        // The box is wide enough for all four members to run through it, yet the bonus may be
        // reported a single time.
        _game.Add(new Node().Tagged(RunnerTags.Bonus).With(new BoxCollider(new Vector3(20, 4, 1)) { IsTrigger = true }).At(0, 0, 3));
        Crowd.ReleaseCrowd();
        // Stopping after the release lets the crowd run on to the checkpoint it already has but
        // keeps it from looking for the next one.
        Crowd.StopCrowd();
        Leader.ChangeMaterialColor(Color.Black);
        Leader.ResetMaterialColor();

        _game.Wait(6);

        Assert.Single(_heard, "Bonus");
        Assert.Same(_outing._checkpoints[1], Crowd.CurrentCheckPoint);
        Assert.InRange(Leader.Node.Position.Z, 8, 14);
    }

    [Fact]
    public void The_last_death_ends_the_crowd_and_its_members_come_back_from_the_pool_as_new()
    {
        LineUp(1);
        var only = Leader;
        SendCarAcross(z: 0);
        _game.WaitUntil(() => _heard.Count > 0);
        // With nobody left to take over, neither a single death nor a new leader is reported, and
        // the dead member stays the leader.
        Assert.Equal(["all died"], _heard);
        Assert.Same(only, Leader);

        Crowd.DestroyAllCrowd();
        // The car has to go before a new member is placed on the spot where the old one was hit.
        _game.Find<CarController>().DestroyCar();
        Crowd.InitializeCrowd(1, _game.Registry.SkinController.GetAppropriateSkinConfigFromSkinOrder(1)!, _outing._checkpoints);
        Crowd.ReleaseCrowd();
        _game.Wait(3);

        // The pool hands back the very member that was knocked down, so its fall must leave no
        // trace: it has to stand upright, be animated and run past z = 10 again.
        Assert.Same(only, Leader);
        Assert.True(only.Node.Position.Z > 10 && only.Node.Up.Y > 0.99f && only._skinBinder.SkinAnimator!.Enabled);
    }

    [Fact]
    public void A_booster_colours_the_marker_for_eight_seconds_from_its_latest_start()
    {
        LineUp(1);
        var plain = MarkerColor;

        Crowd.StartBoosterMode();
        _game.Wait(5);
        // The second start comes at 5 s, so the booster must last until 13 s instead of 8. The
        // checks fall at 12.9 s, while it is on, and at 13.1 s, when it is over.
        Crowd.StartBoosterMode();
        _game.Wait(7.9f);
        Assert.True(Crowd.IsInBoosterMode);
        Assert.NotEqual(plain, MarkerColor);
        _game.Wait(0.2f);

        Assert.Equal((false, 2, plain), (Crowd.IsInBoosterMode, Crowd.TotalBoosterModeCount, MarkerColor));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Recruits_change_colour_at_once_only_during_a_booster(bool boosted)
    {
        LineUp(1);
        (boosted ? Crowd.StartBoosterMode : (Action)Crowd.StopBoosterMode)();
        Crowd.ReleaseCrowd();
        _game.WaitUntil(() => Crowd.CurrentCrowdAmount > 1);

        Assert.Equal(boosted, MaterialOf(Crowd.Members[1]) == CrowdTemplates.FollowerPaint);
    }

    [Fact]
    public void A_new_skin_reaches_the_crowd_only_before_its_release_but_waiting_vagabonds_always()
    {
        LineUp(2);
        var skins = _game.Registry.SkinController;
        var (early, late) = (skins.GetAppropriateSkinConfigFromSkinOrder(4)!, skins.GetAppropriateSkinConfigFromSkinOrder(9)!);

        // One skin is put on before the release and one after it. No step is taken in between or
        // afterwards, so nobody has been recruited and the skins must have changed within the
        // calls themselves.
        skins.EquipSkin(early.SkinType);
        Crowd.ReleaseCrowd();
        skins.EquipSkin(late.SkinType);

        Assert.Equal(early.SkinColor, MarkerColor);
        Assert.All(_game.FindAll<CrowdAIController>(), member =>
            Assert.Same(member.CrowdType == CrowdTypes.Vagabond ? late : early, member._skinBinder.SkinConfig));
    }

    [Fact]
    public void Only_the_leader_is_steered_but_everyone_answers_each_part_of_its_velocity()
    {
        LineUp(2);
        var follower = Crowd.Members[1];

        // The setters move the leader and leave a follower alone, whereas the two Apply methods
        // work on a follower too. Its Z stays 0 because the 9 was ignored.
        foreach (var member in Crowd.Members)
        {
            member.SetVelocityX(7);
            member.SetVelocityY(8);
            member.SetVelocityZ(9);
        }

        follower.ApplyHorizontalVelocity(1);
        follower.ApplyVerticalVelocity(2);

        Assert.Equal(new Vector3(7, 8, 9), Leader.GetVelocity());
        Assert.Equal((1, 2, 0), (follower.GetVelocityX(), follower.GetVelocityY(), follower.GetVelocityZ()));
        _game.Step(10);
        Assert.True(Leader.GetRigidbodyPosition().Z > 0.5f);
    }

    [Fact]
    public void The_marker_floats_above_its_target_glides_to_a_new_one_and_resets_to_its_own_colour()
    {
        LineUp(7);
        var (marker, other) = (_outing.Marker, Crowd.Members[1].Node);
        Assert.True(Vector2.Distance(Above(Leader), marker.Rect.AnchoredPosition) < 1);

        marker.ChangeReferenceTransform(other);
        // After three steps the marker must still be more than 50 canvas units from the new
        // target, which rules out a jump; within 1.5 s it has to arrive.
        _game.Step(3);
        Assert.True(Vector2.Distance(Above(other), marker.Rect.AnchoredPosition) > 50);
        _game.Wait(1.5f);
        Assert.True(Vector2.Distance(Above(other), marker.Rect.AnchoredPosition) < 1);

        // The first call sets the marker's own colour, the second a passing one, and stopping must
        // bring back the first.
        marker.ChangeIndicatorColor(Color.Black);
        marker.ChangeColor(Color.White);
        marker.StopLeaderIndicator();
        Assert.Equal((false, "0", Color.Black), (marker.Node.IsActive, marker._crowdAmountText.Text, MarkerColor));

        // Gives the place expected for the marker: the node's position projected onto the canvas,
        // 60 units higher.
        Vector2 Above(Node node) => CommonUtil.WorldPositionToCanvasPosition(marker._referenceCanvas, node.Position) + new Vector2(0, 60);
    }

    /// <summary>
    /// The material is held by slots on a node above the skin's mesh renderer, so the search goes
    /// upward from there.
    /// </summary>
    private static Material MaterialOf(CrowdAIController member) =>
        member._skinBinder.SkinMeshRenderer!.Node.FindAbove<MaterialSlots>()!.Material;

    /// <summary>
    /// Spawns a car at x = 12 that drives toward x = -40 along the given z. At speed 14 it reaches
    /// the middle of the street after about 0.86 s.
    /// </summary>
    private static void SendCarAcross(float z)
    {
        var from = new Vector3(12, 0, z);
        Pool.Spawn(CarTemplates.All[0], from, Quaternion.Identity).InitializeCar(from, from.WithX(-40), speed: 14);
    }

    private void LineUp(int amount)
    {
        _outing = _game.Add(CrowdStreet.Build(amount));
        _outing.Traffic.StopCarSpawn();
        _game.Step(2);
        // The handlers are attached after the first two steps, so nothing from the setting up
        // reaches _heard.
        Crowd.OnCrowdDie += () => _heard.Add("died");
        Crowd.OnAllCrowdDie += () => _heard.Add("all died");
        Crowd.OnCrowdLeaderChange += () => _heard.Add("new leader");
        Crowd.OnCrowdFinishLevel += () => _heard.Add("finished");
        Crowd.OnCrowdHitSupport += (kind, _) => _heard.Add($"{kind}");
    }
}
