/*
 * Writes the name of its object and the callback into a list owned by the test, so that several
 * probes leave one common sequence.
 */
namespace Ostrum.Engine.Tests;

/// <summary>Notes each step of its life.</summary>
internal sealed class Probe(List<string> notes) : Behaviour
{
    public Action<SceneObject>? Waking { get; init; }

    protected override void OnWake()
    {
        // Runs before the note: if it throws, no wake is noted.
        Waking?.Invoke(SceneObject);
        Note("wake");
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string step) => notes.Add($"{SceneObject.Name} {step}");
}
