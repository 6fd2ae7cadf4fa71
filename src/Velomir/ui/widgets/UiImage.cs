/*
 * Wraps the engine's images so that sprite, texture, colour and alpha can be set from one place,
 * and adds an image that is coloured by the theme. UiThemeableImage reads its colour anew when it
 * is shown and when its UiElement reports a change of theme or enabled state.
 */
namespace Velomir;

public class UiImage : Behaviour
{
    public required Image Image { get; init; }

    public Sprite? Sprite
    {
        get => Image.Sprite;
        set => Image.Sprite = value;
    }

    public Color Color
    {
        get => Image.Color;
        set => Image.Color = value;
    }

    public float Alpha
    {
        get => Color.A;
        // Swaps in a colour that differs in alpha alone, so red, green and blue are kept.
        set => Color = Color.WithA(value);
    }
}

public sealed class UiThemeableImage : UiImage, IUiElementDelegate
{
    public UiThemeableImageStyle Style { get; init; }

    public UiElement UiElement => field ??= RequireComponent<UiElement>();

    public void OnEnabledChanged(bool isEnabled) => UpdateState();

    public void OnParentEnabledChanged(bool isEnabled) => UpdateState();

    public void OnThemeChanged(IThemeConfig themeConfig) => UpdateState();

    public void UpdateState()
    {
        // The theme's colour brings its own alpha, so an Alpha set by code lasts only until the
        // next restyle.
        if (UiElement.IsThemeable)
            Color = UiElement.Theme.UiThemeableImage.Color;
    }

    protected override void OnEnable() => UpdateState();
}

public sealed class UiRawImage : Behaviour
{
    public required RawImage RawImage { get; init; }

    public Texture? Texture { get => RawImage.Texture; set => RawImage.Texture = value; }

    public Color Color { get => RawImage.Color; set => RawImage.Color = value; }

    public float Alpha { get => Color.A; set => Color = Color.WithA(value); }
}
