namespace Ostrum.Engine;

/// <summary>What a routine yields: the condition on which it goes on, tested once in each later frame.</summary>
public sealed class Wait(Func<bool> isOver)
{
    public static readonly Wait Frame = new(() => true);

    internal bool IsOver => isOver();

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait Seconds(float seconds)
    {
        var end = Runtime.Clock.Time + seconds;
        return new Wait(() => Runtime.Clock.Time >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Runtime.Clock.RealTime + seconds;
        return new Wait(() => Runtime.Clock.RealTime >= end);
    }
}

/// <summary>Work that is spread over frames. One with an owner stops for good when that object turns inactive.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly SceneObject? _owner;
    private readonly int _ownerDeactivations;
    private long _lastFrame = -1;
    private bool _isStopped;

    internal Routine(IEnumerable<Wait> steps, SceneObject? owner)
    {
        _steps = steps.GetEnumerator();
        _owner = owner;
        _ownerDeactivations = owner?.Deactivations ?? 0;
        _isStopped = owner is { ActiveInHierarchy: false };
    }

    public bool IsRunning => !_isStopped && (_owner is null || _owner.Deactivations == _ownerDeactivations);

    public void Stop() => _isStopped = true;

    internal void Step()
    {
        if (IsRunning && _lastFrame != Runtime.Clock.Frame && !Runtime.Log.Guard(this, static routine => routine.Resume()))
            Stop();
    }

    /// <summary>Runs the routine's pending <c>finally</c> blocks.</summary>
    internal void Release() => Runtime.Log.Guard(_steps, static steps => steps.Dispose());

    private void Resume()
    {
        var isDue = _lastFrame < 0 || _steps.Current.IsOver;
        _lastFrame = Runtime.Clock.Frame;
        if (isDue && !_steps.MoveNext())
            Stop();
    }
}

public sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    /// <summary>Runs the routine up to its first wait, and the rest in later frames.</summary>
    public Routine Start(IEnumerable<Wait> steps, SceneObject? owner = null)
    {
        var routine = new Routine(steps, owner);
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    internal void Update()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            routine.Step();
            if (routine.IsRunning)
                continue;

            _routines.RemoveAt(i--);
            routine.Release();
        }
    }
}
