namespace TrovelQuinda.Engine.UI;

/// <summary>A rectangle that takes the presses landing on it.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control acts now: it is running and neither it nor a group above it is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<FadeGroup>() is { Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && IsRunning;
        }
    }

    public bool IsHovered => World.Current.Ui.Hovered == this && IsUsable;
    public bool IsPressed => World.Current.Ui.Pressed == this && IsHovered;

    /// <summary>The finger came down on the control and was lifted on it.</summary>
    protected internal virtual void OnTap(Vector2 screenPoint) { }

    /// <summary>A screen point in the control's own space.</summary>
    protected Vector2 ToLocal(Vector2 screenPoint) => Node.FindAbove<Canvas>()!.ToLocal(Node, screenPoint);
}
