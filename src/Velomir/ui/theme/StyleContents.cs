/*
 * Holds the values behind the style properties of IThemeConfig. These are plain mutable classes
 * without logic, so a change to an instance reaches every holder of it. Fonts, materials and
 * languages must be given on construction; a sprite or sound may be null, and a number left out is
 * 0.
 */
namespace Velomir;

public sealed class UiButtonStyleContent
{
    public Sprite? Sprite;
    public Color UpColor;
    public Color DownColor;
    public Color DisabledColor;
    /// <summary>
    /// The button has no font or size of its own for its text, only this style.
    /// </summary>
    public UiLabelStyle LabelStyle;
    public AudioClip? Sound;

    /// <summary>Unless it is 0, the sound plays a second time on the release, at this pitch.</summary>
    public float Pitch;
}

public sealed class UiImageButtonStyleContent
{
    public Color UpColor;
    public Color DownColor;
    public Color DisabledColor;
    public AudioClip? Sound;
    public float Pitch;
}

/// <summary>
/// Icon and image are coloured separately in each of the three states.
/// </summary>
public sealed class UiImageBackgroundButtonStyleContent
{
    public Color IconUpColor;
    public Color IconDownColor;
    public Color IconDisabledColor;
    public Color ImageUpColor;
    public Color ImageDownColor;
    public Color ImageDisabledColor;
    public AudioClip? Sound;
    public float Pitch;
}

public sealed class UiBottomUiButtonStyleContent
{
    public AudioClip? Sound;
    public Color BorderColor;
    public Color IconColor;
    public Color LabelColor;
    public float AlphaOnPress;
    public float AlphaOnDisable;
}

public sealed class UiBackgroundStyleContent
{
    public Sprite? Sprite;
    public Color Color;
}

public sealed class UiThemeableImageStyleContent
{
    public Color Color;
}

public sealed class UiLabelStyleContent
{
    public required Font Font;
    public Color Color;
    public float MaxSize;
}

public sealed class WorldLabelStyleContent
{
    public required Font Font;
    public required FontMaterial Material;
    public Color Color;
    public float MaxSize;
}

public sealed class UiLabelFontOverwrite
{
    public required Font Font;
    public required string Language;
}

/// <summary>
/// As in WorldLabelStyleContent, the material goes with the font, so an entry for a language must
/// supply both.
/// </summary>
public sealed class WorldLabelFontOverwrite
{
    public required Font Font;
    public required FontMaterial Material;
    public required string Language;
}
