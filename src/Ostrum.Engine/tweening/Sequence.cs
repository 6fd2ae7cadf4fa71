/*
 * Plays tweens and callbacks at set times, and is itself a tween, so it can loop, be eased and be
 * nested. The building methods all store their steps through Add, except for intervals, which only
 * lengthen Duration. During play the base class calls Show with a share of one loop; Show turns it
 * into a time and runs the steps forwards or backwards from the time shown last. Each step's two
 * flags record how far it has come, and Restart clears them for the next loop.
 */
namespace Ostrum.Engine;

/// <summary>Tweens and callbacks on one timeline. They run in order however long a frame is, and even at zero length.</summary>
public sealed class Sequence : Tween
{
    // Sorted by start; of those that start together, the one added first comes first.
    private readonly List<Step> _steps = [];
    private float _lastAppendTime;
    private float _time;

    /// <summary>
    /// The default ease of a tween, OutQuad, would warp the times of all steps.
    /// </summary>
    internal Sequence() => Ease = Ease.Linear;

    /// <summary>Without a target of its own, a sequence ends once all of its tweens have lost theirs.</summary>
    internal override bool HasLostTarget => Target is not null
        ? base.HasLostTarget
        : _steps.Exists(static step => step.Tween is not null)
            && _steps.TrueForAll(static step => step.Tween?.HasLostTarget != false);

    /// <summary>
    /// Duration is read before Insert lengthens it. After appending 1 s and then 2 s, the second
    /// starts at 1, a Join also starts at 1, and Duration is 3.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendTime = Duration, tween);

    /// <summary>Starts together with whatever was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendTime, tween);

    public Sequence AppendCallback(Action callback) => InsertCallback(_lastAppendTime = Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Add(new Step(Math.Max(0, time), null, callback));

    /// <summary>
    /// No step is stored. With a Duration of 1, an interval of 2 makes a following Join start at 1
    /// and a following Append at 3.
    /// </summary>
    public Sequence AppendInterval(float seconds)
    {
        _lastAppendTime = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops < 0)
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsNested = true;
        return Add(new Step(Math.Max(0, time), tween, null));
    }

    private protected override void EndSteps(bool quietly)
    {
        for (var i = 0; i < _steps.Count; i++)
            _steps[i].Tween?.End(quietly);
    }

    /// <summary>
    /// Goes from last to first, so that where several tweens set the same value, the earliest one's
    /// start value is what remains.
    /// </summary>
    private protected override void Restart()
    {
        _time = 0;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].HasBegun = false;
            _steps[i].IsDone = false;
            _steps[i].Tween?.Rewind();
        }
    }

    private protected override void Show(float progress)
    {
        var time = Eased(progress) * Duration;
        var isBackwards = time < _time;
        var previous = _time;
        _time = time;
        if (isBackwards)
            RunBackwards(previous, time);
        else
            RunForwards(time);
    }

    private Sequence Add(Step step)
    {
        // When no step starts as early, FindLastIndex gives -1 and the new step goes to the front.
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        // Duration grows only here, while a step's End is computed afresh at each use, so a tween
        // needs its delay and loops before it is added.
        Duration = Math.Max(Duration, step.End);
        return this;
    }

    // Stops at every start and end on the way, so that steps which overlap meet each other as they would in short frames.
    private void RunForwards(float time)
    {
        // With steps at 0 to 1 and 0.5 to 2, a jump to 1.5 stops at 0, 0.5 and 1 first. Each stop
        // begins or finishes a step, so the loop ends; a callback may also end it by killing the
        // sequence.
        for (var stop = NextStop(); stop < time && IsActive; stop = NextStop())
            RunStepsTo(stop);
        RunStepsTo(time);
    }

    private float NextStop()
    {
        var next = float.PositiveInfinity;
        foreach (var step in _steps)
        {
            if (!step.IsDone)
                next = Math.Min(next, step.HasBegun ? step.End : step.Start);
        }

        return next;
    }

    private void RunStepsTo(float time)
    {
        for (var i = 0; i < _steps.Count && IsActive && _steps[i].Start <= time; i++)
        {
            var step = _steps[i];
            if (step.IsDone)
                continue;

            // Both flags are set before the callback runs, so that a callback which moves this
            // sequence does not set itself off again.
            step.HasBegun = true;
            step.IsDone = time >= step.End;
            Runtime.Log.Guard(step.Callback);
            // A finished tween gets its exact total, since time - Start could round to just below
            // it and leave the tween uncompleted.
            if (step.Tween is { IsActive: true, HasLostTarget: false } tween)
                tween.MoveTo(step.IsDone ? tween.TotalDuration : time - step.Start);
        }
    }

    /// <summary>
    /// Undoes later steps first. Callbacks do not run on the way back, but those passed over are
    /// cleared and run again going forwards. A tween from 1 to 3 taken back to 0.5 gets -0.5, which
    /// shows its start if it had begun.
    /// </summary>
    private void RunBackwards(float previous, float time)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var step = _steps[i];
            if (step.Start > previous || step.End <= time)
                continue;

            step.HasBegun = time > step.Start;
            step.IsDone = false;
            if (step.Tween is { IsActive: true, HasLostTarget: false } tween)
                tween.MoveTo(time - step.Start);
        }
    }

    private sealed record Step(float Start, Tween? Tween, Action? Callback)
    {
        /// <summary>
        /// A callback has no length, so it begins and is done in the same pass.
        /// </summary>
        public float End => Start + (Tween?.TotalDuration ?? 0);

        public bool HasBegun { get; set; }

        public bool IsDone { get; set; }
    }
}
