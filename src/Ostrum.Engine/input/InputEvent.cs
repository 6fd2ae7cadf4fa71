namespace Ostrum.Engine;

public enum Key
{
    Backspace = 8,
    Tab = 9,
    Enter = 13,

    /// <summary>The back key.</summary>
    Escape = 27,

    F1 = 282,
}

/// <summary>What the host tells the engine. Positions are on the game's screen.</summary>
public abstract record InputEvent
{
    public sealed record Press(Vector2 Position) : InputEvent;

    public sealed record Move(Vector2 Position) : InputEvent;

    public sealed record Release(Vector2 Position) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record Wheel(Vector2 Position, float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;
}
