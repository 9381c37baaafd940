namespace TrovelQuinda.Engine;

/// <summary>A static value of which every world has its own copy, so that one run leaves nothing behind for the next.</summary>
public sealed class WorldLocal<T>(Func<T> create)
{
    public T Value
    {
        get => World.Current.GetLocal(this, create);
        set => World.Current.SetLocal(this, value);
    }
}
