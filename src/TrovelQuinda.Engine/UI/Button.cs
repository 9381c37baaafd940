namespace TrovelQuinda.Engine.UI;

/// <summary>Calls its listeners when it is tapped; how it looks is up to its children.</summary>
public sealed class Button(Action? onClick = null) : Control
{
    public event Action? Clicked = onClick;

    protected internal override void OnTap(Vector2 screenPoint) => Clicked?.Invoke();
}
