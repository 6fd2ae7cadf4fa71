/*
 * Loops a tween on an emoji image while its object is enabled. OnEnable picks a random sprite and
 * repeats the sequence that Animate builds, and OnDisable kills it. A kill can stop the face in
 * mid-move, so Animate resets what it tweens before it builds.
 */
namespace Velomir;

/// <summary>A face on a canvas, another each time that it is shown, which keeps moving until it is hidden.</summary>
public abstract class EmojiView : Behaviour
{
    private static readonly Vector3 Squeezed = new(1.05f, 0.95f, 1);

    private Sequence? _emojiSequence;

    public required Image Image { get; init; }

    public required IList<Sprite> Emojis { get; init; }

    public required float SqueezeInDuration { get; init; }

    public required float SqueezeOutDuration { get; init; }

    /// <summary>Builds one loop.</summary>
    protected virtual Sequence Animate(RectTransform emoji)
    {
        emoji.LocalScale = Vector3.One;
        return Tween.Sequence()
            .Append(emoji.TweenScale(Squeezed, SqueezeInDuration))
            .Append(emoji.TweenScale(1, SqueezeOutDuration));
    }

    protected override void OnEnable()
    {
        Image.Sprite = RandomService.View.Element(Emojis);
        // Must follow the sprite, whose size it takes.
        Image.SetNativeSize();
        _emojiSequence = Animate(Image.RectTransform).SetLoops(-1);
    }

    protected override void OnDisable() => _emojiSequence?.Kill();
}

public sealed class FailEmojiView : EmojiView;

/// <summary>Also jumps, and wags in the air.</summary>
public sealed class SuccessEmojiView : EmojiView
{
    private Vector2 _initialEmojiPosition;

    public required Curve JumpCurve { get; init; }

    public required float JumpDuration { get; init; }

    public required float JumpHeight { get; init; }

    public required float RotationDelay { get; init; }

    public required IReadOnlyList<float> JumpRotations { get; init; }

    public required IReadOnlyList<float> JumpRotationDurations { get; init; }

    /// <summary>
    /// Stored before a jump moves the face, so that each showing starts from the same place.
    /// </summary>
    protected override void OnWake() => _initialEmojiPosition = Image.RectTransform.AnchoredPosition;

    protected override Sequence Animate(RectTransform emoji)
    {
        emoji.AnchoredPosition = _initialEmojiPosition;
        emoji.LocalRotation = Quaternion.Identity;
        var sequence = base.Animate(emoji).AppendInterval(RotationDelay);
        // Zip stops at the shorter list, so an angle without a duration is dropped.
        foreach (var (degrees, duration) in JumpRotations.Zip(JumpRotationDurations))
            sequence.Append(emoji.TweenLocalRotation(new Vector3(0, 0, degrees), duration));
        // Inserted at 0, the jump runs beside the squeeze and the wags. With the values in
        // Emojis.Success those take 0.82 s and the jump 1.25 s, so the jump sets the loop's
        // length.
        return sequence.Insert(0, emoji.TweenAnchoredY(_initialEmojiPosition.Y + JumpHeight, JumpDuration).SetEase(JumpCurve));
    }
}
