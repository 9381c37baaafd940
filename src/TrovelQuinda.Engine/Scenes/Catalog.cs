namespace TrovelQuinda.Engine.Scenes;

/// <summary>Templates and other assets by resource path.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, object> _assets = [];

    /// <summary>The asset at a path in the current world, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => World.Current.Catalog._assets.GetValueOrDefault(path) as T;

    /// <summary>Gives back the memory of whatever nothing refers to any more.</summary>
    public static void ReleaseUnused() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    public void Add(string path, object asset) => _assets[path] = asset;

    /// <summary>Every asset of a type, in the order that they were added.</summary>
    public IEnumerable<T> All<T>() where T : class => _assets.Values.OfType<T>();
}
