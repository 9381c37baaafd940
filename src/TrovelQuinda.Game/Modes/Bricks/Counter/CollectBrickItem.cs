namespace TrovelQuinda.Game.Modes.Bricks.Counter;

/// <summary>A list item that shows a brick and a number.</summary>
public sealed class CollectBrickItem : Component
{
    internal Image _brickImage = null!;
    internal Label _brickText = null!;

    public void Initialize(string collectAmount) => _brickText.Text = collectAmount;
}
