using System.Runtime.InteropServices;

namespace TrovelQuinda.Engine.Scenes;

/// <summary>An object of a scene, with children and components; a new one lies dormant until it is put into the world.</summary>
public partial class Node : Entity
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _rootOf;

    public Node(string name = "", params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
        {
            child.SetParent(this);
        }
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>The children in drawing order; copy them before re-parenting any in a loop.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the node and all its parents are switched on, in a loaded scene.</summary>
    public bool IsActiveInWorld { get; private set; }

    public bool IsInWorld => Parent?.IsInWorld ?? _rootOf is not null;

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Adds a component, which wakes at once if the node is active in the world.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.WakeIfDue();
        component.UpdateRunning();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a type, or with an interface, on this node.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest component on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component on this node or below it, active or not.</summary>
    public T? FindBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>Every component of a type on this node and below it, active or not, depth first.</summary>
    public IEnumerable<T> AllBelow<T>() where T : class => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Tree()
    {
        Stack<Node> ahead = new([this]);
        while (ahead.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                ahead.Push(node._children[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Becomes the last child of a parent, or with none a root of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false) =>
        MoveTo(parent, parent is null ? World.Current.Scenes.Active : null, keepWorldPose);

    /// <summary>Becomes a root that outlives every scene change.</summary>
    public void KeepAcrossScenes() => MoveTo(null, World.Current.Scenes.Persistent, keepWorldPose: true);

    /// <summary>Changes the node's place among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => _components.Remove(component);

    /// <summary>Re-parents without waking anything, so that a scene can place all its roots first.</summary>
    internal void Link(Node? parent, Scene? scene)
    {
        if (!IsInWorld && (scene is not null || parent is { IsInWorld: true }))
        {
            Wiring.Check(this);
        }

        Parent?._children.Remove(this);
        _rootOf?.Remove(this);
        (Parent, _rootOf) = (parent, scene);
        parent?._children.Add(this);
        scene?.Add(this);
        InvalidateWorldPose();
        OnParentLayoutChanged();
    }

    /// <summary>Brings the tree's activity up to date and lists the components that it concerns.</summary>
    internal void CollectActivityChanges(List<Component> changed)
    {
        if (IsActiveInWorld == ShouldBeActive())
        {
            return;
        }

        IsActiveInWorld = !IsActiveInWorld;
        changed.AddRange(_components);
        foreach (var child in _children)
        {
            child.CollectActivityChanges(changed);
        }
    }

    internal override void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        // Everything is disabled before anything is destroyed, so that no goodbye finds its neighbour gone.
        SetActive(false);
        IsAlive = false;
        foreach (var component in _components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }

        Link(null, null);
    }

    internal virtual void OnParentLayoutChanged() { }

    private bool ShouldBeActive() => IsActive && IsAlive && (Parent?.IsActiveInWorld ?? _rootOf is not null);

    private void MoveTo(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var worldPose = keepWorldPose ? LocalToWorld : default;
        var worldRotation = keepWorldPose ? Rotation : default;
        Link(parent, scene);
        if (keepWorldPose)
        {
            RestoreWorldPose(worldPose, worldRotation);
        }

        RefreshActivity();
    }

    private void RefreshActivity()
    {
        if (IsActiveInWorld != ShouldBeActive())
        {
            World.Current.Lifecycle.ApplyActivity([this]);
        }
    }
}
