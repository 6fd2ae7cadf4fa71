namespace Velomir;

/// <summary>A button of the bar below the lot: a frame, an icon and a caption, which fade together.</summary>
public sealed class UiBottomUiButton : UiPressable<UiBottomUiButton.UiButtonClickDelegate>
{
    public delegate void UiButtonClickDelegate(UiBottomUiButton button);

    public required UiImage Frame { get; init; }

    /// <summary>Over a busy town, fading alone would not tell a disabled button from an enabled one.</summary>
    public required (Sprite Enabled, Sprite Disabled) FrameSprites { get; init; }

    public required UiImage Icon { get; init; }

    public required UiImage HitArea { get; init; }

    public required UiLabel Label { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public UiBottomUiButtonStyle Style { get; init; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public string LocalizeTextKey { get => Label.LocalizeTextKey; set => Label.LocalizeTextKey = value; }

    protected override (AudioClip? Clip, float Pitch) Sound => (Theme.BottomUiButton.Sound, 0);

    public override void UpdateButtonUp() => Apply(alpha: 1);

    public override void UpdateButtonDown() => Apply(Theme.BottomUiButton.AlphaOnPress);

    public override void UpdateButtonDisabled() => Apply(Theme.BottomUiButton.AlphaOnDisable);

    protected override void OnWake() => HitArea.Color = Color.Clear;

    protected override void RaiseClick() => OnClick?.Invoke(this);

    private void Apply(float alpha)
    {
        Frame.Sprite = UiElement.IsEnabledInHierarchy ? FrameSprites.Enabled : FrameSprites.Disabled;
        Frame.Color = Theme.BottomUiButton.BorderColor;
        Icon.Color = Theme.BottomUiButton.IconColor;
        Label.Color = Theme.BottomUiButton.LabelColor;
        CanvasGroup.Alpha = alpha;
    }
}
