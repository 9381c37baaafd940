namespace TrovelQuinda.Engine.Scenes;

/// <summary>Keeps the copies of a template that are handed back, across scenes, and lends them out again.</summary>
/// <remarks>Copies are told apart by their template object, so a pooled template should be a single static one.</remarks>
public static class Pool
{
    private static readonly WorldLocal<Shelves> Stock = new(() => new Shelves());

    /// <summary>Lends a copy, in its template's own pose, under a parent or at the root of the active scene.</summary>
    public static T Spawn<T>(ITemplate<T> template, Node? parent = null) where T : Entity
    {
        var copy = Take(template);
        Template<T>.NodeOf(copy).SetParent(parent);
        Template<T>.NodeOf(copy).SetActive(true);
        return copy;
    }

    /// <summary>Lends a copy at a place in the world.</summary>
    public static T Spawn<T>(ITemplate<T> template, Vector3 position, Quaternion rotation, Node? parent = null) where T : Entity =>
        Template<T>.Place(Take(template), position, rotation, parent);

    /// <summary>Takes a copy back; a second return is ignored, and a node that was never lent is destroyed.</summary>
    public static void Return(Node node)
    {
        if (node.Find<Loan>() is not { } loan)
        {
            node.Destroy();
        }
        else if (loan.IsOut)
        {
            loan.IsOut = false;
            loan.DelayedReturn?.Stop();
            node.KillTweens();
            node.SetActive(false);
            node.SetParent(Stock.Value.Root);
            loan.Shelf.Push(loan);
        }
    }

    /// <summary>Takes a copy back after some scaled seconds, unless it comes back sooner.</summary>
    public static void Return(Node node, float delay)
    {
        var loan = node.Get<Loan>();
        loan.DelayedReturn?.Stop();
        loan.DelayedReturn = loan.CallAfter(delay, () => Return(node));
    }

    private static T Take<T>(ITemplate<T> template) where T : Entity
    {
        var shelf = Stock.Value.For(template);
        while (shelf.TryPop(out var kept))
        {
            if (kept.IsAlive)
            {
                kept.Renew();
                return (T)kept.Copy;
            }
        }

        var copy = template.Build();
        var node = Template<T>.NodeOf(copy);
        node.Add(new Loan(copy, shelf, node.LocalPosition, node.LocalRotation, node.LocalScale));
        return copy;
    }

    private sealed class Loan(Entity copy, Stack<Loan> shelf, Vector3 position, Quaternion rotation, Vector3 scale) : Component
    {
        public Entity Copy => copy;
        public Stack<Loan> Shelf => shelf;
        public bool IsOut { get; set; } = true;
        public Routine? DelayedReturn { get; set; }

        public void Renew() => (IsOut, Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (true, position, rotation, scale);
    }

    private sealed class Shelves
    {
        private readonly Dictionary<object, Stack<Loan>> _byTemplate = [];

        public Shelves()
        {
            Root.SetActive(false);
            Root.KeepAcrossScenes();
        }

        public Node Root { get; } = new("Pool");

        public Stack<Loan> For(object template) => _byTemplate.TryGetValue(template, out var shelf) ? shelf : _byTemplate[template] = new();
    }
}
