namespace Ostrum.Engine;

/// <summary>How letters are dressed. Lengths are shares of the font size.</summary>
public sealed record FontMaterial
{
    /// <summary>A round-joined stroke in the letters' own colour, which fattens them and softens their corners.</summary>
    public float Weight { get; init; }

    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a copy of the outline is dropped below the letters.</summary>
    public float Drop { get; init; }

    /// <summary>Multiplies the colour towards the foot of each line.</summary>
    public Color FootTint { get; init; } = Color.White;

    internal float Reach => Weight / 2 + Outline;
}

/// <summary>The game's typeface with the material that labels use unless they name another.</summary>
public sealed record Font(FontMaterial Material)
{
    public static readonly Font Plain = new(new FontMaterial());

    /// <summary>Whether the typeface has this character. One that it lacks is drawn as a box.</summary>
    public static bool Has(char character) => !Typeface.Inter.Shape(character.ToString()).Glyphs.Contains((ushort)0);
}
