/*
 * Defines a popup that sends testers to a screen recorder's page in the store. The template builds
 * the card and passes its button to the view, which reads the recorder's id from the debug config
 * on linking and opens that page on a click.
 */
namespace Velomir;

[ScriptableConfig]
public interface IDebugConfig
{
    /// <summary>The store id of the screen recorder that testers are sent to.</summary>
    string RecorderAppId { get; }
}

public sealed class RecordingPopupView : ModalUiPopup
{
    public required UiButton Button { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // Read at linking and captured by the listener, so a click needs no asset lookup.
        var recorder = Assets.Require<ScriptableDebugConfig>(cache: true, "Debug Config").RecorderAppId;
        Button.AddClickListener(_ => AppStoreService.Instance.OpenPlayStore(recorder));
    }
}

public static class RecordingTemplates
{
    [Asset("RecordingPopup")]
    public static SceneObject Popup() => Popups.Card(
            Popups.Ribbon(Labels.Localized(UiLabelStyle.PopupTitle, Localization.KeyDebugRecordingTitle), Hue.Teal),
            Labels.Copy(Localization.KeyDebugRecordingText),
            Buttons.Text("RecorderButton", UiButtonStyle.Accent1, Localization.KeyDebugRecordingButton, out var button))
        .Crowned(Mascots.Presenting(Hue.Teal, "wink", "icons/video"))
        .Closable()
        .With(new RecordingPopupView { Button = button });
}
