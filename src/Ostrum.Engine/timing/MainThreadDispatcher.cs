namespace Ostrum.Engine;

/// <summary>Brings callbacks from other threads into the frame loop.</summary>
public sealed class MainThreadDispatcher(Thread mainThread)
{
    private readonly Lock _lock = new();
    private readonly List<Action> _queued = [];

    /// <summary>On the main thread the action runs at once; from any other it waits for <see cref="Run"/>.</summary>
    public void Queue(Action action)
    {
        if (Thread.CurrentThread == mainThread)
        {
            action();
            return;
        }

        lock (_lock)
            _queued.Add(action);
    }

    public void Run()
    {
        if (Thread.CurrentThread != mainThread)
            return;

        Action[] due;
        lock (_lock)
        {
            due = _queued.ToArray();
            _queued.Clear();
        }

        foreach (var action in due)
            Runtime.Log.Guard(action);
    }
}
