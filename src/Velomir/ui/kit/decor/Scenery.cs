/*
 * Builds shared backdrop pieces from fixed sprites, fonts and colours, without themed widgets. The
 * clouds move by themselves through Drift once they are placed.
 */
namespace Velomir;

/// <summary>The sky, the town and the logo that the splash and the menus share. None of it needs the theme.</summary>
public static class Scenery
{
    public static SceneObject Clouds() => SceneObject.Ui("Clouds",
        Cloud(-380, 790, 330, speed: 9),
        Cloud(400, 640, 250, speed: 6),
        Cloud(-430, 170, 220, speed: 5),
        Cloud(420, -40, 380, speed: 11));

    /// <summary>
    /// The centre lies at half the height, 380 of 760, so the lower edge rests on the bottom of the
    /// parent.
    /// </summary>
    public static SceneObject Town() => Pictures.Stretched("backgrounds/town").Named("Town").Across(0, 380, 760);

    public static SceneObject Logo() => SceneObject.Ui("Logo",
            Pictures.Icon("ui/logo-plate", 960),
            SceneObject.Ui("Name").Size(860, 230).At(0, -4).With(new TextLabel
            {
                Text = AppInfo.ProductName,
                Font = Fonts.Gilded(Palettes.Ink, Color.Hex(0xFFD23F)),
                MaxSize = 190,
                Wraps = false,
            }),
            Effects.Sparkles(860, 300))
        .Size(960, 400);

    /// <summary>
    /// Drift wraps a cloud once it is wholly outside: at a screen width of 1000, one of 330 leaves
    /// at 665 and returns at -665.
    /// </summary>
    private static SceneObject Cloud(float x, float y, float size, float speed) =>
        Pictures.Icon("backgrounds/cloud", size).At(x, y).With(new Drift(speed, Screen.Width));
}
