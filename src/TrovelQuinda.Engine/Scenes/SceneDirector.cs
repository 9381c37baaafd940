namespace TrovelQuinda.Engine.Scenes;

/// <summary>Knows the scenes by name and replaces the active one between two frames.</summary>
public sealed class SceneDirector(World world)
{
    private readonly Dictionary<string, Func<Node[]>> _builders = [];
    private string? _pending;

    /// <summary>Raised with the old and the new scene once the new one has woken.</summary>
    public event Action<Scene, Scene>? ActiveChanged;

    /// <summary>Raised right after <see cref="ActiveChanged"/>.</summary>
    public event Action<Scene>? Loaded;

    public Scene Active { get; private set; } = new("");

    /// <summary>The nodes that outlive every scene.</summary>
    public Scene Persistent { get; } = new("Persistent");

    public void Register(string name, Func<Node[]> build) => _builders[name] = build;

    /// <summary>Makes the named scene the only one at the end of this frame.</summary>
    public void Load(string name) =>
        _pending = _builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

    /// <summary>Every component of a type in the world, active or not; too slow for every frame.</summary>
    public IEnumerable<T> FindAll<T>() where T : class =>
        Persistent.Roots.ToArray().Concat(Active.Roots.ToArray()).SelectMany(root => root.AllBelow<T>());

    internal void LoadPending()
    {
        if (_pending is not null)
        {
            Guard.Run(this, static director => director.Switch());
        }
    }

    internal void DestroyAll()
    {
        Active.DestroyAll();
        Persistent.DestroyAll();
    }

    private void Switch()
    {
        var (previous, next) = (Active, new Scene(_pending!));
        _pending = null;
        previous.DestroyAll();
        Active = next;

        var roots = _builders[next.Name]();
        Array.ForEach(roots, root => root.Link(null, next));
        world.Lifecycle.ApplyActivity(roots);

        ActiveChanged?.Invoke(previous, next);
        Loaded?.Invoke(next);
    }
}
