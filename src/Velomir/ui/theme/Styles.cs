/*
 * Names the looks that widgets can be given. UiButton and UiBackground switch on theirs to pick an
 * entry of the current theme.
 */
namespace Velomir;

public enum UiButtonStyle
{
    Button,
    Accent1,
    Decline,
    Subtle,
    Light,
    Accent2,
    Reward,
    /// <summary>
    /// Reward is 6, so 7 to 63 stay unassigned.
    /// </summary>
    Accent3 = 64,
}

public enum UiLabelStyle
{
    Copy,
    Title,
    PopupCopy,
    PopupTitle,
    GdprCopy,
    GdprTitle,
    ButtonText,
    AccentButtonText,
    DeclineButtonText,
    SubtleButtonText,
    LightButtonText,
    InputFieldPopup,
    InputFieldPlaceholderPopup,
    /// <summary>
    /// InputFieldPlaceholderPopup is 12, so 13 to 63 stay unassigned.
    /// </summary>
    MoneyText = 64,
}

public enum UiBackgroundStyle
{
    Background,
    GdprBackground,
    PopupBackground,
    AsyncLoadingBackground,
}

public enum UiImageButtonStyle { Ui }

public enum UiImageButtonBackgroundStyle { Ui }

public enum UiThemeableImageStyle { Ui }

public enum UiBottomUiButtonStyle { BottomUiButton }

public enum WorldLabelStyle { Text }
