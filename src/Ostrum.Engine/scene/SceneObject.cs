namespace Ostrum.Engine;

/// <summary>
/// A node of the scene graph. A new one is inert, so that a template can build and wire a whole tree; the tree comes
/// to life when it is put into a scene or under a live object.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} is not a UI object.");

    /// <summary>The layer, 0 to 31, by which rays choose colliders.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<Behaviour> Behaviours { get; } = [];

    internal int Deactivations { get; private set; }

    public SceneObject With(Behaviour behaviour)
    {
        behaviour.SceneObject = this;
        Behaviours.Add(behaviour);
        if (ActiveInHierarchy)
        {
            behaviour.Wake();
            behaviour.Sync();
        }

        return this;
    }

    public SceneObject With<T>(T behaviour, out T added) where T : Behaviour => With(added = behaviour);

    public T? GetComponent<T>() where T : class
    {
        foreach (var behaviour in Behaviours)
        {
            if (behaviour is T match)
                return match;
        }

        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidCastException($"{this} carries no {typeof(T).Name}.");

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    public IEnumerable<T> GetComponents<T>() => Behaviours.OfType<T>();

    /// <summary>Of this object and everything below it, active or not.</summary>
    public IEnumerable<T> GetComponentsInChildren<T>() => Tree().SelectMany(node => node.GetComponents<T>());

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Ends the object and its children later in this frame, after the tweens.</summary>
    public void Destroy() => Runtime.Stage.Condemn(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        var doomed = Tree().ToArray();
        foreach (var behaviour in doomed.SelectMany(node => node.Behaviours).ToArray())
            behaviour.End();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        Detach();
    }

    // All flags first, then all wakes, then all enables: an object that switches itself off as it wakes is never
    // enabled, and every enable finds its neighbours awake.
    private void Refresh()
    {
        var wasInScene = Scene is not null;
        Propagate();
        if (Scene is null && !wasInScene)
            return;

        var behaviours = new List<Behaviour>();
        Gather(behaviours);
        foreach (var behaviour in behaviours)
        {
            if (behaviour.SceneObject.ActiveInHierarchy)
                behaviour.Wake();
        }

        foreach (var behaviour in behaviours)
            behaviour.Sync();
    }

    private void Propagate()
    {
        Scene = Parent is null ? Scene : Parent.Scene;
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? Scene is not null);
        if (ActiveInHierarchy && !active)
            Deactivations++;
        ActiveInHierarchy = active;
        foreach (var child in ChildList)
            child.Propagate();
    }

    private void Gather(List<Behaviour> behaviours)
    {
        behaviours.AddRange(Behaviours);
        foreach (var child in ChildList)
            child.Gather(behaviours);
    }
}
