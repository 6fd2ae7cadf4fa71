namespace Ostrum.Engine;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// An animation. It plays from the next update, runs on while its object is inactive, and ends without any callback
/// when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    private const int MostLoopsInAFrame = 1000;

    private int _cycle;
    private bool _isCompleting;

    private protected Tween() => Runtime.Tweens.Add(this);

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has finished or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Seconds since its start, the delay included.</summary>
    public float Elapsed { get; private set; }

    internal float Delay { get; set; }

    /// <summary>-1 for ever.</summary>
    internal int Loops { get; set; } = 1;

    internal LoopType LoopType { get; set; }

    internal Func<float, float>? CustomEase { get; set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal bool UsesRealTime { get; set; }

    internal bool IsPaused { get; set; }

    /// <summary>Driven by a sequence, not by the runner.</summary>
    internal bool IsNested { get; set; }

    internal object? Target { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    internal float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    internal virtual bool HasLostTarget => Target is IDestroyable { IsDestroyed: true };

    private protected bool HasStarted { get; private set; }

    private protected bool HasFinished { get; private set; }

    /// <summary>Stops the tween where it stands or, on request, at its end. Does nothing to one that is over.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && Loops >= 0)
            Complete();
        else
            End(quietly: false);
    }

    /// <summary>Jumps to the end, running every callback on the way. An endless tween has no end to jump to.</summary>
    public void Complete()
    {
        // Its own callbacks may ask for this again, on the way or at the end.
        if (!IsActive || Loops < 0 || _isCompleting)
            return;

        _isCompleting = true;
        if (!HasFinished && !HasLostTarget)
            MoveTo(TotalDuration);
        Kill();
    }

    /// <summary>Shows the tween as it is at that time, and leaves it paused there.</summary>
    public void Seek(float time)
    {
        IsPaused = true;
        if (IsActive)
            MoveTo(Delay + Math.Max(0, time));
    }

    public void Play() => IsPaused = false;

    internal void Advance(float seconds)
    {
        if (!HasLostTarget)
            MoveTo(Elapsed + seconds);
        if (HasFinished || HasLostTarget)
            Kill();
    }

    internal void End(bool quietly)
    {
        if (!IsActive)
            return;

        IsActive = false;
        quietly |= HasLostTarget;
        EndSteps(quietly);
        if (!quietly)
            Runtime.Log.Guard(Killed);
    }

    internal void MoveTo(float elapsed)
    {
        Elapsed = Math.Min(elapsed, TotalDuration);
        var time = Elapsed - Delay;
        if (time < 0 && !HasStarted)
            return;

        if (!HasStarted)
        {
            HasStarted = true;
            Begin();
            Runtime.Log.Guard(Started);
        }

        var isOver = elapsed >= TotalDuration;
        ShowLoop(Math.Max(0, time), isOver);
        if (IsActive)
            Runtime.Log.Guard(Updated);

        var finishesNow = isOver && !HasFinished;
        HasFinished = isOver;
        if (finishesNow && IsActive)
            Runtime.Log.Guard(Completed);
    }

    /// <summary>Back to the start without callbacks, for the next loop of an enclosing sequence.</summary>
    internal void Rewind()
    {
        (Elapsed, _cycle, HasFinished) = (0, 0, false);
        if (HasStarted && !HasLostTarget)
            Restart();
    }

    private protected float Eased(float progress) => CustomEase?.Invoke(progress) ?? Ease.Evaluate(progress);

    /// <summary>The moment to read start values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void EndSteps(bool quietly)
    {
    }

    private protected abstract void Restart();

    /// <summary>Shows the state at a share of one loop.</summary>
    private protected abstract void Show(float progress);

    private void ShowLoop(float time, bool isOver)
    {
        var cycle = Duration <= 0 ? 0 : (int)Math.Min(time / Duration, Loops < 0 ? int.MaxValue : Loops - 1);

        // Loops that a long frame passed over still end properly, so that their callbacks run.
        for (_cycle = Math.Max(_cycle, cycle - MostLoopsInAFrame); _cycle < cycle && IsActive; _cycle++)
        {
            Show(IsBackwards(_cycle) ? 0 : 1);
            if (LoopType == LoopType.Restart && IsActive)
                Restart();
        }

        _cycle = cycle;
        var progress = isOver || Duration <= 0 ? 1 : Math.Clamp((time - cycle * Duration) / Duration, 0, 1);
        if (IsActive)
            Show(IsBackwards(cycle) ? 1 - progress : progress);
    }

    private bool IsBackwards(int cycle) => LoopType == LoopType.Yoyo && cycle % 2 == 1;
}
