namespace Ostrum.Engine;

/// <summary>Settings that return their tween. Make them before the tween goes into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T SetEase(Ease ease) => Change(tween, () => tween.Ease = ease);

        public T SetEase(Func<float, float> ease) => Change(tween, () => tween.CustomEase = ease);

        public T SetEase(Curve curve) => tween.SetEase(curve.Evaluate);

        public T SetDelay(float seconds) => Change(tween, () => tween.Delay = Math.Max(0, seconds));

        /// <param name="loops">-1 for ever.</param>
        public T SetLoops(int loops, LoopType type = LoopType.Restart) =>
            Change(tween, () => (tween.Loops, tween.LoopType) = (loops == 0 ? 1 : loops, type));

        /// <summary>What the tween can be killed by and, when that is destroyable, what it ends with.</summary>
        public T SetTarget(object target) => Change(tween, () => tween.Target = target);

        public T InRealTime() => Change(tween, () => tween.UsesRealTime = true);

        public T Pause() => Change(tween, () => tween.IsPaused = true);

        public T OnStart(Action callback) => Change(tween, () => tween.Started += callback);

        public T OnUpdate(Action callback) => Change(tween, () => tween.Updated += callback);

        public T OnComplete(Action? callback) => Change(tween, () => tween.Completed += callback);

        /// <summary>Also runs after a normal end.</summary>
        public T OnKill(Action callback) => Change(tween, () => tween.Killed += callback);
    }

    private static T Change<T>(T tween, Action change)
    {
        change();
        return tween;
    }
}
