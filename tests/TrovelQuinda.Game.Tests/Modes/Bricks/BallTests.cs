/*
 * Fires balls across the brick field and checks their flight: speed, walls, the angle after a
 * bounce, landing, rescue from a standstill, pausing and the aim line. A test launches a ball
 * through Range, by hand with StartMovement, or by lifting the finger, then lets game time pass
 * and reads the body's velocity and the node's position. Flight speed is 13 units a second, and
 * the expected distances and velocities are worked out from it.
 */
using TrovelQuinda.Content.Scenes.Modes;
using TrovelQuinda.Game.Modes.Bricks.Balls;

namespace TrovelQuinda.Game.Tests.Modes.Bricks;

public sealed class BallTests : OnTheRange
{
    [Theory]
    [InlineData(1), InlineData(200)]
    public void Two_hundred_balls_keep_their_speed_stay_out_of_walls_and_blocks_and_come_back(int toughness)
    {
        Range.WithEveryKind(toughness).FireFan(200);
        var touching = new List<PlanarCollider>();

        // The condition doubles as the loop body: the assertions run whenever it is evaluated, and
        // it ends the wait once no ball is left in Range.Balls.
        Game.WaitUntil(() =>
        {
            foreach (var ball in Range.Balls)
            {
                var place = ball.Node.Position.XY();
                Assert.Equal(13, VelocityOf(ball).Length(), 0.01f);
                Assert.True(BrickField.Inside.Contains(place), $"A ball left the field at {place}.");
                // A box of zero size tests only the ball's centre, so touching a wall is fine but
                // being inside one is not. The mask leaves out the ball's own layer, or the query
                // would find the ball itself.
                PlanarQueries.AllInBox(place, Vector2.Zero, LayerMask.AllBut(ball.Node.Layer), touching);
                Assert.DoesNotContain(touching, collider => !collider.IsTrigger);
            }

            return Range.Balls.Count == 0;
        }, seconds: 120);

        Game.Wait(0.3f);
        Assert.Equal(0, GameplayPoolController.ActiveLaserCount);
    }

    /// <summary>
    /// The results keep the length at 13: 12.924² + 1.4² is about 169. A flat path gets a Y of 1.4
    /// with its old sign, or plus when Y was 0. A steep one gets an X of 0.15 pointing away from
    /// the side it started on, so the shot from X = 2 returns with -0.15 although it left with a
    /// positive X.
    /// </summary>
    [Theory]
    [InlineData(2, -5, -0.5f, 12.924f, -1.4f)]
    [InlineData(2, 5, 0.5f, -12.924f, 1.4f)]
    [InlineData(2, 5, 0, -12.924f, 1.4f)]
    [InlineData(2, 0.1f, 12, -0.15f, -13)]
    [InlineData(-2, 0, 12, 0.15f, -13)]
    public void A_bounce_straightens_a_path_that_is_too_flat_or_too_steep(float startX, float x, float y, float thenX, float thenY)
    {
        var ball = Range.Fire(new Vector2(x, y), from: new Vector3(startX, 0, 0));
        var before = VelocityOf(ball);

        // A bounce reverses a component of about 13, a change near 26, so a difference above 1
        // marks it clearly.
        Game.WaitUntil(() => Vector2.Distance(VelocityOf(ball), before) > 1);

        Assert.Equal(thenX, VelocityOf(ball).X, 0.005f);
        Assert.Equal(thenY, VelocityOf(ball).Y, 0.005f);
    }

    [Fact]
    public void Balls_fly_through_one_another_and_each_rests_once_where_it_lands()
    {
        var rests = new List<Vector3>();
        foreach (var side in new[] { -1, 1 })
        {
            // The balls start at X = 1 and X = -1 and cross on their way down. Falling 2.7 at 45
            // degrees also moves them 2.7 sideways, so the one from 1 lands near -1.7, which
            // rounds to -2.
            var ball = BrickField.Ball.Create(new Vector3(-side, BallController.RestHeight + 2.7f, 0), Quaternion.Identity);
            ball.OnBallReturned += returned => rests.Add(returned.Node.Position);
            ball.StartMovement(new Vector2(side, -1));
        }

        Game.Wait(2);

        // The list must hold exactly two entries, so a ball that reported its return twice would
        // fail here.
        Assert.Equal([-2, 2], rests.Select(rest => MathF.Round(rest.X)).Order());
        Assert.All(rests, rest => Assert.Equal(BallController.RestHeight, rest.Y));
        Assert.All(Game.FindAll<BallController>(), ball => Assert.Equal((false, Vector2.Zero), (ball.IsMoving, VelocityOf(ball))));
    }

    [Fact]
    public void A_ball_that_stands_still_in_flight_is_freed_at_the_second_check()
    {
        // A zero direction gives the ball no velocity. It must still stand after 0.15 seconds and
        // be back at full speed by 0.3, with one error logged.
        var ball = Range.Fire(Vector2.Zero, from: Vector3.Zero);

        Game.Wait(0.15f);
        Assert.Equal(Vector2.Zero, VelocityOf(ball));
        Game.Wait(0.15f);

        Assert.Equal(13, VelocityOf(ball).Length(), 0.01f);
        Assert.Single(Game.Log.Lines, line => line == (LogSeverity.Error, "Ball Stuck"));
    }

    [Fact]
    public void A_ball_that_is_not_simulated_waits_and_then_flies_on()
    {
        var ball = Range.Fire(Vector2.UnitY, from: Vector3.Zero);
        ball.SetSimulated(false);
        ball.SetRendererEnabled(false);
        Game.Wait(0.1f);
        Assert.Equal((Vector3.Zero, false, false), (ball.Node.Position, ball.IsSimulated(), ball.SpriteRenderer.Enabled));

        ball.SetSimulated(true);
        Game.Wait(0.1f);
        // 0.1 seconds at speed 13 is 1.3 units, so the ball resumes at full speed from where it
        // was held.
        Assert.Equal(1.3f, ball.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void The_aim_line_follows_the_finger_rebounds_off_the_right_wall_and_goes_when_the_ball_does()
    {
        Game.Press(Range.OnScreen(new Vector3(1, 4, 0)));
        var dots = Dots();
        // Seventeen dots lead up to the rebound and five follow it. Only the first seventeen are
        // checked for even spacing, as sixteen pairs, because the path bends after them.
        Assert.Equal(17 + 5, dots.Count);
        Assert.All(dots.Zip(dots.Skip(1)).Take(16), pair => Assert.Equal(0.5f, Vector3.Distance(pair.First, pair.Second), 0.001f));
        // The last dot lies right of and below the rebound point: the line came back down but kept
        // its sideways direction.
        Assert.Equal((1, -1), Heading(dots[^1] - Range.AimLine.ShowingTargetPosition));

        Game.MoveTo(Range.OnScreen(new Vector3(2.59f, BallController.RestHeight + 1.9f, 0)));
        Range.AimLine.ShowTarget(Vector3.One, Vector3.Zero);
        Assert.Equal(6 + 5, Dots().Count);
        Assert.Equal((-1, 1), Heading(Dots()[^1] - Range.AimLine.TargetBall.Position));

        Game.Release();
        Assert.Empty(Dots());
        Assert.False(Range.AimLine.TargetBall.IsActive);
        Assert.Equal((1, 1), Heading(new Vector3(VelocityOf(Assert.Single(Range.Balls)), 0)));

        static (int, int) Heading(Vector3 way) => (MathF.Sign(way.X), MathF.Sign(way.Y));
    }

    private List<Vector3> Dots() => [.. Range.AimLine.Node.Children[1..].ToArray().Select(dot => dot.Position)];
}
