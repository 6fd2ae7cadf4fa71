/*
 * Lays out the main menu and the settings screen and hands their controls to the views that run
 * them. Each control comes back through an out variable while the arguments are evaluated, so the
 * view after With can take it. The templates only place and style things; what a click does is set
 * in MainMenuView and SettingsScreenView.
 */
namespace Velomir;

public static class MenuTemplates
{
    /// <summary>It has no way back but Play: closed in any other way, it would leave the game paused.</summary>
    [Asset("Velomir MainMenu"), Asset("MainMenu")]
    public static SceneObject MainMenu() => Screens.Plain(
            Effects.Rays(2300, Color.White.WithA(0.3f)).At(0, 520),
            Scenery.Clouds(),
            Scenery.Town(),
            Scenery.Logo().At(0, 560),
            MenuDiorama.Build().At(0, -20),
            Buttons.Text("PlayButton", UiButtonStyle.Accent1, Localization.KeyMainMenuPlayButton, out var play, "icons/play")
                .Size(640, 190)
                .At(Anchor.Bottom, 0, 440)
                .Glinting(),
            SkinScreenTemplates.MenuButton().At(Anchor.Bottom, -424, 660),
            Buttons.Round("SettingsButton", "icons/gear", Hue.Blue, out var settings, 160).At(Anchor.Bottom, -230, 190),
            Buttons.Round("RateButton", "icons/star", Hue.Purple, out var rate, 160).At(Anchor.Bottom, 0, 190),
            Buttons.Round("InstagramButton", "icons/heart", Hue.Pink, out var instagram, 160).At(Anchor.Bottom, 230, 190),
            XpromoTemplates.Tile(out var xpromo).At(Anchor.Bottom, 424, 660),
            Buttons.Text("GdprReminderButton", UiButtonStyle.Light, Localization.KeyGdprReminderButton, out var reminder)
                .Size(700, 110)
                .Pivot(Anchor.Bottom)
                .At(Anchor.Top, 0, -140))
        .With(new MainMenuView
        {
            PlayButton = play,
            SettingsButton = settings,
            RateButton = rate,
            InstagramButton = instagram,
            GdprReminderButton = reminder,
            Xpromo = xpromo,
        });

    /// <summary>
    /// MainMenuView opens this screen by its asset name, so the two strings must agree. The
    /// switches are passive: the whole row is the button, and the view moves the switch once the
    /// flag has changed. The consent row is the last because the view may hide it, which then
    /// leaves no gap between the others.
    /// </summary>
    [Asset("SettingsScreen")]
    public static SceneObject Settings() => Screens.Page(Localization.KeySettingsTitle,
            Scenery.Clouds(),
            Scenery.Town(),
            Row(0, "SoundButton", "icons/sound", Hue.Blue, Localization.KeySettingsSoundButton, out var sound)
                .Add(Controls.Switch(out var soundSwitch).Passive().At(Anchor.Right, -150, 6)),
            Row(1, "VibrationButton", "icons/vibration", Hue.Purple, Localization.KeySettingsVibrationButton, out var vibration)
                .Add(Controls.Switch(out var vibrationSwitch).Passive().At(Anchor.Right, -150, 6)),
            Row(2, "RateButton", "icons/star", Hue.Pink, Localization.KeySettingsRateButton, out var rate).Add(Chevron()),
            Row(3, "GdprButton", "icons/shield", Hue.Teal, Localization.KeySettingsGdprOptOutButton, out var gdpr).Add(Chevron()))
        .With(new SettingsScreenView
        {
            SoundButton = sound,
            SoundSwitch = soundSwitch,
            VibrationButton = vibration,
            VibrationSwitch = vibrationSwitch,
            RateButton = rate,
            GdprButton = gdpr,
        });

    // Placed by hand, not in a column: the rows slide in by their anchors.
    private static SceneObject Row(int place, string name, string icon, Hue hue, string key, out UiButton button)
    {
        // Rows are 236 apart and 200 high, which leaves 36 between them: row 0 is at -430, row 1
        // at -666 and row 3 at -1138.
        var row = Buttons.Text(name, UiButtonStyle.Light, key, out button).Size(940, 200).At(Anchor.Top, 0, -430 - place * 236);
        // The insets keep the text clear of the medallion on the left and of the switch or chevron
        // on the right.
        button.Label.SceneObject.Fill(200, 30, 270, 44);
        button.Label.Label.Alignment = Anchor.Left;
        return row.Add(Pictures.Medallion(icon, hue, 128).At(Anchor.Left, 108, 8));
    }

    /// <summary>
    /// For the rows that lead somewhere else instead of switching a flag.
    /// </summary>
    private static SceneObject Chevron() => Pictures.Icon("icons/chevron", 76).At(Anchor.Right, -96, 6);
}
