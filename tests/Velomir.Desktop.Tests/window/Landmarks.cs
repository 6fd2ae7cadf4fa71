namespace Velomir.Desktop.Tests;

/// <summary>Points on the game's screen that the window tests press or watch, and the colours that they show.</summary>
internal static class Landmarks
{
    /// <summary>The screens and popups, by the names under which the game says that they take presses.</summary>
    public const string DailyPopup = "DailyRewardScreenView";
    public const string Menu = "Velomir MainMenu";
    public const string Skins = "SkinScreen";
    public const string Settings = "SettingsScreen";

    public const int White = 0xF4F7FE;
    public const int PlayGreen = 0x52C836;
    public const int SwitchOn = 0x58CB40;
    public const int SwitchOff = 0x9CA3C1;

    public static readonly Vector2 PauseBar = new(85, 1822);
    public static readonly Vector2 PlayButton = new(290, 410 + UiBanner.StripHeight);
    public static readonly Vector2 SettingsButton = new(310, 190 + UiBanner.StripHeight);

    /// <summary>The two ends of the sound's switch, the first green while it is on and the second grey while it is off.</summary>
    public static readonly Vector2 SwitchLeft = new(800, 1492);
    public static readonly Vector2 SwitchRight = new(925, 1492);
}
