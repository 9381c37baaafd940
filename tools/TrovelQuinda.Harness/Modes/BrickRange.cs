/*
 * Builds a walled brick field inside a started test game and fires balls at the blocks put on it.
 * In creates the range and adds it to the game, so it comes before all else; a test then fills the
 * field through WithEveryKind or Place. Balls start in Fire, called by a test or by OnFrame when
 * an aiming finger is lifted. Each ball stays in Balls from Fire until it reports its return, when
 * PutAway hands it back to the pool.
 */
using TrovelQuinda.Content.Scenes.Modes;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Modes;
using TrovelQuinda.Game.Modes.Bricks.Balls;
using TrovelQuinda.Game.Modes.Bricks.Blocks;
using TrovelQuinda.Game.Modes.Bricks.Counter;
using static TrovelQuinda.Game.Enums.BlockType;

namespace TrovelQuinda.Harness.Modes;

/// <summary>A shooting range for the brick game's pieces: the walled field, where a held finger aims and lifting it fires a ball.</summary>
public sealed class BrickRange : Component
{
    /// <summary>
    /// Serves both as each brick's colour limit and as a third of the health cycle in
    /// WithEveryKind, so changing it shifts both together.
    /// </summary>
    private const int PurpleLimit = 3;

    private static readonly Vector3 Muzzle = new(0, BallController.RestHeight, 0);

    /// <summary>
    /// The outer index is the row and the inner one the column. Empty keeps a gap within a row, and
    /// an empty array keeps a whole row free, so removing either moves the blocks after it.
    /// </summary>
    private static readonly BlockType[][] EveryKind =
    [
        [SquareBrick2By2, Empty, TriBrick4, UltimateBomb2By2, Empty, TriBrick3, Brick, FullCircleBrick2By2],
        [Empty, Empty, TriBrick1, Empty, Empty, TriBrick2, Brick],
        [],
        [CircleBrick2, CircleBrick1, Brick, Bomb, Brick, Empty, LockableOpen, LockableClose, VerticalLineDestroyer],
        [CircleBrick3, CircleBrick4, FullCircleBrick, Brick, HorizontalLineDestroyer, Empty, Brick, Empty, Brick],
        [],
        [TriangleLeftRotate, SquareLeftRotate, HexagonLeftRotate, Empty, SquareBlockFixed, Empty,
            HexagonRightRotate, SquareRightRotate, TriangleRightRotate],
        [],
        [Empty, Empty, SquareBrickHorizontalMove, Empty, Empty, Empty, FullCircleBrickHorizontalMove],
        [HorizontalLaserLeftRotate, Empty, Empty, Empty, Randomizer, Empty, Empty, Empty, HorizontalLaserRightRotate],
        [Empty, FullLaserLeftRotate, Empty, VerticalLaser, Empty, HorizontalLaser, Empty, FullLaserRightRotate],
        [Empty, Empty, Empty, Empty, FullLaser],
    ];

    private readonly Camera _camera = BrickField.Camera();

    private BrickRange() => Counter = BrickCounter.Bar(Kit.Hud, _camera);

    public GameplayBrickBarUI Counter { get; }
    public TargetLineDisplayer AimLine { get; } = BrickField.AimLine();
    public List<BlockController> Blocks { get; } = [];

    /// <summary>The balls in flight.</summary>
    public List<BallController> Balls { get; } = [];

    /// <summary>Sets up an empty field in a started game.</summary>
    public static BrickRange In(TestGame game)
    {
        // The constructor and the field initialisers already build the camera, aim line and
        // counter, so the world is made current before them.
        game.World.MakeCurrent();
        var range = new BrickRange();
        var nextBall = BrickField.Ball.Build().Also(ball => ball.SetSimulated(false));
        game.Add(new Node("Range", range._camera, BrickField.Walls(), range.AimLine, range.Counter, nextBall).Add(range));
        game.Step(3);
        return range;
    }

    /// <summary>Puts out a block of every kind; the bricks' health runs through all three colours and is then multiplied.</summary>
    public BrickRange WithEveryKind(int toughness = 1)
    {
        foreach (var (row, kinds) in EveryKind.Index())
        {
            foreach (var (column, kind) in kinds.Index().Where(cell => cell.Item != Empty))
            {
                // With a limit of 3 the health cycles through 1 to 9: column 2 of row 0 gives 1 +
                // 15 % 9 = 7, and a toughness of 2 makes that 14. The added 1 keeps it from
                // reaching zero.
                Place(kind, column, row, toughness * (1 + (4 * column + 5 * row + 7) % (3 * PurpleLimit)));
            }
        }

        return this;
    }

    public BlockController Place(BlockType kind, int column, int row, int health = 1)
    {
        var template = ControllerManager.Instance.BlockPrefabController.GetBlockPrefab(kind);
        Blocks.Add(template.Create(BrickField.CellCenter(column, row), Quaternion.Identity, Node));
        // Only a BrickController takes the health; for other kinds the argument has no effect.
        if (Blocks[^1] is BrickController brick)
        {
            brick.Init(health);
            brick.SetColorLimits(PurpleLimit);
            brick.OnExplode += Counter.CollectBrick;
        }

        return Blocks[^1];
    }

    public BallController Fire(Vector2 direction, Vector3? from = null)
    {
        var ball = Pool.Spawn(BrickField.Ball, from ?? Muzzle, Quaternion.Identity, Node);
        Balls.Add(ball);
        // Subscribed before the ball moves, so that no return can be missed.
        ball.OnBallReturned += PutAway;
        ball.StartMovement(direction);
        return ball;
    }

    /// <summary>Fires balls all at once, spread evenly from one wall to the other.</summary>
    public void FireFan(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The half step centres each ball in its share of the half circle: 4 balls leave at
            // 22.5, 67.5, 112.5 and 157.5 degrees, none of them level. A single ball goes straight
            // up.
            Fire(Rotations.Euler(0, 0, 180 * (i + 0.5f) / count).Rotate(Vector3.UnitX).XY());
        }
    }

    public Vector2 OnScreen(Vector3 point) => _camera.WorldToScreen(point);

    protected override void OnFrame()
    {
        var input = InputState.Current;
        var aim = (_camera.ScreenToWorld(input.Position, 0) - Muzzle).XY();
        if (input is { IsDown: true, BeganOnUi: false } && aim.Y > 0)
        {
            // The line ends where the ball's middle would, were there no blocks.
            var farthest = BrickField.Inside.Max - new Vector2(BrickField.BallRadius) - Muzzle.XY();
            // The smaller factor picks the wall reached first. With 4 to the side, 10 above and an
            // aim of (2, 1), it is 2, so the line ends at (4, 2) from the muzzle. An aim straight
            // up divides by zero to infinity, which leaves the upper wall to decide.
            AimLine.ShowTarget(Muzzle, Muzzle + new Vector3(aim * MathF.Min(farthest.X / MathF.Abs(aim.X), farthest.Y / aim.Y), 0));
        }
        else if (AimLine.IsShowing)
        {
            // The visible line is the only memory of an aim, so hiding it limits each lift to one
            // ball. A finger dragged level with the muzzle or below it also ends up here, but
            // fires nothing.
            AimLine.HideTarget();
            if (aim.Y > 0)
            {
                Fire(aim);
            }
        }
    }

    private void PutAway(BallController ball)
    {
        // A pooled ball can be spawned again, and Fire would then subscribe a second time.
        ball.OnBallReturned -= PutAway;
        Balls.Remove(ball);
        Pool.Return(ball);
    }
}
