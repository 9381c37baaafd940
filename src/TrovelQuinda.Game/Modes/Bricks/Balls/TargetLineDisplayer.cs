namespace TrovelQuinda.Game.Modes.Bricks.Balls;

/// <summary>The aim line: dots from the ball to a marker, and a few more along the first rebound.</summary>
public sealed class TargetLineDisplayer : Component
{
    private const float DotSpacing = 0.5f;
    private const int ReboundDots = 5;

    /// <summary>A target at least this high lies on the top wall, and any other on a side wall.</summary>
    private const float TopWallHeight = 4;

    public Node TargetBall = null!;
    public Template<Node> MiniTargetBallPrefab = null!;

    private readonly List<Node> _dots = [];

    public bool IsShowing { get; private set; }
    public Vector3 ShowingTargetPosition { get; private set; }

    public void ShowTarget(Vector3 ballPosition, Vector3 targetPosition)
    {
        if (targetPosition == Vector3.Zero)
        {
            return;
        }

        (IsShowing, ShowingTargetPosition) = (true, targetPosition);
        TargetBall.SetActive(true);
        TargetBall.Position = targetPosition;

        var pathDots = (int)(Vector3.Distance(ballPosition, targetPosition) / DotSpacing);
        var step = (targetPosition - ballPosition).Normalized() * DotSpacing;
        var rebound = step * (targetPosition.Y >= TopWallHeight ? new Vector3(1, -1, 0) : new Vector3(-1, 1, 0));
        SetDotCount(pathDots + ReboundDots);
        for (var dot = 1; dot <= _dots.Count; dot++)
        {
            _dots[dot - 1].Position = dot <= pathDots ? ballPosition + step * dot : targetPosition + rebound * (dot - pathDots);
        }
    }

    public void HideTarget()
    {
        IsShowing = false;
        TargetBall.SetActive(false);
        SetDotCount(0);
    }

    private void SetDotCount(int count)
    {
        while (_dots.Count < count)
        {
            _dots.Add(Pool.Spawn(MiniTargetBallPrefab, Node));
        }

        while (_dots.Count > count)
        {
            Pool.Return(_dots[^1]);
            _dots.RemoveAt(_dots.Count - 1);
        }
    }
}
