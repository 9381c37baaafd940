namespace TrovelQuinda.Game.Core.Scrolling;

/// <summary>A view that a recycling list uses for one item after another.</summary>
public interface INorvScrollPoolItem
{
    /// <summary>Shows the item with this index, which may lie past the end of the list.</summary>
    void Setup(int index);
}
