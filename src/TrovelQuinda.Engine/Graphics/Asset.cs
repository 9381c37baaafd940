namespace TrovelQuinda.Engine.Graphics;

/// <summary>Plain data of which the renderer may keep a copy on the graphics card.</summary>
public abstract class Asset
{
    /// <summary>Goes up with every change, which tells the renderer that its copy is old.</summary>
    public int Version { get; private set; }

    public bool IsReleased { get; private set; }

    /// <summary>Tells the renderer that it may free its copy now; one that is merely unused goes a little later.</summary>
    public void Release() => IsReleased = true;

    /// <summary>Call after editing the data in place.</summary>
    public virtual void MarkChanged() => Version++;
}
