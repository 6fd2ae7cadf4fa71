/*
 * Draws a text button from the theme entry that Style selects. The base classes choose between the
 * up, down and disabled looks, and each passes its colour to Apply, which sets sprite and label
 * style as well.
 */
namespace Velomir;

/// <summary>A button with a text.</summary>
public sealed class UiButton : UiButtonBase
{
    public required UiLabel Label { get; init; }

    public required UiImage Image { get; init; }

    /// <summary>
    /// The setter redraws nothing, so call UpdateState after a change; the sound follows at once.
    /// </summary>
    public UiButtonStyle Style { get; set; }

    public string Text { get => Label.Text; set => Label.Text = value; }

    public string LocalizeTextKey { get => Label.LocalizeTextKey; set => Label.LocalizeTextKey = value; }

    protected override (AudioClip? Clip, float Pitch) Sound => (Entry.Sound, Entry.Pitch);

    /// <summary>
    /// Looked up at each use, so it follows a change of theme. Button has no arm and takes the
    /// default one.
    /// </summary>
    private UiButtonStyleContent Entry => Style switch
    {
        UiButtonStyle.Accent1 => Theme.Accent1Button,
        UiButtonStyle.Decline => Theme.DeclineButton,
        UiButtonStyle.Subtle => Theme.SubtleButton,
        UiButtonStyle.Light => Theme.LightButton,
        UiButtonStyle.Accent2 => Theme.Accent2Button,
        UiButtonStyle.Reward => Theme.RewardButton,
        UiButtonStyle.Accent3 => Theme.Accent3Button,
        _ => Theme.Button,
    };

    public override void UpdateButtonUp() => Apply(Entry.UpColor);

    public override void UpdateButtonDown() => Apply(Entry.DownColor);

    public override void UpdateButtonDisabled() => Apply(Entry.DisabledColor);

    private void Apply(Color color)
    {
        Image.Sprite = Entry.Sprite;
        Image.Color = color;
        Label.Style = Entry.LabelStyle;
    }
}
