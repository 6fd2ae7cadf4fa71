namespace Ostrum.Engine;

public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(IsOwn);

    /// <summary>Kills the tweens of that target, other than those which are steps of a sequence.</summary>
    public void Kill(object target, bool complete = false)
    {
        foreach (var tween in _tweens.FindAll(tween => IsOwn(tween) && tween.Target == target))
            tween.Kill(complete);
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Update()
    {
        // Tweens that callbacks start now wait for the next update.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (IsOwn(tween) && !Runtime.Log.Guard(tween, Advance))
                tween.Kill();
        }

        _tweens.RemoveAll(static tween => !IsOwn(tween));
    }

    private static bool IsOwn(Tween tween) => tween.IsActive && !tween.IsNested;

    private static void Advance(Tween tween)
    {
        if (!tween.IsPaused)
            tween.Advance(tween.UsesRealTime ? Runtime.Clock.RealDeltaTime : Runtime.Clock.DeltaTime);
        else if (tween.HasLostTarget)
            tween.Kill();
    }
}
