/*
 * Collects, by reflection over the given assemblies, the static methods that make assets and
 * scenes, then serves loads by type and name. Load returns the cached object while it lives;
 * otherwise Create tries an exact factory, then the families by prefix, then the type's own static
 * Load. Strong references in _held keep loaded assets alive, while _loaded has only weak ones, so
 * after UnloadUnused the garbage collector can take whatever nothing else refers to.
 */
using System.Reflection;

namespace Ostrum.Engine;

/// <summary>
/// Finds assets by type and name: among the marked factory methods first, then in the assets folder. While an asset is
/// in use, every load gives the same object.
/// </summary>
public sealed class Resources
{
    private readonly Dictionary<(Type Type, string Name), MethodInfo> _factories = [];
    private readonly List<(string Prefix, MethodInfo Method)> _families = [];
    private readonly Dictionary<(Type Type, string Name), WeakReference> _loaded = [];
    /// <summary>
    /// Compared by reference, since assets that are records can be equal in value and still be
    /// separate objects.
    /// </summary>
    private readonly HashSet<object> _held = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneAsset> _scenes = [];

    public Resources(AssetFolder files, params Assembly[] assemblies)
    {
        Files = files;
        // Reflection shows a static class as both abstract and sealed.
        var staticClasses = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: true, IsSealed: true });
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static)))
            Register(method);
    }

    public AssetFolder Files { get; }

    public IReadOnlyList<SceneAsset> Scenes => _scenes;

    /// <summary>The names of the assets of a type that are made by factory methods.</summary>
    public IEnumerable<string> NamesOf<T>() => _factories.Keys.Where(key => key.Type == typeof(T)).Select(key => key.Name);

    public T? Load<T>(string name) where T : class => (T?)Load(typeof(T), name);

    public T Require<T>(string name) where T : class =>
        Load<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named \"{name}\".");

    public object? Load(Type type, string name)
    {
        // A null result is not remembered, so an unknown name is searched for again on each load.
        var asset = _loaded.GetValueOrDefault((type, name))?.Target ?? Create(type, name);
        // After UnloadUnused, an asset that survived is found through its weak reference and held
        // again here.
        if (asset is not null && _held.Add(asset))
            _loaded[(type, name)] = new WeakReference(asset);
        return asset;
    }

    public bool CanLoad(Type type) =>
        type == typeof(Template)
        || type.IsDefined(typeof(LoadedFromFileAttribute))
        || _factories.Keys.Any(key => key.Type == type);

    /// <summary>Lets go of every asset, so that those which nothing else uses can be collected.</summary>
    public void UnloadUnused() => _held.Clear();

    /// <summary>
    /// Without DoNotWrapExceptions, an error thrown by a factory would reach the caller inside a
    /// TargetInvocationException.
    /// </summary>
    private static object? Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, CultureInfo.InvariantCulture);

    private object? Create(Type type, string name)
    {
        // A template's factory is only wrapped here and runs at each Build; any other factory runs
        // now.
        if (_factories.TryGetValue((type, name), out var factory))
            return type == typeof(Template) ? new Template(name, factory.CreateDelegate<Func<SceneObject>>()) : Call(factory);
        // The first family that fits, in order of registration, decides: even its null ends the
        // search.
        foreach (var (prefix, family) in _families)
        {
            if (family.ReturnType == type && name.StartsWith(prefix, StringComparison.Ordinal))
                return Call(family, name);
        }

        if (!type.IsDefined(typeof(LoadedFromFileAttribute)))
            return null;

        // FlattenHierarchy also finds a Load declared on a base class, which learns from the type
        // argument what was asked for.
        var load = type.GetMethod("Load", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!;
        return Call(load, this, type, name);
    }

    private void Register(MethodInfo method)
    {
        foreach (var asset in method.GetCustomAttributes<AssetAttribute>())
        {
            // Filed under Template, the type that callers load, because the method yields one copy
            // and not the recipe.
            var type = method.ReturnType == typeof(SceneObject) ? typeof(Template) : method.ReturnType;
            if (!_factories.TryAdd((type, asset.Name), method))
                throw new FatalError($"Two assets of type {type.Name} are named \"{asset.Name}\".");
        }

        foreach (var family in method.GetCustomAttributes<AssetFamilyAttribute>())
            _families.Add((family.Prefix, method));
        if (method.GetCustomAttribute<SceneAssetAttribute>() is { } scene)
            _scenes.Add(new SceneAsset(scene.BuildIndex, scene.Name, method.CreateDelegate<Action<Scene>>()));
    }
}
