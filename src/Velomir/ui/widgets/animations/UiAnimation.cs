/*
 * Decides when a looping effect starts and stops, and leaves the effect itself to subclasses.
 * Play, Stop, showing and hiding all pass through Toggle, which calls Initialize once, before the
 * first start or stop.
 */
namespace Velomir;

/// <summary>
/// A looping effect. Played while hidden, it starts when it is shown; once hidden again, it waits for the next play.
/// </summary>
public abstract class UiAnimation : Behaviour
{
    private bool _initialized;
    /// <summary>
    /// Whether the loop really runs. It differs from Active after Play on a hidden object: Active
    /// is true and this is false, and that difference lets OnEnable start the loop.
    /// </summary>
    private bool _playing;

    public bool Active { get; private set; }

    public void Play() => Toggle(true);

    public void Stop() => Toggle(false);

    public void Toggle(bool active)
    {
        Active = active;
        // The first call goes on even with false, so that StopAnimation puts the object at rest.
        if (!_initialized)
            Initialize();
        else if (_playing == active)
            return;

        _initialized = true;
        _playing = active && SceneObject.ActiveInHierarchy;
        if (_playing)
            StartAnimation();
        else
            StopAnimation();
    }

    protected override void OnEnable() => Toggle(Active);

    protected override void OnDisable() => Toggle(false);

    protected virtual void Initialize()
    {
    }

    protected abstract void StartAnimation();

    protected abstract void StopAnimation();
}

public static class UiAnimationExtensions
{
    public static void Play(this IEnumerable<UiAnimation> animations) => animations.Toggle(true);

    public static void Stop(this IEnumerable<UiAnimation> animations) => animations.Toggle(false);

    public static void Toggle(this IEnumerable<UiAnimation> animations, bool animate)
    {
        foreach (var animation in animations)
            animation.Toggle(animate);
    }
}
