namespace Velomir;

/// <summary>Loads assets by name, through one cache for each type where the caller asks for that.</summary>
public static class Assets
{
    private static readonly Dictionary<Type, IAssetCache> Caches = [];

    /// <returns>Null when there is no such asset.</returns>
    public static T? Load<T>(bool cache, string name) where T : class
    {
        if (!Caches.TryGetValue(typeof(T), out var typed))
            Caches.Add(typeof(T), typed = new ResourcesAssetCache<T>());
        return (T?)typed.Load(cache, name);
    }

    /// <summary>For an asset that the game ships with, and cannot go on without.</summary>
    public static T Require<T>(bool cache, string name) where T : class =>
        Load<T>(cache, name) ?? throw new FatalError($"There is no {typeof(T).Name} named \"{name}\".");

    /// <summary>Copies a template, and returns the copy itself or one of its root's behaviours.</summary>
    public static T Instantiate<T>(bool cache, string name, Transform? parent = null) where T : class
    {
        var copy = Require<Template>(cache, name).Instantiate(parent);
        return copy as T ?? copy.RequireComponent<T>();
    }

    public static void ClearCaches()
    {
        foreach (var cache in Caches.Values)
            cache.Clear();
        Caches.Clear();
    }
}

public interface IAssetCache
{
    object? Load(bool cache, string name);

    void Clear();
}

/// <summary>Remembers every cached load as it was, a miss included.</summary>
public sealed class ResourcesAssetCache<T> : IAssetCache where T : class
{
    private readonly Dictionary<string, T?> _assets = [];

    public object? Load(bool cache, string name)
    {
        if (!cache)
            return Runtime.Resources.Load<T>(name);
        if (!_assets.TryGetValue(name, out var asset))
            _assets[name] = asset = Runtime.Resources.Load<T>(name);
        return asset;
    }

    public void Clear() => _assets.Clear();
}
