namespace Ostrum.Engine;

/// <summary>Everything that is alive in any scene, and the steps of the frame that drive it.</summary>
public sealed class Stage
{
    // In the order in which they woke or were enabled again, so the first behaviour of the app always updates first.
    private readonly List<Behaviour> _listed = [];
    private readonly Queue<Behaviour> _starting = [];
    private readonly Queue<SceneObject> _condemned = [];

    public SceneList Scenes { get; } = new();

    public RenderSettings RenderSettings { get; set; } = new();

    /// <summary>Whichever camera is active; of several, the one enabled last.</summary>
    public Camera? MainCamera => Cameras.Count > 0 ? Cameras[^1] : null;

    public IEnumerable<SceneObject> AllObjects =>
        Scenes.Loaded.Append(Scenes.Persistent).SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());

    internal List<Camera> Cameras { get; } = [];

    internal List<DirectionalLight> Lights { get; } = [];

    internal List<Canvas> Canvases { get; } = [];

    internal void Enlist(Behaviour behaviour)
    {
        _starting.Enqueue(behaviour);
        if (behaviour.IsListed)
            return;

        behaviour.IsListed = true;
        _listed.Add(behaviour);
    }

    internal void Condemn(SceneObject node) => _condemned.Enqueue(node);

    internal void StartPending()
    {
        while (_starting.TryDequeue(out var behaviour))
            behaviour.StartOnce();
    }

    internal void Update()
    {
        for (var i = 0; i < _listed.Count; i++)
            _listed[i].Update();

        _listed.RemoveAll(static behaviour => !(behaviour.IsListed = behaviour.IsRunning));
    }

    internal void DestroyPending()
    {
        while (_condemned.TryDequeue(out var node))
            node.DestroyNow();
    }

    internal void Notify(Action<Behaviour> notice)
    {
        foreach (var behaviour in _listed.ToArray().Where(behaviour => behaviour.IsRunning))
            Runtime.Log.Guard(behaviour, notice);
    }
}
