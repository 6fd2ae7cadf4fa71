namespace Ostrum.Engine;

/// <summary>Something that ends, and takes its tweens with it.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

/// <summary>
/// A part of a scene object. Its life is wake, enable, start, updates, disable, destroy; enable and disable follow
/// the object's being active in the hierarchy, and each happens only when that really changes.
/// </summary>
public abstract class Behaviour : IDestroyable
{
    private bool _hasBegunToWake;
    private bool _isAwake;
    private bool _hasStarted;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public RectTransform RectTransform => SceneObject.RectTransform;

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>True between enable and disable.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsListed { get; set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T RequireComponent<T>() where T : class => SceneObject.RequireComponent<T>();

    public Routine StartRoutine(IEnumerable<Wait> steps) => Runtime.Routines.Start(steps, SceneObject);

    public override string ToString() => $"{GetType().Name} on {SceneObject}";

    internal void Wake()
    {
        if (_hasBegunToWake)
            return;

        // It takes its place in the frame now, ahead of whatever its wake creates, but cannot be enabled before that ends.
        _hasBegunToWake = true;
        Runtime.Stage.Enlist(this);
        Runtime.Log.Guard(this, static behaviour => behaviour.OnWake());
        _isAwake = true;
    }

    internal void Sync()
    {
        var shouldRun = _isAwake && Enabled && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Stage.Enlist(this);
            Runtime.Log.Guard(this, static behaviour => behaviour.OnEnable());
        }
        else
        {
            Runtime.Log.Guard(this, static behaviour => behaviour.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (_hasStarted || !IsRunning)
            return;

        _hasStarted = true;
        Runtime.Log.Guard(this, static behaviour => behaviour.OnStart());
    }

    internal void Update()
    {
        StartOnce();
        if (IsRunning)
            Runtime.Log.Guard(this, static behaviour => behaviour.OnUpdate());
    }

    internal void End()
    {
        if (_isAwake)
            Runtime.Log.Guard(this, static behaviour => behaviour.OnDestroy());
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    /// <summary>Runs once, when the object is first active, with its template's references already wired.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a behaviour that woke.</summary>
    protected virtual void OnDestroy()
    {
    }
}
