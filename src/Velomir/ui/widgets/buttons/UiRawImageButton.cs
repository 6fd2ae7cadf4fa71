/*
 * Tints a texture for the up, down and disabled looks that UiPressable chooses between. It does
 * not derive from UiButtonBase, so it has a listener type of its own and no animations. Its
 * colours and sound come from the same theme entry as those of UiImageButton.
 */
namespace Velomir;

/// <summary>A button that shows a texture.</summary>
public sealed class UiRawImageButton : UiPressable<UiRawImageButton.UiButtonClickDelegate>
{
    public delegate void UiButtonClickDelegate(UiRawImageButton button);

    public required UiRawImage Image { get; init; }

    public required UiImage HitArea { get; init; }

    public UiImageButtonStyle Style { get; init; }

    protected override (AudioClip? Clip, float Pitch) Sound => (Entry.Sound, Entry.Pitch);

    private UiImageButtonStyleContent Entry => Theme.UiImageButton;

    public override void UpdateButtonUp() => Image.Color = Entry.UpColor;

    public override void UpdateButtonDown() => Image.Color = Entry.DownColor;

    public override void UpdateButtonDisabled() => Image.Color = Entry.DisabledColor;

    protected override void OnWake() => HitArea.Color = Color.Clear;

    protected override void RaiseClick() => OnClick?.Invoke(this);
}
