namespace TrovelQuinda.Game.App.Displays;

/// <summary>A pooled "+n" that hangs over a place in the world for a moment.</summary>
public sealed class RotateCountText : Component
{
    private const float Lift = 0.5f;
    private const float LifeSeconds = 1.5f;

    public Label Text = null!;

    public void Init(int rotateCount, Vector2 position)
    {
        Text.Text = $"+{rotateCount}";
        Node.Position = new Vector3(position.X, position.Y + Lift, 0);
        Pool.Return(Node, LifeSeconds);
    }
}
