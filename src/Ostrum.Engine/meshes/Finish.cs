namespace Ostrum.Engine;

/// <summary>The surface of one part of a model. A plain colour is a matt finish.</summary>
public readonly record struct Finish(Color Color)
{
    /// <summary>The colour at the top of the part, where that differs from the one at its foot.</summary>
    public Color? Top { get; init; }

    public bool TakesPaint { get; init; }

    public float Gloss { get; init; }

    public float Glow { get; init; }

    internal Color32 Surface => (Color32)new Color(TakesPaint ? 1 : 0, Gloss, Glow);

    public static implicit operator Finish(Color color) => new(color);

    /// <summary>Takes its renderer's paint, darkened by a shade below 1.</summary>
    public static Finish Paint(float shade = 1) => new(Color.White.Shade(shade)) { TakesPaint = true };

    public static Finish Gradient(Color foot, Color top) => new(foot) { Top = top };

    public static Finish Lamp(Color color) => new(color) { Glow = 1 };

    public Finish Glossy(float gloss = 1) => this with { Gloss = gloss };

    internal Color32 At(float height) => (Color32)(Top is { } top ? Color.Lerp(Color, top, height) : Color);
}
