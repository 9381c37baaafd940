namespace TrovelQuinda.Engine.Scenes;

/// <summary>Something in a scene that can be destroyed: a node or a component.</summary>
public abstract class Entity
{
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.ScheduleDestruction(this);

    /// <summary>Destroys this now, for something that must not see out the frame.</summary>
    public void DestroyAtOnce() => DestroyNow();

    internal abstract void DestroyNow();
}
