namespace TrovelQuinda.Engine.Scenes;

/// <summary>Chainable set-up for nodes and components, so that a template reads as one expression.</summary>
public static class NodeBuilding
{
    /// <summary>Sets the local position; a rectangle's counts from its anchor.</summary>
    public static T At<T>(this T entity, float x, float y, float z = 0) where T : Entity => entity.At(new Vector3(x, y, z));

    /// <inheritdoc cref="At{T}(T, float, float, float)"/>
    public static T At<T>(this T entity, Vector3 position) where T : Entity => entity.OnNode(node =>
    {
        node.LocalPosition = position;
        (node as UiRect)?.AnchoredPosition = position.XY();
    });

    public static T Turned<T>(this T entity, float x, float y, float z) where T : Entity =>
        entity.OnNode(node => node.LocalRotation = Rotations.Euler(x, y, z));

    public static T Scaled<T>(this T entity, float scale) where T : Entity => entity.Scaled(scale, scale, scale);

    public static T Scaled<T>(this T entity, float x, float y, float z) where T : Entity =>
        entity.OnNode(node => node.LocalScale = new Vector3(x, y, z));

    public static T Named<T>(this T entity, string name) where T : Entity => entity.OnNode(node => node.Name = name);

    public static T Tagged<T>(this T entity, string tag) where T : Entity => entity.OnNode(node => node.Tag = tag);

    /// <summary>Puts the node and everything below it on a layer.</summary>
    public static T OnLayer<T>(this T entity, int layer) where T : Entity =>
        entity.OnNode(root => root.Tree().ToList().ForEach(node => node.Layer = layer));

    public static T Hidden<T>(this T entity) where T : Entity => entity.OnNode(node => node.SetActive(false));

    /// <summary>Appends children.</summary>
    public static T Holding<T>(this T entity, params IEnumerable<Node> children) where T : Entity =>
        entity.OnNode(node => children.ToList().ForEach(child => child.SetParent(node)));

    /// <summary>Adds a component beside this one, or to this node.</summary>
    public static T With<T>(this T entity, Component component) where T : Entity => entity.OnNode(node => node.Add(component));

    /// <summary>Runs any further set-up without breaking the chain.</summary>
    public static T Also<T>(this T entity, Action<T> setUp) where T : Entity
    {
        setUp(entity);
        return entity;
    }

    internal static T OnNode<T>(this T entity, Action<Node> change) where T : Entity
    {
        change(Template<T>.NodeOf(entity));
        return entity;
    }
}
