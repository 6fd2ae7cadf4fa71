namespace Velomir;

/// <summary>One typeface, dressed in several ways. Those with an asset name are for the theme.</summary>
public static class Fonts
{
    [Asset("Body")]
    public static Font Body() => Font.Plain;

    /// <summary>Fattened but not outlined, for dark letters on a light ground.</summary>
    [Asset("Heavy")]
    public static Font Heavy() => new(new FontMaterial { Weight = 0.035f });

    [Asset("Display")]
    public static Font Display() => Outlined(Palettes.Ink);

    [Asset("Display Green")]
    public static Font DisplayGreen() => Outlined(Hue.Green.Ink);

    [Asset("Display Red")]
    public static Font DisplayRed() => Outlined(Hue.Red.Ink);

    [Asset("Ribbon")]
    public static Font Ribbon() => Gilded(Hue.Red.Ink, Color.Hex(0xFFE9A8));

    [Asset("Money")]
    public static Font Money() => Gilded(Hue.Gold.Ink, Color.Hex(0xFFC23A));

    [Asset("World")]
    public static FontMaterial World() => Display().Material;

    public static Font Outlined(Color ink) => Gilded(ink, Color.White);

    /// <summary>Outlined, and shaded towards a colour at the foot of each line.</summary>
    public static Font Gilded(Color ink, Color foot) =>
        new(new FontMaterial { Weight = 0.05f, Outline = 0.085f, OutlineColor = ink, Drop = 0.065f, FootTint = foot });
}
