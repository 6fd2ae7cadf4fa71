namespace Ostrum.Engine;

/// <summary>Keeps the host's events in order until the next frame, so that none is lost however short it was.</summary>
public sealed class InputQueue
{
    private readonly Queue<InputEvent> _events = [];
    private readonly HashSet<Key> _pressed = [];

    public PointerRouter Pointer { get; } = new();

    public ITextReceiver? Focus { get; set; }

    public void Post(InputEvent input) => _events.Enqueue(input);

    /// <summary>Whether the key went down in this frame. Only the first to ask is told, so one press does one thing.</summary>
    public bool TakePress(Key key) => _pressed.Remove(key);

    internal void Dispatch()
    {
        while (_events.TryDequeue(out var input))
            Runtime.Log.Guard(input, Handle);
    }

    internal void EndFrame() => _pressed.Clear();

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Press press:
                Focus = null;
                Pointer.Press(press.Position);
                break;
            case InputEvent.Move move:
                Pointer.Move(move.Position);
                break;
            case InputEvent.Release release:
                Pointer.Release(release.Position);
                break;
            case InputEvent.Wheel wheel:
                Pointer.Wheel(wheel.Position, wheel.Notches);
                break;
            case InputEvent.KeyDown down:
                _pressed.Add(down.Key);
                Focus?.OnKey(down.Key);
                break;
            case InputEvent.Typed typed:
                Focus?.OnText(typed.Text);
                break;
        }
    }
}
