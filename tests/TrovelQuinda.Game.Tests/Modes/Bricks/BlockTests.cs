/*
 * Covers the blocks of the brick field: collider shapes, health and colour, locks, turning and
 * sliding kinds, the fail area and the random choice of kinds. Tests place blocks on the grid,
 * shoot at them or move them with At, let frames pass and then read their state. Handlers are
 * attached before the action and collect or count events, so one that fires twice is noticed as
 * well as one that is missing. Rows count downwards, from 0 at the top to BrickField.FailRow,
 * where bricks fail.
 */
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Content.Scenes.Modes;
using TrovelQuinda.Game.Gameplay.Effects;
using TrovelQuinda.Game.Modes.Bricks.Blocks;
using static TrovelQuinda.Game.Enums.BlockType;

namespace TrovelQuinda.Game.Tests.Modes.Bricks;

public sealed class BlockTests : OnTheRange
{
    [Fact]
    public void Every_kind_has_a_collider_that_matches_its_picture()
    {
        // 24 by 24 makes 576 samples for a kind, of which 576 / 12 = 48 may disagree.
        const int samples = 24;
        var kinds = Range.WithEveryKind().Blocks.DistinctBy(block => block.BlockType).ToList();
        Assert.Equal(35, kinds.Count);
        // The turning kinds are at an angle by now, so picture and collider are also compared
        // while rotated.
        Game.Wait(0.7f);

        var (pixels, found) = (new Color32[samples * samples], new List<PlanarCollider>());
        Assert.All(kinds, block =>
        {
            var picture = block.BlockTransform.FindBelow<Image>()!;
            picture.Sprite!.Rasterize(samples, samples, pixels);
            // Samples that are partly transparent lie on an edge and are skipped; only fully clear
            // and fully opaque ones have a definite answer.
            var mismatches = pixels.Index().Where(pixel => pixel.Item.A is 0 or 255).Count(pixel =>
            {
                // Pixel rows run from the top down while the area's Y runs up, hence the
                // subtraction. Index 0 becomes (0.5, 23.5) / 24, the middle of the top left
                // sample.
                var share = new Vector2(pixel.Index % samples + 0.5f, samples - 0.5f - pixel.Index / samples) / samples;
                var point = picture.Node.ToWorld(new Vector3(picture.Rect.Area.PointAt(share), 0));
                PlanarQueries.AllInBox(point.XY(), Vector2.Zero, LayerMask.All, found);
                // A mismatch is a point where just one of the two, collider or picture, covers it.
                // Comparing the node keeps other blocks' colliders out of the result.
                return found.Exists(collider => collider.Node == block.BlockTransform) != (pixel.Item.A == 255);
            });

            // Rounded corners and the solver's skin account for a few samples.
            Assert.InRange(mismatches, 0, pixels.Length / 12);
        });
    }

    [Fact]
    public void A_ball_breaks_a_brick_of_every_kind()
    {
        // LockableOpen is left out because it starts shut and a ball does it no harm until its
        // first StartStep.
        var kinds = BlockDesign.All.Where(kind => kind.Value.Role == BlockRole.Brick && kind.Key != LockableOpen);
        Assert.All(kinds.Select(kind => kind.Key), kind =>
        {
            var brick = Put(kind, Middle, 6, health: 1);
            Game.Step(2);
            // The ball is aimed at the number, not at the cell, because the body of a sliding kind
            // moves away from its cell.
            Range.Fire(Vector2.UnitY, from: brick.HeathText.Node.Position.WithZ(0) - Vector3.UnitY);
            Game.WaitUntil(() => Range.Balls.Count == 0);
            Assert.True(brick is { IsDestroyed: true, Node.IsActive: false } && brick.IsBrick());
        });
    }

    [Fact]
    public void Hits_wear_a_brick_down_and_three_balls_at_once_break_it_only_once()
    {
        var brick = Put(Brick, Middle, 10, health: 3);
        // The nullable flag starts as null, so "never told" differs from "told while not yet
        // destroyed".
        var (hits, explosions, destroyedWhenTold) = (new List<int>(), 0, (bool?)null);
        brick.OnHit += hits.Add;
        brick.OnExplode += _ => (explosions, destroyedWhenTold) = (explosions + 1, brick.IsDestroyed);

        ShootUp();
        Assert.Equal((3, 2, "2"), (brick.PreviousHealth, brick.Health, brick.HeathText.Text));

        // Three balls leave the same spot together, each strong enough to break the brick alone.
        // The first to count takes the 2 health that is left, so OnHit reports 2 and not 5, and
        // the other two must change nothing.
        Enumerable.Range(0, 3).ToList().ForEach(_ => Range.Fire(Vector2.UnitY).BallPower = 5);
        Game.Wait(0.4f);
        Assert.Equal([1, 2], hits);
        // OnExplode is raised before IsDestroyed is set: a handler sees false, and only afterwards
        // does the brick read true.
        Assert.Equal((1, false, true), (explosions, destroyedWhenTold, brick.IsDestroyed));
        Assert.Single(Game.FindAll<ParticleSpawner>(), particle => particle.IsRunning);
    }

    /// <summary>
    /// The half is rounded down: 7 leaves 3 and 13 leaves 6. The colour follows the health that is
    /// left, so a brick halved to 6 has the colour of one that starts at 4.
    /// </summary>
    [Theory]
    [InlineData(7, 0xFF3158, 3, 0x82BC33), InlineData(13, 0xFF3158, 6, 0x7E4DA4), InlineData(4, 0x7E4DA4, 2, 0x82BC33)]
    public void Halving_rounds_against_the_brick_and_recolours_it(int health, int color, int left, int colorAfter)
    {
        var brick = Put(Brick, 0, 0, health);
        Assert.Equal(Color.Rgb(color).Hex, brick.SpriteRenderer.Color.Hex);

        brick.HalveHealth();
        Game.Wait(0.25f);
        Assert.Equal((left, Color.Rgb(colorAfter).Hex), (brick.Health, brick.SpriteRenderer.Color.Hex));
    }

    [Fact]
    public void A_brick_that_is_halved_to_nothing_goes_whatever_colour_it_last_had()
    {
        var brick = Put(Brick, Middle, 10, health: 4);
        // Three shots take the health from 4 to 1, and half of 1 rounds down to 0, which must
        // remove the brick.
        Enumerable.Range(0, 3).ToList().ForEach(_ => ShootUp());

        brick.HalveHealth();
        Game.Wait(0.1f);

        Assert.False(brick.Node.IsActive);
    }

    [Fact]
    public void Locks_swap_every_turn_and_only_an_open_brick_feels_the_ball()
    {
        // The kinds start opposite to their names: a fresh LockableOpen is shut, with a lock 0.85
        // wide, and a fresh LockableClose is open, with one 0.17 wide.
        var (shutFirst, openFirst, plain) = (Put(LockableOpen, Middle, 10), Put(LockableClose, 0, 0), Put(Brick, 1, 0));
        Assert.Equal((0.85f, 0.17f), (shutFirst.LeftLockSprite!.Rect.Width, openFirst.RightLockSprite!.Rect.Width));
        ShootUp();
        Assert.Equal(5, shutFirst.Health);

        // One StartStep swaps both states. The plain brick gets the call too, to show that a kind
        // without locks takes it without throwing.
        Array.ForEach([shutFirst, openFirst, plain], brick => brick.StartStep());
        ShootUp();
        Assert.Equal(4, shutFirst.Health);
        Assert.Equal(0.17f, shutFirst.LeftLockSprite.Rect.Width, 0.001f);
        Assert.Equal(0.85f, openFirst.RightLockSprite.Rect.Width, 0.001f);
    }

    [Fact]
    public void Bricks_turn_with_their_number_upright_and_slide_there_and_back_in_four_seconds()
    {
        var (left, right, slider) =
            (Put(HexagonLeftRotate, 0, 0), Put(TriangleRightRotate, 1, 0), Put(SquareBrickHorizontalMove, Middle, 3));
        Game.Wait(1);
        Assert.Equal(25, left.BlockTransform.Euler.Z, 0.6f);
        // 335 is 360 - 25: the same turn of 25 degrees in a second, the other way round.
        Assert.Equal(335, right.BlockTransform.Euler.Z, 0.6f);
        Assert.Equal(1, right.HeathText.Node.Up.Y, 0.0001f);

        // Each sample is taken after a step, so 240 steps lie between the first and the last of
        // the 241. That is one full round, which is why their X must agree.
        var places = Enumerable.Range(0, 241).Select(_ => slider.Also(_ => Game.Step()).BlockTransform.Position).ToList();
        Assert.Equal(-BrickField.CellSize, places.Min(place => place.X), 0.02f);
        Assert.Equal(BrickField.CellSize, places.Max(place => place.X), 0.02f);
        Assert.Equal(places[0].X, places[^1].X, 0.001f);
        // Only BlockTransform slides; the block's own node stays in its cell.
        Assert.All(places, place => Assert.Equal(slider.Node.Position.Y, place.Y, 0.001f));
    }

    [Fact]
    public void A_brick_on_an_upright_rail_slides_along_it_and_keeps_its_column()
    {
        var slider = Put(SquareBrickHorizontalMove, Middle, 5);
        // The end points sit at X = 2 on purpose. A vertical slider takes only their Y, so its X
        // must stay at 0.
        slider.MoveAxis = MoveAxis.Vertical;
        (slider.MoveFromTransform!.Position, slider.MoveToTransform!.Position) = (new Vector3(2, -1, 0), new Vector3(2, 1, 0));

        // A round lasts four seconds, so 4.1 is enough to reach the lower end from any phase. Two
        // seconds more is half a round and brings it to the upper end.
        Game.WaitUntil(() => slider.BlockTransform.Position.Y < -0.98f, seconds: 4.1f);
        Game.Wait(2);
        Assert.True(slider.BlockTransform.Position is { X: > -0.001f and < 0.001f, Y: > 0.95f });
    }

    [Fact]
    public void A_brick_comes_down_into_sight_warns_fails_and_is_revived_unlocked()
    {
        var brick = Put(LockableOpen, Middle, row: -1);
        var heard = new List<string>();
        brick.OnEnterWarning += () => heard.Add("warning");
        brick.OnExitWarning += () => heard.Add("warning over");
        brick.OnFail += () => heard.Add("fail");
        // Above the field the brick is out of play: exploding it has no effect, its number and
        // collider are off, and RewardedWatched returns false.
        brick.ExplodeImmediately();
        Assert.False(brick.IsColliderEnabled() || Game.Shows("5") || brick.RewardedWatched());

        foreach (var row in Enumerable.Range(0, BrickField.FailRow + 1))
        {
            brick.At(BrickField.CellCenter(Middle, row));
            Game.Step(3);
            // The number shows in each row, but the collider goes off in the fail row.
            Assert.Equal((true, row < BrickField.FailRow), (Game.Shows("5"), brick.IsColliderEnabled()));
        }

        // A brick that has failed ignores this call; otherwise the shot after the revival could
        // not find it with 5 health.
        brick.ExplodeImmediately();
        Assert.Equal(["warning", "warning over", "fail"], heard);

        // RewardedWatched returns true now that the brick has failed. This kind starts shut, so
        // the drop from 5 to 4 proves that the revival also unlocked it.
        Assert.True(brick.At(BrickField.CellCenter(Middle, 10)).RewardedWatched());
        ShootUp();
        Assert.Equal(4, brick.Health);
    }

    [Fact]
    public void A_brick_revived_in_the_fail_area_fails_again_only_once_it_has_left_and_come_back()
    {
        var brick = Put(Brick, Middle, BrickField.FailRow);
        var fails = 0;
        brick.OnFail += () => fails++;
        Game.Step(3);
        Assert.True(brick.RewardedWatched());

        // Half a second in the fail row after the revival must not count as a second fail.
        Game.Wait(0.5f);
        Assert.Equal((1, true), (fails, brick.IsColliderEnabled()));

        // The frames at row 6 let the brick register that it has left; moving it away and back
        // within one frame would not show that.
        brick.At(BrickField.CellCenter(Middle, 6));
        Game.Step(3);
        brick.At(BrickField.CellCenter(Middle, BrickField.FailRow));
        Game.Step(3);
        Assert.Equal((2, false), (fails, brick.IsColliderEnabled()));
    }

    [Fact]
    public void A_randomizer_deflects_a_fixed_block_returns_and_only_the_fixed_one_outlasts_the_fail_area()
    {
        Range.Place(Randomizer, Middle, 11);
        Range.Place(FullLaser, 0, 0);
        var ball = Range.Fire(Vector2.UnitY);
        Game.Wait(0.15f);
        Assert.True(VelocityOf(ball) is { X: not 0, Y: > 0 });

        Range.Place(SquareBlockFixed, 8, 3);
        ball = Range.Fire(Vector2.UnitY, from: BrickField.CellCenter(8, 5));
        Game.Wait(0.1f);
        Assert.True(VelocityOf(ball).Y < 0);

        // Only Y changes, so the blocks drop into the fail row in their own columns. The results
        // below follow the order of placing: Randomizer, FullLaser, SquareBlockFixed.
        Range.Blocks.ForEach(block => block.At(block.Node.Position.WithY(BrickField.CellCenter(0, BrickField.FailRow).Y)));
        Game.Wait(0.4f);
        // The cast drops the fraction of the alpha, so 1 means fully opaque and 0 also covers a
        // block that is partly faded.
        Assert.Equal([(true, false, 0), (true, false, 0), (false, true, 1)],
            Range.Blocks.Select(block => (block.IsDestroyed, block.IsColliderEnabled(), (int)block.Node.FindBelow<Image>()!.Alpha)));
    }

    [Fact]
    public void Random_kinds_come_as_often_as_their_tables_say()
    {
        // The rarest listed kind, one in 45, is expected 1,000 times in 45,000 draws. With a
        // tolerance of 0.12 it passes between 880 and 1,120.
        const int draws = 45_000;
        var prefabs = Game.Registry.BlockPrefabController;
        (Func<Template<BlockController>> Draw, int Kinds, (BlockType Kind, int OneIn)[] Chances)[] tables =
        [
            (prefabs.GetRandomBrick, 19,
                [(Brick, 15), (HexagonLeftRotate, 15), (Bomb, 45), (LockableClose, 30), (SquareBrickHorizontalMove, 30)]),
            (prefabs.GetRandomLaser, 7, [(VerticalLaser, 5), (FullLaserLeftRotate, 10)]),
            (prefabs.GetRandomBooster, 4, [(Randomizer, 4)]),
        ];

        Assert.All(tables, table =>
        {
            var counts = Enumerable.Range(0, draws).CountBy(_ => table.Draw()).ToDictionary();
            // The number of different templates must match exactly, so a kind that never comes up
            // fails as surely as one that does not belong.
            Assert.Equal(table.Kinds, counts.Count);
            Assert.All(table.Chances, chance =>
                Assert.Equal(1, (double)counts[prefabs.GetBlockPrefab(chance.Kind)] * chance.OneIn / draws, 0.12));
        });
        Assert.Throws<KeyNotFoundException>(() => prefabs.GetBlockPrefab(Empty));
    }
}
