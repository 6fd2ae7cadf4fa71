namespace Velomir;

/// <summary>The colours and finishes that models share, so that they look like toys from one box.</summary>
public static class Tones
{
    public static readonly Color Red = Palettes.Paints[0];
    public static readonly Color Yellow = Palettes.Paints[1];
    public static readonly Color Blue = Palettes.Paints[2];
    public static readonly Color Green = Palettes.Paints[3];
    public static readonly Color Orange = Palettes.Paints[4];
    public static readonly Color Purple = Palettes.Paints[5];
    public static readonly Color Pink = Palettes.Paints[6];
    public static readonly Color Teal = Palettes.Paints[7];

    public static readonly Color White = Color.Hex(0xFAFAFF);
    public static readonly Color Cream = Palettes.Cream;
    public static readonly Color Post = Color.Hex(0xFFA03F);
    public static readonly Color Slate = Color.Hex(0x3D4673);
    public static readonly Color Rubber = Color.Hex(0x2B2F4C);
    public static readonly Color Steel = Color.Hex(0xD5DAEE);
    public static readonly Color Stone = Color.Hex(0xB4B2CC);
    public static readonly Color Wood = Color.Hex(0xD9954E);
    public static readonly Color Bark = Palettes.Cocoa;
    public static readonly Color Skin = Color.Hex(0xFFCBA4);
    public static readonly Color Sand = Color.Hex(0xF3DDB4);
    public static readonly Color Asphalt = Color.Hex(0x5B6490);
    public static readonly Color Tarmac = Color.Hex(0x9CA4D0);
    public static readonly Color Grass = Color.Hex(0x84D34F);

    /// <summary>Takes the colour of its car, or the one given where its mesh is merged into another.</summary>
    public static readonly Finish Paint = (Finish.Paint(0.84f) with { Top = Color.White }).Glossy();

    /// <summary>The same colour, darker: for what must stand out against the paint.</summary>
    public static readonly Finish DeepPaint = Finish.Paint(0.68f).Glossy();

    public static readonly Finish Brass = Finish.Gradient(Color.Hex(0xF0A92A), Color.Hex(0xFFE27A)).Glossy();
    public static readonly Finish Glass = Finish.Gradient(Color.Hex(0x24397A), Color.Hex(0x63B4F2)).Glossy();
    public static readonly Finish Headlamp = Finish.Lamp(Color.Hex(0xFFF6C8));
    public static readonly Finish TailLamp = Finish.Lamp(Color.Hex(0xE8283C));

    public static Finish Shiny(Color color) => new Finish(color).Glossy();

    /// <summary>Darker at the foot, which makes a thing look round even in flat light.</summary>
    public static Finish Rising(Color color) => Finish.Gradient(color.Shade(0.82f), color);
}
