namespace Ostrum.Engine;

/// <summary>A number between two bounds, chosen by pressing or dragging along the object's width.</summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IDragHandler
{
    private float _value;

    /// <summary>Raised only when the value really changes, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    public required RectTransform Fill { get; init; }

    public required RectTransform Handle { get; init; }

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            _value = Math.Clamp(value, Min, Max);
            Show();
            if (_value != previous)
                ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>A value outside the new bounds is brought inside without a notice.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, Math.Max(min, max));
        _value = Math.Clamp(_value, Min, Max);
        Show();
    }

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    public void OnEndDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnWake() => Show();

    private void Follow(PointerEvent pointer)
    {
        var track = RectTransform.WorldRect;
        Value = float.Lerp(Min, Max, (pointer.Position.X - track.Min.X) / track.Width);
    }

    private void Show()
    {
        var share = Max > Min ? (_value - Min) / (Max - Min) : 0;
        Fill.AnchorMax = Fill.AnchorMax with { X = share };
        Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }
}
