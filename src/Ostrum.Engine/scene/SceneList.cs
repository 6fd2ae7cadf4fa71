namespace Ostrum.Engine;

public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>The loaded scenes.</summary>
public sealed class SceneList
{
    private readonly List<Scene> _loaded = [];
    private readonly List<AsyncOperation> _running = [];

    internal SceneList()
    {
        Active = new Scene("Start");
        _loaded.Add(Active);
    }

    /// <summary>Holds the roots that are kept across scenes.</summary>
    public Scene Persistent { get; } = new("Persistent");

    /// <summary>Where new objects without a parent go.</summary>
    public Scene Active { get; set; }

    public IReadOnlyList<Scene> Loaded => _loaded;

    public Scene? Find(int buildIndex) => _loaded.Find(scene => scene.BuildIndex == buildIndex);

    public Scene? Find(string name) => _loaded.Find(scene => scene.Name == name);

    /// <summary>The load or unload of that scene which is under way.</summary>
    public AsyncOperation? Pending(string name) => _running.Find(operation => operation.SceneName == name && !operation.IsDone);

    /// <summary>Loads the run's first scene at once, in place of the empty one.</summary>
    public void LoadFirst(int buildIndex = 0) =>
        Load(Runtime.Resources.Scenes.Single(asset => asset.BuildIndex == buildIndex), LoadSceneMode.Single);

    /// <returns>Null when the build has no such scene.</returns>
    public AsyncOperation? LoadAsync(int buildIndex, LoadSceneMode mode) =>
        Runtime.Resources.Scenes.FirstOrDefault(asset => asset.BuildIndex == buildIndex) is { } found
            ? Begin(found.Name, () => Load(found, mode))
            : null;

    /// <exception cref="FatalError">The build has no such scene.</exception>
    public AsyncOperation LoadAsync(string name, LoadSceneMode mode) =>
        Runtime.Resources.Scenes.FirstOrDefault(asset => asset.Name == name) is { } found
            ? Begin(name, () => Load(found, mode))
            : throw new FatalError($"There is no scene named \"{name}\".");

    public AsyncOperation UnloadAsync(Scene scene) => Begin(scene.Name, () => Unload(scene));

    /// <summary>Unloads the scene of that name at once. A load or unload of it that is under way never completes.</summary>
    public void Drop(string name)
    {
        _running.RemoveAll(operation => operation.SceneName == name);
        if (Find(name) is { } scene)
            Unload(scene);
    }

    internal void Advance()
    {
        for (int i = 0, count = _running.Count; i < count; i++)
            _running[i].Advance();
        _running.RemoveAll(static operation => operation.IsDone);
    }

    private AsyncOperation Begin(string sceneName, Action work)
    {
        _running.Add(new AsyncOperation(sceneName, work));
        return _running[^1];
    }

    private void Load(SceneAsset asset, LoadSceneMode mode)
    {
        var scene = new Scene(asset.Name, asset.BuildIndex);
        var replaced = mode == LoadSceneMode.Single ? _loaded.ToArray() : [];
        _loaded.Add(scene);
        foreach (var old in replaced)
            Unload(old);
        asset.Populate(scene);
    }

    private void Unload(Scene scene)
    {
        _loaded.Remove(scene);
        if (Active == scene)
            Active = _loaded.FirstOrDefault() ?? Persistent;

        foreach (var kept in scene.Roots.SelectMany(root => root.Tree()).Where(node => node.IsPersistent).ToArray())
            kept.SetParent(null);
        foreach (var root in scene.Roots.ToArray())
            root.DestroyNow();
    }
}
