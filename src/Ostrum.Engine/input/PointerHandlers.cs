namespace Ostrum.Engine;

/// <param name="Delta">The movement since the previous event; for the start of a drag, the whole way from the press.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the release of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that was released on it and did not become a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears, once, that a press which began on it has left it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Takes the keyboard while it has the focus.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    void OnKey(Key key);
}

/// <summary>Pointer events are routed only while one of these is enabled.</summary>
public sealed class PointerDispatcher : Behaviour
{
    protected override void OnEnable() => Runtime.Input.Pointer.Dispatchers++;

    protected override void OnDisable() => Runtime.Input.Pointer.Dispatchers--;
}
