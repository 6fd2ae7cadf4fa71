/*
 * Composes animated mascot pictures out of a car, a glow and loose props. A mood method lists its
 * parts from back to front and passes them to Crown, which puts the glow behind them. Position and
 * tilt are given in the template because Sway reads them on waking and moves about that pose. The
 * finished object has a fixed size, which Popups.Crowned uses to place it on a card.
 */
namespace Velomir;

/// <summary>The little car with lamps for eyes, in its moods. Each is made to crown a popup.</summary>
public static class Mascots
{
    private const string Star = "mascot/star";

    /// <summary>
    /// The stars come before the car, so it covers them where they overlap. Left and right twins
    /// have opposite tilts and rock in opposite directions. A star of 210 takes 1.8 + 210 / 200 =
    /// 2.85 seconds to rock, one of 130 takes 2.45.
    /// </summary>
    public static SceneObject Cheering() => Crown(
        Prop(Star, 210, -290, -40, 22),
        Prop(Star, 210, 290, -40, -22),
        Prop(Star, 130, -215, 150, 14),
        Prop(Star, 130, 215, 150, -14),
        Prop(Star, 170, 0, 256, 0),
        Car(Hue.Blue, "happy").With(new Sway(6, 3, 1.5f)));

    /// <summary>
    /// The second flag has the same numbers as the first; its parent's half turn about the vertical
    /// axis brings it to the left and flips the picture. The turn must stay on the parent, since
    /// Sway rewrites the flag's own angles with zero for X and Y.
    /// </summary>
    public static SceneObject Finishing() => Crown(
        Prop("mascot/flag", 400, 285, 10, -24),
        SceneObject.Ui("Mirror", Prop("mascot/flag", 400, 285, 10, -24)).Turned(0, 180, 0),
        Car(Hue.Gold, "wink").With(new Sway(6, 3, 1.5f)));

    public static SceneObject Dazzled() => Crown(
        Prop("icons/coin", 180, -295, -50, 16),
        Prop("icons/coin", 180, 295, -50, -16),
        Prop("icons/coin", 120, -235, 125, -10),
        Prop("icons/coin", 120, 235, 125, 10),
        Prop(Star, 170, 0, 256, 0),
        Car(Hue.Teal, "starry").With(new Sway(6, 3, 1.5f)));

    public static SceneObject Stylish() => Crown(
        Prop(Hue.Gold.Of("mascot/balloon"), 300, -190, 100, 12),
        Prop(Hue.Teal.Of("mascot/balloon"), 300, 190, 100, -12),
        Prop(Hue.Pink.Of("mascot/balloon"), 320, -300, -30, 22),
        Prop(Hue.Green.Of("mascot/balloon"), 320, 300, -30, -22),
        Car(Hue.Purple, "cool").With(new Sway(5, 4, 2)));

    /// <summary>
    /// The crown is a child of the car, so it follows the car's sway.
    /// </summary>
    public static SceneObject Champion() => Crown(
        Prop(Star, 210, -290, -40, 22),
        Prop(Star, 210, 290, -40, -22),
        Car(Hue.Green, "proud")
            .Add(Pictures.Icon("mascot/crown", 230).At(10, 208).Turned(0, 0, -7))
            .With(new Sway(5, 2, 2)));

    /// <summary>
    /// The car rocks 5 degrees about its tilt of 4, so from -1 to 9. The halo's negative angle
    /// starts it the other way, and its stars add their own sway to that.
    /// </summary>
    public static SceneObject Dizzy() => Crown(
        Car(Hue.Orange, "dizzy").Turned(0, 0, 4).With(new Sway(0, 5, 2.2f)),
        SceneObject.Ui("Halo",
                Prop(Star, 84, -150, -20, 20),
                Prop(Star, 62, -50, 28, -10),
                Prop(Star, 74, 60, 24, 12),
                Prop(Star, 56, 160, -8, -25))
            .Size(400, 100)
            .At(-10, 212)
            .With(new Sway(0, -9, 1.1f)));

    /// <summary>
    /// One degree each way in 0.3 seconds reads as a tremble; the cone shakes along as the car's
    /// child.
    /// </summary>
    public static SceneObject Worried() => Crown(Car(Hue.Red, "worried")
        .Add(Pictures.Icon("mascot/cone", 180).At(-56, 222).Turned(0, 0, 9))
        .With(new Sway(0, 1, 0.3f)));

    /// <summary>
    /// No rocking, just a slow bob: two in 6 seconds, so 3 seconds for one.
    /// </summary>
    public static SceneObject Asleep() => Crown(
        Car(Hue.Teal, "asleep").With(new Sway(4, 0, 6)),
        Prop("mascot/snore", 70, 205, 110, -10),
        Prop("mascot/snore", 104, 280, 180, -16));

    public static SceneObject Smitten() => Crown(
        Prop("mascot/heart", 150, -290, -30, 20),
        Prop("mascot/heart", 130, 290, -10, -20),
        Prop("mascot/heart", 86, -220, 140, 12),
        Prop("mascot/heart", 96, 210, 160, -12),
        Car(Hue.Pink, "smitten").With(new Sway(5, 3, 2)));

    /// <summary>Between two of the icon that stands for a popup's subject.</summary>
    public static SceneObject Presenting(Hue hue, string face, string icon) => Crown(
        Prop(icon, 190, -295, -40, 16),
        Prop(icon, 190, 295, -40, -16),
        Prop(Star, 80, -235, 130, 14),
        Prop(Star, 96, 235, 140, -14),
        Car(hue, face).With(new Sway(5, 3, 2)));

    /// <summary>
    /// The height matters to Popups.Crowned, which lowers the card by 0.35 of it: 420 gives 147.
    /// </summary>
    private static SceneObject Crown(params SceneObject[] parts) =>
        SceneObject.Ui("Mascot", Effects.Glow(820, Color.Hex(0x9CC4FF).WithA(0.6f))).Size(720, 420).Add(parts);

    private static SceneObject Car(Hue hue, string face) => Pictures.Stretched(hue.Of("mascot/body"))
        .Size(440, 380)
        .At(0, 12)
        .Add(Pictures.Stretched("mascot/face-" + face));

    // The pace depends on the size, so that neighbours do not swing as one.
    private static SceneObject Prop(string sprite, float size, float x, float y, float degrees) =>
        Pictures.Icon(sprite, size).At(x, y).Turned(0, 0, degrees).With(new Sway(4, x < 0 ? 5 : -5, 1.8f + size / 200));
}
