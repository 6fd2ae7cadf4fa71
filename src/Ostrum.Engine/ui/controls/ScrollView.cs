namespace Ostrum.Engine;

/// <summary>
/// Moves content that is longer than its rectangle, by drag or wheel, with inertia and a soft stop at the ends. The
/// content hangs from the top, or from the left, with its pivot there.
/// </summary>
public sealed class ScrollView(Axis axis) : Behaviour, IDragHandler, IWheelHandler
{
    private const float Friction = 4;
    private const float SpringBack = 14;
    private const float NotchSpeed = 700;
    private const float Resistance = 0.35f;
    private const float RestDistance = 0.25f;

    private bool _isDragged;
    private float _draggedThisFrame;

    public required RectTransform Content { get; init; }

    /// <summary>A bar whose length and place show the visible part. It hides when everything fits.</summary>
    public RectTransform? Thumb { get; init; }

    public Axis Axis => axis;

    public float Velocity { get; set; }

    /// <summary>How far the start of the content has moved out of view.</summary>
    public float Offset
    {
        get => Forward(Content.AnchoredPosition);
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)axis, axis == Axis.Vertical ? value : -value);
    }

    public float ViewLength => RectTransform.Size[(int)axis];

    public float MaxOffset => Math.Max(0, Content.Size[(int)axis] - ViewLength);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void JumpTo(float offset)
    {
        Velocity = 0;
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _isDragged = true;
        Velocity = 0;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Forward(pointer.Delta / Transform.WorldScale.XY()) * (Overshoot == 0 ? 1 : Resistance);
        Offset += moved;
        _draggedThisFrame += moved;
    }

    public void OnEndDrag(PointerEvent pointer) => _isDragged = false;

    public void OnWheel(float notches) => Velocity -= notches * NotchSpeed;

    protected override void OnDisable() => (_isDragged, Velocity) = (false, 0);

    protected override void OnUpdate()
    {
        var seconds = Runtime.Clock.RealDeltaTime;
        if (_isDragged && seconds > 0)
        {
            Velocity = float.Lerp(Velocity, _draggedThisFrame / seconds, Math.Min(1, 20 * seconds));
        }
        else
        {
            Offset += Velocity * seconds - Overshoot * (1 - MathF.Exp(-SpringBack * seconds));
            Velocity *= MathF.Exp(-(Overshoot == 0 ? Friction : 3 * SpringBack) * seconds);

            // The spring alone never quite arrives, and the next drag would meet its resistance.
            if (MathF.Abs(Overshoot) is > 0 and < RestDistance)
                JumpTo(Offset);
        }

        _draggedThisFrame = 0;
        if (Thumb is not null)
            PlaceThumb(Thumb);
    }

    private float Forward(Vector2 movement) => axis == Axis.Vertical ? movement.Y : -movement.X;

    private void PlaceThumb(RectTransform thumb)
    {
        thumb.SceneObject.SetActive(MaxOffset > 0);
        var total = MaxOffset + ViewLength;
        var (first, last) = (Math.Clamp(Offset / total, 0, 1), Math.Clamp((Offset + ViewLength) / total, 0, 1));
        thumb.AnchorMin = thumb.AnchorMin.WithElement((int)axis, axis == Axis.Vertical ? 1 - last : first);
        thumb.AnchorMax = thumb.AnchorMax.WithElement((int)axis, axis == Axis.Vertical ? 1 - first : last);
    }
}
