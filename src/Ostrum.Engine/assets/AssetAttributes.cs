namespace Ostrum.Engine;

/// <summary>
/// Names a public static factory method as an asset of its return type. One that returns a <see cref="SceneObject"/>
/// is a <see cref="Template"/> and runs for every copy; any other runs once, when the asset is first loaded.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AssetAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>
/// Marks a public static method that makes the assets whose names begin alike: it takes the whole name, and returns
/// the asset or null. A family of templates returns <see cref="Template"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AssetFamilyAttribute(string prefix) : Attribute
{
    public string Prefix { get; } = prefix;
}

/// <summary>Names a public static method that fills the <see cref="Scene"/> given to it. Index 0 starts the app.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAssetAttribute(int buildIndex, string name) : Attribute
{
    public int BuildIndex { get; } = buildIndex;

    public string Name { get; } = name;
}

/// <summary>
/// Marks a class that loads itself: it has a public static <c>Load(Resources, Type, string name)</c>, which also serves
/// the classes derived from it and returns null for an unknown name.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class LoadedFromFileAttribute : Attribute;

public sealed record SceneAsset(int BuildIndex, string Name, Action<Scene> Populate);
