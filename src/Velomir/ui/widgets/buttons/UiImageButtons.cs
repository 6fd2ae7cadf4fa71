/*
 * Tints icon buttons with the theme's colours for the up, down and disabled looks that the base
 * classes choose between. UiImageButton tints the icon alone, while UiImageBackgroundButton tints
 * icon and background together through Apply. Sprites are left as they were set.
 */
namespace Velomir;

/// <summary>A button that shows an icon, with an invisible area that takes the pointer.</summary>
public abstract class AbstractUiImageButton : UiButtonBase
{
    public required UiImage Image { get; init; }

    public required UiImage HitArea { get; init; }

    /// <summary>
    /// Only the colour is cleared; the object stays active, as it has to in order to take the
    /// pointer.
    /// </summary>
    protected override void OnWake() => HitArea.Color = Color.Clear;
}

public sealed class UiImageButton : AbstractUiImageButton
{
    public UiImageButtonStyle Style { get; init; }

    protected override (AudioClip? Clip, float Pitch) Sound => (Theme.UiImageButton.Sound, Theme.UiImageButton.Pitch);

    public override void UpdateButtonUp() => Image.Color = Theme.UiImageButton.UpColor;

    public override void UpdateButtonDown() => Image.Color = Theme.UiImageButton.DownColor;

    public override void UpdateButtonDisabled() => Image.Color = Theme.UiImageButton.DisabledColor;
}

public sealed class UiImageBackgroundButton : AbstractUiImageButton
{
    public required UiImage BackgroundImage { get; init; }

    public UiImageButtonBackgroundStyle Style { get; init; }

    protected override (AudioClip? Clip, float Pitch) Sound => (Entry.Sound, Entry.Pitch);

    private UiImageBackgroundButtonStyleContent Entry => Theme.UiImageBackgroundButton;

    public override void UpdateButtonUp() => Apply(Entry.IconUpColor, Entry.ImageUpColor);

    public override void UpdateButtonDown() => Apply(Entry.IconDownColor, Entry.ImageDownColor);

    public override void UpdateButtonDisabled() => Apply(Entry.IconDisabledColor, Entry.ImageDisabledColor);

    /// <summary>
    /// Mind the names: the theme's Icon colours go to the inherited Image, and its Image colours go
    /// to BackgroundImage.
    /// </summary>
    private void Apply(Color icon, Color background)
    {
        Image.Color = icon;
        BackgroundImage.Color = background;
    }
}
