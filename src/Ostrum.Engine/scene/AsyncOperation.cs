/*
 * Counts calls to Advance and, on the second, runs the work and then raises Completed.
 */
namespace Ostrum.Engine;

/// <summary>A load or unload, which always finishes in a later frame.</summary>
public sealed class AsyncOperation
{
    private const int Frames = 2;

    private readonly Action _work;
    private int _age;

    internal AsyncOperation(string sceneName, Action work) => (SceneName, _work) = (sceneName, work);

    public event Action? Completed;

    public string SceneName { get; }

    public float Progress => (float)_age / Frames;

    public bool IsDone => _age == Frames;

    internal void Advance()
    {
        // The first call only brings Progress to 0.5. On the second, IsDone is already true while
        // the work runs.
        if (++_age < Frames)
            return;

        Runtime.Log.Guard(_work);
        Runtime.Log.Guard(Completed);
    }
}
