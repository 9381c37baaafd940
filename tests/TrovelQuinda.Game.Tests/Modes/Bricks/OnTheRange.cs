using TrovelQuinda.Game.Modes.Bricks.Balls;
using TrovelQuinda.Game.Modes.Bricks.Blocks;
using TrovelQuinda.Harness;
using TrovelQuinda.Harness.Modes;

namespace TrovelQuinda.Game.Tests.Modes.Bricks;

/// <summary>A started game with the brick game's empty field in it.</summary>
public abstract class OnTheRange : IDisposable
{
    /// <summary>The column straight above the ball.</summary>
    protected const int Middle = 4;

    protected OnTheRange() => Range = BrickRange.In(Game);

    protected TestGame Game { get; } = TestGame.InEmptyScene();
    protected BrickRange Range { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 VelocityOf(BallController ball) => ball._rigidbody2D.Velocity;

    protected BrickController Put(BlockType kind, int column, int row, int health = 5) =>
        (BrickController)Range.Place(kind, column, row, health);

    /// <summary>Clicks straight above the ball and waits for it to come back.</summary>
    protected void ShootUp()
    {
        Game.Tap(Range.OnScreen(Vector3.UnitY));
        Assert.Single(Range.Balls);
        Game.WaitUntil(() => Range.Balls.Count == 0);
    }
}
