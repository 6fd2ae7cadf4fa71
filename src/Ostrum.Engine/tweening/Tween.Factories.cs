namespace Ostrum.Engine;

public abstract partial class Tween
{
    /// <summary>Animates a value from whatever it is when the tween begins.</summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        To(get, set, end, duration, float.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(get, set, end, duration, Vector2.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(get, set, end, duration, Vector3.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(get, set, end, duration, Color.Lerp);

    /// <param name="mix">The value between start and end at an eased progress.</param>
    public static Tween To<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix) =>
        new ValueTween<T>(get, set, end, duration, mix);

    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    public static Sequence Sequence() => new();

    public static Tween DelayedCall(float seconds, Action callback) => Sequence().AppendInterval(seconds).OnComplete(callback);

    /// <summary>Swings a value around where it is, less each time, and ends exactly where it began.</summary>
    /// <param name="vibrato">Swings in a second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 (not at all) to 1.</param>
    public static Tween Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        return To(get, set, punch, duration, (start, _, t) => start + punch * Swing(t)).SetEase(Ease.Linear);

        float Peak(int swing) =>
            swing < 0 || swing >= swings - 1 ? 0 : (1 - (float)swing / swings) * (swing % 2 == 0 ? 1 : -elasticity);

        float Swing(float t)
        {
            // Each swing takes longer than the one before: the n-th lasts n parts of the whole.
            var parts = t * swings * (swings + 1) / 2;
            var swing = 0;
            while (parts > swing + 1 && swing < swings - 1)
                parts -= ++swing;
            return t >= 1 ? 0 : float.Lerp(Peak(swing - 1), Peak(swing), Ease.OutQuad.Evaluate(parts / (swing + 1)));
        }
    }

    private sealed class ValueTween<T> : Tween
    {
        private readonly Func<T> _get;
        private readonly Action<T> _set;
        private readonly Func<T, T, float, T> _mix;
        private readonly T _end;
        private T _start = default!;

        public ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix)
        {
            (_get, _set, _end, _mix) = (get, set, end, mix);
            Duration = Math.Max(0, duration);
        }

        private protected override void Begin() => _start = _get();

        private protected override void Restart() => Show(0);

        private protected override void Show(float progress) => _set(_mix(_start, _end, Eased(progress)));
    }
}
