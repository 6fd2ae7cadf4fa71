namespace Ostrum.Engine;

/// <summary>Something with a colour to tween.</summary>
public interface ITinted : IDestroyable
{
    Color Color { get; set; }
}

/// <summary>Anything that a canvas draws in a rectangle.</summary>
public abstract class Graphic : Behaviour, ITinted
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops the pointer, however faint it is.</summary>
    public bool TakesPointer { get; set; }

    protected internal abstract void Paint(CanvasPainter painter, Rect rect);
}

/// <summary>Shows a texture as it is.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override void Paint(CanvasPainter painter, Rect rect) =>
        painter.Rectangle(Texture ?? Texture.White, rect, Rect.Unit, Color);
}
