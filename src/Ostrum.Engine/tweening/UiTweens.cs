/*
 * Builds tweens by handing Tween.To a getter, a setter, an end value and a duration, then marks
 * the changed object as the target. That mark lets TweenRunner.Kill find them by object, whichever
 * property they move, unless they are steps of a sequence. Nothing here stops an earlier tween, so
 * two on the same property overwrite each other while both run.
 */
namespace Ostrum.Engine;

/// <summary>Tweens of rectangles, colours, opacity and volume. Each has the thing that it changes as its target.</summary>
public static class UiTweens
{
    extension(RectTransform rect)
    {
        public Tween TweenAnchoredPosition(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).SetTarget(rect);

        // The setter reads the position again at each step and replaces only X, so a tween of Y
        // can run beside it.
        public Tween TweenAnchoredX(float end, float duration) =>
            Tween.To(
                () => rect.AnchoredPosition.X,
                x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
                end, duration).SetTarget(rect);

        public Tween TweenAnchoredY(float end, float duration) =>
            Tween.To(
                () => rect.AnchoredPosition.Y,
                y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
                end, duration).SetTarget(rect);

        public Tween TweenAnchorMin(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchorMin, value => rect.AnchorMin = value, end, duration).SetTarget(rect);

        public Tween TweenAnchorMax(Vector2 end, float duration) =>
            Tween.To(() => rect.AnchorMax, value => rect.AnchorMax = value, end, duration).SetTarget(rect);

        // The end is measured against the space between the anchors: with anchors at 0 and 1 in a
        // parent 800 wide, -40 gives a width of 760.
        public Tween TweenSizeDelta(Vector2 end, float duration) =>
            Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, duration).SetTarget(rect);
    }

    extension(ITinted tinted)
    {
        public Tween TweenColor(Color end, float duration) =>
            Tween.To(() => tinted.Color, value => tinted.Color = value, end, duration).SetTarget(tinted);

        // Replaces only A in the current colour, so red, green and blue set meanwhile are kept.
        public Tween Fade(float alpha, float duration) =>
            Tween.To(() => tinted.Color.A, value => tinted.Color = tinted.Color with { A = value }, alpha, duration)
                .SetTarget(tinted);
    }

    public static Tween Fade(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, duration).SetTarget(group);

    public static Tween Fade(this AudioSource source, float volume, float duration) =>
        Tween.To(() => source.Volume, value => source.Volume = value, volume, duration).SetTarget(source);

    public static Tween TweenFill(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, duration).SetTarget(image);
}
