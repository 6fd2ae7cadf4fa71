namespace Ostrum.Engine;

public sealed partial class SceneObject
{
    /// <summary>Null while the object is still being built.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public bool IsPersistent { get; private set; }

    /// <summary>The place among its siblings. On a canvas, later ones lie on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<SceneObject> ChildList { get; } = [];

    private List<SceneObject>? Siblings => Parent?.ChildList ?? Scene?.RootList;

    /// <summary>Appends children, which keep their local placement.</summary>
    public SceneObject Add(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(this, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Makes the object the last child of the parent or, without one, a root of the scene that it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        var keeps = keepWorldPlacement && parent != Parent;
        var world = keeps ? Transform.Pose : default;
        Detach();
        Parent = parent;
        if (parent is null && IsPersistent && Scene is not null)
            Scene = Runtime.Stage.Scenes.Persistent;
        Siblings?.Add(this);
        if (keeps)
            Transform.Pose = world;
        Refresh();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Lets the object outlive the unloading of its scene.</summary>
    public void KeepAcrossScenes()
    {
        IsPersistent = true;
        if (Parent is null)
            SetParent(null);
    }

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree() => ChildList.SelectMany(child => child.Tree()).Prepend(this);

    public SceneObject? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    internal void BecomeRoot(Scene scene)
    {
        Detach();
        Scene = scene;
        SetParent(null, keepWorldPlacement: false);
    }

    private void Detach()
    {
        Siblings?.Remove(this);
        Parent = null;
    }
}
