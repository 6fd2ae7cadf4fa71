/*
 * Turns due beats into short-lived audio entities. On each Execute, both systems read the mixer's
 * clock and pass it to CheckBeat of the counters in their group. A counter that reports a beat
 * gets a new entity, flagged with the beat's type or as a pattern beat. Listeners hear of it
 * through the Any events, and the cleanup then destroys the entity.
 */
namespace Velomir;

[Audio, Unique, Event(Target.Any), Cleanup(CleanupMode.DestroyEntity)]
public sealed class OnBeatComponent : IComponent;

[Audio, Unique, Event(Target.Any), Cleanup(CleanupMode.DestroyEntity)]
public sealed class OffBeatComponent : IComponent;

[Audio, Unique, Event(Target.Any), Cleanup(CleanupMode.DestroyEntity)]
public sealed class UpBeatComponent : IComponent;

[Audio, Unique, Event(Target.Any), Cleanup(CleanupMode.DestroyEntity)]
public sealed class DownBeatComponent : IComponent;

[Audio, Unique, Event(Target.Any), Cleanup(CleanupMode.DestroyEntity)]
public sealed class BeatPatternComponent : IComponent;

/// <summary>Raises the beats that are due. The game has no music, so neither this nor its sibling is in a feature.</summary>
public sealed class BeatCounterSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<AudioEntity> _counters = contexts.audio.GetGroup(AudioMatcher.BeatCounter);

    public void Execute()
    {
        // Read once before the loop, so that all counters are judged against the same instant.
        var time = (float)Runtime.Mixer.Time;
        foreach (var entity in _counters)
        {
            // The call also moves the counter on by a period, so a second call in the same pass
            // could use up another overdue beat.
            if (entity.beatCounter.value.CheckBeat(time))
                Raise(entity.beatCounter.value.BeatType);
        }
    }

    private void Raise(BeatType type)
    {
        var beat = contexts.audio.CreateEntity();
        // The four comparisons exclude each other, so an OnBeat counter sets isOnBeat and leaves
        // the other three false.
        beat.isOffBeat = type == BeatType.OffBeat;
        beat.isOnBeat = type == BeatType.OnBeat;
        beat.isUpBeat = type == BeatType.UpBeat;
        beat.isDownBeat = type == BeatType.DownBeat;
    }
}

public sealed class PatternCounterSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<AudioEntity> _counters = contexts.audio.GetGroup(AudioMatcher.PatternCounter);

    public void Execute()
    {
        var time = (float)Runtime.Mixer.Time;
        foreach (var entity in _counters)
        {
            if (entity.patternCounter.value.CheckBeat(time))
                contexts.audio.CreateEntity().isBeatPattern = true;
        }
    }
}
