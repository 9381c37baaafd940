namespace TrovelQuinda.Game.Core;

/// <summary>A component of which there is one; when no scene holds it, one is made that outlives every scene.</summary>
public abstract class NorvSingleton<T> : Component where T : NorvSingleton<T>, new()
{
    private static readonly WorldLocal<T?> _instance = new(() => null);

    public static T Instance => _instance.Value is { IsAlive: true } kept
        ? kept
        : _instance.Value = World.Current.Scenes.FindAll<T>().FirstOrDefault() ?? Create();

    public static void Dispose()
    {
        // At once, or the next look for an instance would find this one again in its last frame.
        _instance.Value?.DestroyAtOnce();
        _instance.Value = null;
    }

    private static T Create()
    {
        var node = new Node($"_{typeof(T).Name}");
        node.KeepAcrossScenes();
        return node.Add<T>();
    }
}
