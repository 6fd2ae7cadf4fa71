namespace Ostrum.Engine;

/// <summary>A named recipe for a tree of scene objects.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>An inert copy, to become part of another template or to be drawn as an icon.</summary>
    public SceneObject Build() => build().Named(Name);

    /// <summary>A live copy. Its active behaviours have woken and been enabled by the time this returns.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var copy = Build();
        if (parent is null)
            return Runtime.Stage.Scenes.Active.Add(copy);

        parent.SceneObject.Add(copy);
        return copy;
    }
}
