/*
 * Builds tweens that move, scale and turn a transform, by giving Tween.To or Tween.Punch a getter
 * and a setter for one of its properties. The getter is read when the tween begins, not when it is
 * made, so a tween later in a sequence starts from where the earlier ones left the transform. The
 * target makes a tween end once the transform is destroyed.
 */
namespace Ostrum.Engine;

/// <summary>Tweens of an object's placement. Each has the transform as its target.</summary>
public static class TransformTweens
{
    public static void KillTweens(this IDestroyable target, bool complete = false) => Runtime.Tweens.Kill(target, complete);

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, end, duration).SetTarget(transform);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, end, duration).SetTarget(transform);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, end, duration).SetTarget(transform);

        public Tween TweenScale(float end, float duration) => transform.TweenScale(new Vector3(end), duration);

        // Slerp follows the arc between the two rotations, so the turning speed depends on the
        // ease alone.
        public Tween TweenRotation(Quaternion end, float duration) =>
            Tween.To(() => transform.Rotation, value => transform.Rotation = value, end, duration, Quaternion.Slerp)
                .SetTarget(transform);

        /// <summary>Takes the shortest way on each axis.</summary>
        public Tween TweenLocalRotation(Vector3 degrees, float duration) =>
            Tween.To(
                () => transform.LocalEulerAngles,
                value => transform.LocalEulerAngles = value,
                degrees, duration, ShortestWay).SetTarget(transform);

        // With the defaults, 0.5 seconds give 5 swings, which peak at 1, -0.8, 0.6, -0.4 and 0
        // times the punch.
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(
                () => transform.LocalPosition,
                value => transform.LocalPosition = value,
                punch, duration, vibrato, elasticity).SetTarget(transform);

        public Tween PunchRotation(Vector3 degrees, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(
                () => transform.LocalEulerAngles,
                value => transform.LocalEulerAngles = value,
                degrees, duration, vibrato, elasticity).SetTarget(transform);

        // The punch is added to the scale: a punch of 0.2 on a scale of 1 peaks at 1.2.
        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => transform.LocalScale, value => transform.LocalScale = value, punch, duration, vibrato, elasticity)
                .SetTarget(transform);
    }

    /// <summary>
    /// Takes whole turns out of the difference. From 350 to 10 it is -340, which rounds to -1 turn
    /// and leaves 20, so the angle runs up to 370. The last value set can thus differ from the
    /// requested one by whole turns.
    /// </summary>
    private static Vector3 ShortestWay(Vector3 from, Vector3 to, float t) =>
        from + (to - from - 360 * Vector3.Round((to - from) / 360)) * t;
}
