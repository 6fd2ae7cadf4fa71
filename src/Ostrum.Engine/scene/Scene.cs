namespace Ostrum.Engine;

/// <summary>A world of its own: a camera draws, and the pointer picks, only within its scene.</summary>
public sealed class Scene(string name, int buildIndex = -1)
{
    public string Name { get; } = name;

    public int BuildIndex { get; } = buildIndex;

    public Lighting Lighting { get; } = new();

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the object a root of this scene, and so brings it to life.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.BecomeRoot(this);
        return root;
    }

    /// <summary>Whether a camera of this scene sees the object. Persistent roots belong to every scene.</summary>
    public bool Shows(SceneObject node) => node.Scene == this || node.Scene == Runtime.Stage.Scenes.Persistent;
}
