namespace TrovelQuinda.Engine.Scenes;

/// <summary>A template seen as making some base type, for code that handles templates of many kinds.</summary>
public interface ITemplate<out T> where T : Entity
{
    /// <inheritdoc cref="Template{T}.Build"/>
    T Build();

    /// <inheritdoc cref="Template{T}.Create(Node)"/>
    T Create(Node? parent = null);
}

/// <summary>A recipe for a tree of nodes, handed back as its root node or as a component on that root.</summary>
public sealed class Template<T>(Func<T> build) : ITemplate<T> where T : Entity
{
    /// <summary>Builds a copy that stays dormant until it is given a parent.</summary>
    public T Build() => build();

    /// <summary>Builds a copy and wakes it under a parent, or at the root of the active scene.</summary>
    public T Create(Node? parent = null)
    {
        var copy = build();
        NodeOf(copy).SetParent(parent);
        return copy;
    }

    /// <summary>Builds a copy and wakes it at a place in the world.</summary>
    public T Create(Vector3 position, Quaternion rotation, Node? parent = null) => Place(build(), position, rotation, parent);

    internal static Node NodeOf(T copy) => copy as Node ?? ((Component)(Entity)copy).Node;

    internal static T Place(T copy, Vector3 position, Quaternion rotation, Node? parent)
    {
        var node = NodeOf(copy);
        node.SetActive(false);
        node.SetParent(parent);
        (node.Position, node.Rotation) = (position, rotation);
        node.SetActive(true);
        return copy;
    }
}
