/*
 * Follows one press at a time from Press through Move to Release. Press picks the receivers of the
 * later events and keeps them in a Gesture, so they hear of it wherever the pointer goes. Move
 * updates the position, reports leaving and turns a long enough way into a drag; Release makes a
 * last Move and then ends the gesture. Send delivers each event to the running handlers on one
 * object.
 */
namespace Ostrum.Engine;

/// <summary>
/// Turns presses and moves into pointer events. The topmost hit wins, and each kind of event goes to the nearest object,
/// from the hit upwards, that handles that kind.
/// </summary>
public sealed class PointerRouter
{
    /// <summary>In screen units: a few pixels of a window, enough to tell a drag from an unsteady click.</summary>
    public const float DragThreshold = 16;

    // A pointer that has rested this long before its release was not moving.
    private const float RestSeconds = 0.1f;

    private readonly Picker _picker = new();
    private Gesture? _gesture;

    public Vector2 Position { get; private set; }

    /// <summary>
    /// Counts the enabled dispatchers. At zero Pick finds nothing, so a new press has no receivers.
    /// </summary>
    internal int Dispatchers { get; set; }

    /// <summary>What a press at that point would hit: UI before colliders.</summary>
    public SceneObject? Pick(Vector2 position) => Dispatchers > 0 ? _picker.Pick(position) : null;

    internal void Press(Vector2 position)
    {
        // A press during another ends the first one without a click. This precedes the new
        // Position, so that the old receivers are told where their own press last was.
        if (_gesture is not null)
            End(click: false);

        Position = position;
        var hit = Pick(position);
        _gesture = new Gesture(
            position, Nearest<IPointerUpHandler>(hit), Nearest<IPointerClickHandler>(hit), Nearest<IDragHandler>(hit))
        {
            Exit = Nearest<IPointerExitHandler>(hit),
        };
        var pressed = Nearest<IPointerDownHandler>(hit);
        Send<IPointerDownHandler>(pressed, Vector2.Zero, static (to, pointer) => to.OnPointerDown(pointer));
    }

    internal void Move(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (_gesture is not { } gesture || delta == Vector2.Zero)
            return;

        // The pointer is still inside while the nearest exit handler under it is the same object,
        // so moving onto a child without such a handler is no exit.
        if (gesture.Exit is { } left && Nearest<IPointerExitHandler>(Pick(position)) != left)
        {
            gesture.Exit = null;
            Send<IPointerExitHandler>(left, delta, static (to, pointer) => to.OnPointerExit(pointer));
        }

        if (!gesture.IsDragging && gesture.Drag is not null && Vector2.Distance(position, gesture.Start) >= DragThreshold)
        {
            gesture.IsDragging = true;
            // The drag catches up with the way before the threshold. After a press at x = 0 and
            // moves to 10 and 20, both OnBeginDrag and the OnDrag that follows get 20, not 10.
            delta = position - gesture.Start;
            Send<IDragHandler>(gesture.Drag, delta, static (to, pointer) => to.OnBeginDrag(pointer));
        }

        gesture.LastMove = (delta, Runtime.Clock.RealTime);
        if (gesture.IsDragging)
            Send<IDragHandler>(gesture.Drag, delta, static (to, pointer) => to.OnDrag(pointer));
    }

    internal void Release(Vector2 position)
    {
        // The last stretch counts as a move, so it can still start a drag and thereby rule out the
        // click.
        Move(position);
        if (_gesture is { } gesture)
            End(click: !gesture.IsDragging && Nearest<IPointerClickHandler>(Pick(position)) == gesture.Click);
    }

    internal void Wheel(Vector2 position, float notches) =>
        Nearest<IWheelHandler>(Pick(position))?.GetComponent<IWheelHandler>()?.OnWheel(notches);

    private static SceneObject? Nearest<T>(SceneObject? node) =>
        node is null || node.Behaviours.Exists(static behaviour => behaviour is T && behaviour.IsRunning)
            ? node
            : Nearest<T>(node.Parent);

    private void End(bool click)
    {
        var gesture = _gesture!;
        // The last movement is passed on, so a receiver can tell a flick: a release 0.05 s after
        // it keeps the delta, one 0.2 s after it gets zero.
        var delta = Runtime.Clock.RealTime - gesture.LastMove.Time < RestSeconds ? gesture.LastMove.Delta : Vector2.Zero;
        Send<IPointerUpHandler>(gesture.Up, delta, static (to, pointer) => to.OnPointerUp(pointer));
        if (click)
            Send<IPointerClickHandler>(gesture.Click, delta, static (to, pointer) => to.OnPointerClick(pointer));
        if (gesture.IsDragging)
            Send<IDragHandler>(gesture.Drag, delta, static (to, pointer) => to.OnEndDrag(pointer));
        _gesture = null;
    }

    private void Send<T>(SceneObject? receiver, Vector2 delta, Action<T, PointerEvent> send)
    {
        var pointer = new PointerEvent(Position, delta);
        // Loops over a copy, since a handler may change the object's behaviours. IsRunning is
        // checked at each turn, so a behaviour that an earlier handler has stopped is passed over.
        foreach (var behaviour in receiver?.Behaviours.ToArray() ?? [])
        {
            if (behaviour.IsRunning && behaviour is T handler)
                Runtime.Log.Guard(() => send(handler, pointer));
        }
    }

    private sealed record Gesture(Vector2 Start, SceneObject? Up, SceneObject? Click, SceneObject? Drag)
    {
        public SceneObject? Exit { get; set; }

        public bool IsDragging { get; set; }

        public (Vector2 Delta, double Time) LastMove { get; set; }
    }
}
