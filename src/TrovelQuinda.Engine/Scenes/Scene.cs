/*
 * Keeps a scene's root nodes in the order they were added and tears them down in two passes, with
 * all of them deactivated before the first is destroyed.
 */
using System.Runtime.InteropServices;

namespace TrovelQuinda.Engine.Scenes;

/// <summary>A named set of root nodes that are destroyed together.</summary>
public sealed class Scene(string name)
{
    private readonly List<Node> _roots = [];

    public string Name => name;
    public ReadOnlySpan<Node> Roots => CollectionsMarshal.AsSpan(_roots);

    internal void Add(Node root) => _roots.Add(root);

    internal void Remove(Node root) => _roots.Remove(root);

    internal void DestroyAll()
    {
        Array.ForEach(_roots.ToArray(), root => root.SetActive(false));
        // Looks at the list afresh each time round, so it ends only if destroying a root also
        // takes it off the list.
        while (_roots.Count > 0)
        {
            _roots[0].DestroyNow();
        }
    }
}
