/*
 * Declares the values that make up a theme, and limits three of its durations. Widgets read them
 * when they update their look or start an animation, and listeners are told when the theme is
 * replaced. Validate checks the values that the properties hold at that moment, so they must be
 * filled before it runs.
 */
namespace Velomir;

/// <summary>The style set from which every widget takes its look.</summary>
[Config, Unique, TemplateConfig, Event(Target.Any)]
public interface IThemeConfig
{
    [ConfigHeader("Loading overlay")] Color AsyncLoadingInnerColor { get; }
    Color AsyncLoadingOuterColor { get; }
    float AsyncLoadingFadeInDuration { get; }

    /// <summary>
    /// A theme may come without music, so readers must expect null.
    /// </summary>
    [ConfigHeader("Music")] AudioClip? Music { get; }

    [ConfigHeader("Bottom button")] UiBottomUiButtonStyleContent BottomUiButton { get; }

    /// <summary>
    /// MainCameraView copies this to its camera at the start and on each announced change.
    /// </summary>
    [ConfigHeader("Camera")] Color CameraBackgroundColor { get; }

    [ConfigHeader("Splash screen")] Color SplashScreenLogoColor { get; }

    [ConfigHeader("Backgrounds")] UiBackgroundStyleContent Background { get; }
    UiBackgroundStyleContent GdprBackground { get; }
    /// <summary>
    /// UiPopupBackground fades up to this colour, so its alpha sets how strongly it dims.
    /// </summary>
    UiBackgroundStyleContent PopupBackground { get; }
    UiBackgroundStyleContent AsyncLoadingBackground { get; }

    [ConfigHeader("Buttons")] UiButtonStyleContent Button { get; }
    UiButtonStyleContent Accent1Button { get; }
    UiButtonStyleContent DeclineButton { get; }
    UiButtonStyleContent SubtleButton { get; }
    UiButtonStyleContent LightButton { get; }
    UiButtonStyleContent Accent2Button { get; }
    UiButtonStyleContent RewardButton { get; }
    UiButtonStyleContent Accent3Button { get; }

    [ConfigHeader("Themeable image")] UiThemeableImageStyleContent UiThemeableImage { get; }

    [ConfigHeader("Image buttons")] UiImageButtonStyleContent UiImageButton { get; }
    UiImageButtonStyleContent PlayButton { get; }

    [ConfigHeader("Image button with background")] UiImageBackgroundButtonStyleContent UiImageBackgroundButton { get; }

    [ConfigHeader("Labels")] UiLabelStyleContent Copy { get; }
    UiLabelStyleContent Title { get; }
    UiLabelStyleContent PopupCopy { get; }
    UiLabelStyleContent PopupTitle { get; }
    UiLabelStyleContent GdprCopy { get; }
    UiLabelStyleContent GdprTitle { get; }
    UiLabelStyleContent ButtonText { get; }
    UiLabelStyleContent AccentButtonText { get; }
    UiLabelStyleContent DeclineButtonText { get; }
    UiLabelStyleContent SubtleButtonText { get; }
    UiLabelStyleContent LightButtonText { get; }
    UiLabelStyleContent InputFieldPopup { get; }
    UiLabelStyleContent InputFieldPlaceholderPopup { get; }
    UiLabelStyleContent MoneyText { get; }
    UiLabelFontOverwrite[] FontOverwrite { get; }

    [ConfigHeader("Popup")] Sprite PopupSprite { get; }
    Color PopupColor { get; }
    float PopupAnimationBlur { get; }
    /// <summary>
    /// Drives more than the popup: the background behind it fades in over this divided by 1.5, and
    /// out over the whole.
    /// </summary>
    float PopupAnimationDuration { get; }
    /// <summary>
    /// Shapes only the scaling of an arriving popup; the fade and the way out do not use it.
    /// </summary>
    Ease PopupAnimationEase { get; }

    /// <summary>
    /// UiScreen takes its duration and ease from here unless a subclass overrides them.
    /// </summary>
    [ConfigHeader("Screen")] float ScreenAnimationDuration { get; }
    Ease ScreenAnimationEase { get; }

    [ConfigHeader("Scrollbar")] Sprite ScrollbarSprite { get; }
    Color ScrollbarColor { get; }

    [ConfigHeader("Switch")] Sprite SwitchOuterSprite { get; }
    Sprite SwitchInnerSprite { get; }
    Sprite SwitchKnobSprite { get; }
    Color SwitchOuterColor { get; }
    /// <summary>
    /// The inner part has four colours, for on or off and enabled or disabled; the outer part and
    /// the knob vary only between enabled and disabled.
    /// </summary>
    Color SwitchInnerOnColor { get; }
    Color SwitchInnerOffColor { get; }
    Color SwitchKnobColor { get; }
    Color SwitchOuterDisabledColor { get; }
    Color SwitchInnerDisabledOnColor { get; }
    Color SwitchInnerDisabledOffColor { get; }
    Color SwitchKnobDisabledColor { get; }

    /// <summary>
    /// World text needs a font material besides its font, hence a style type of its own.
    /// </summary>
    [ConfigHeader("World text")] WorldLabelStyleContent WorldText { get; }
    WorldLabelFontOverwrite[] WorldFontOverwrite { get; }
    Color BannerBackgroundColor { get; }

    [ConfigHeader("Id")] string Id { get; }
}

public sealed partial class TemplateThemeConfig
{
    // Presses wait for these animations.
    partial void Validate(ConfigNode node)
    {
        node.RequireWithin(AsyncLoadingFadeInDuration, 0, 10);
        // Zero is a usable length, which UiPopup itself picks when it is not to animate. With a
        // duration of 3, a popup's back button gets its listener only 3 after the show begins.
        node.RequireWithin(PopupAnimationDuration, 0, 10);
        node.RequireWithin(ScreenAnimationDuration, 0, 10);
    }
}
