namespace Velomir;

/// <summary>A family of shades in <c>sprites/palettes.json</c>, in which buttons, tiles and ribbons come.</summary>
/// <param name="Ink">The outline for letters that lie on it.</param>
public sealed record Hue(string Palette, Color Ink)
{
    public static readonly Hue Blue = new("blue", Color.Hex(0x1B3F8F));
    public static readonly Hue Green = new("green", Color.Hex(0x17692B));
    public static readonly Hue Red = new("red", Color.Hex(0x7C1230));
    public static readonly Hue Orange = new("orange", Color.Hex(0x8F3F0B));
    public static readonly Hue Gold = new("gold", Color.Hex(0x8F4B0B));
    public static readonly Hue Purple = new("purple", Color.Hex(0x3F1F8C));
    public static readonly Hue Pink = new("pink", Color.Hex(0x8A1D5E));
    public static readonly Hue Teal = new("teal", Color.Hex(0x0B5F6B));
    public static readonly Hue Grey = new("grey", Color.Hex(0x434B72));
    public static readonly Hue White = new("white", Palettes.Ink);

    /// <summary>The name of that sprite in this hue.</summary>
    public string Of(string sprite) => $"{sprite}@{Palette}";
}

/// <summary>The colours that the whole game shares.</summary>
public static class Palettes
{
    public static readonly Color Ink = Color.Hex(0x27305E);
    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    public static readonly Color Cocoa = Color.Hex(0x9A5F35);

    /// <summary>Red, yellow, blue, green, orange, purple, pink and teal.</summary>
    public static readonly Color[] Paints =
        Array.ConvertAll([0xFF4B55, 0xFFC526, 0x2C9CFF, 0x58D545, 0xFF8A26, 0xA869FF, 0xFF77BE, 0x1FD6C8], Color.Hex);
}
