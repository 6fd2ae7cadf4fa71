namespace Ostrum.Engine.Tests;

/// <summary>Starts a new engine without a window for each test, and fails the test on any error that it did not claim.</summary>
public abstract class EngineTest : IDisposable
{
    /// <summary>A power of two, so that sums of frames are exact.</summary>
    protected const float FrameSeconds = 1f / 64;

    private readonly List<string> _errors = [];

    protected EngineTest()
    {
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
                _errors.Add(entry.Message);
        };
        Start(new MemoryDisk());
    }

    protected EngineLog Log { get; } = new();

    /// <summary>What happened, in order, in the words of the test's own callbacks.</summary>
    protected List<string> Notes { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors));
    }

    protected static void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
            Runtime.Tick(FrameSeconds);
    }

    protected static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    protected static SceneObject Spawn(SceneObject root) => Runtime.Stage.Scenes.Active.Add(root);

    /// <summary>A live screen canvas that takes the pointer.</summary>
    protected static SceneObject Show(params SceneObject[] children) =>
        Spawn(SceneObject.Ui("Canvas", children).With(new Canvas()).With(new PointerDispatcher()));

    /// <summary>A UI object that stops the pointer.</summary>
    protected static SceneObject Panel(string name, params SceneObject[] children) =>
        SceneObject.Ui(name, children).With(new Image { TakesPointer = true });

    /// <summary>Presses at the first point, moves through the others and releases at the last, all within one frame.</summary>
    protected static void Stroke(params Vector2[] points)
    {
        Runtime.Input.Post(new InputEvent.Press(points[0]));
        foreach (var point in points[1..])
            Runtime.Input.Post(new InputEvent.Move(point));
        Runtime.Input.Post(new InputEvent.Release(points[^1]));
        Frames();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, but found {actual}.");

    /// <summary>Starts the engine anew, with the preferences that lie on that disk.</summary>
    protected void Start(IDisk disk)
    {
        var resources = new Resources(new AssetFolder("assets"), typeof(EngineTest).Assembly);
        var preferences = new PreferenceStore(new PreferenceFile(MemoryDisk.Preferences, disk, Log), Log);
        Runtime.Start(new RuntimeOptions(resources, preferences, Log, TimeProvider.System, []));
    }

    protected Action Note(string note) => () => Notes.Add(note);

    /// <summary>Checks the notes made since the last check.</summary>
    protected void AssertNotes(params string[] expected)
    {
        Assert.Equal(expected, Notes);
        Notes.Clear();
    }

    /// <summary>Claims the one error that has been logged.</summary>
    protected void AssertError(string part)
    {
        Assert.Contains(part, Assert.Single(_errors), StringComparison.Ordinal);
        _errors.Clear();
    }
}
