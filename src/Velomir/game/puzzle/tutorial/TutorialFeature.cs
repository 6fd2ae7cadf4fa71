/*
 * Declares the unique components for the swipe on show and for the saved end of the tutorial, and
 * registers the system that sets them both.
 */
namespace Velomir;

/// <summary>Where the tutorial's hand presses, and where it lifts.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class TutorialSwipeComponent : IComponent { public Vector2 Start; public Vector2 End; }

[Game, Unique, Saved("Tutorial.Complete", System = "Tutorial", OldKey = "TutorialComplete")]
public sealed class TutorialCompleteComponent : IComponent;

public sealed class TutorialFeature : Feature
{
    public TutorialFeature(Contexts contexts) => Add(new TutorialSystem(contexts));
}
