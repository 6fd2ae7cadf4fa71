namespace Ostrum.Engine;

/// <summary>A long list that keeps only the cells in view, and fills them by index as they scroll in.</summary>
public sealed class RecyclingList : Behaviour
{
    private readonly List<(SceneObject Cell, int Index)> _cells = [];
    private Action<SceneObject, int>? _fill;
    private int _count;

    public required ScrollView ScrollView { get; init; }

    public required Template Cell { get; init; }

    /// <summary>From the start of one cell to the start of the next, along the scroll view's axis.</summary>
    public required float Pitch { get; init; }

    /// <summary>Room before the first cell and after the last.</summary>
    public float Margin { get; init; }

    /// <summary>Sets the list's content. Every cell in view is filled anew.</summary>
    public void Show(int count, Action<SceneObject, int> fill)
    {
        (_count, _fill) = (count, fill);
        ScrollView.Content.SizeDelta = ScrollView.Content.SizeDelta.WithElement((int)ScrollView.Axis, count * Pitch + 2 * Margin);
        for (var slot = 0; slot < _cells.Count; slot++)
            _cells[slot] = _cells[slot] with { Index = -1 };
        OnUpdate();
    }

    /// <summary>Brings a cell to the middle of the view, as far as the ends allow.</summary>
    public void JumpTo(int index)
    {
        ScrollView.JumpTo(Margin + (index + 0.5f) * Pitch - ScrollView.ViewLength / 2);
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var needed = Math.Min(_count, (int)MathF.Ceiling(ScrollView.ViewLength / Pitch) + 2);
        while (_cells.Count < needed)
            _cells.Add((Cell.Instantiate(ScrollView.Content), -1));
        if (_cells.Count == 0)
            return;

        // An index always uses the same slot, so a cell is filled only when it wraps round to the other end.
        var first = Math.Clamp((int)((ScrollView.Offset - Margin) / Pitch), 0, Math.Max(0, _count - _cells.Count));
        for (var index = first; index < first + _cells.Count; index++)
        {
            var (cell, shown) = _cells[index % _cells.Count];
            cell.SetActive(index < _count);
            if (shown == index || index >= _count)
                continue;

            _cells[index % _cells.Count] = (cell, index);
            var middle = Margin + (index + 0.5f) * Pitch;
            if (ScrollView.Axis == Axis.Vertical)
                cell.At(Anchor.Top, 0, -middle);
            else
                cell.At(Anchor.Left, middle);
            _fill!(cell, index);
        }
    }
}
