namespace Velomir;

/// <summary>The moving pictures inside the level-end popups.</summary>
public static class StreetPictures
{
    private const float Width = 660;
    private const float Height = 420;

    /// <summary>Cars drive through the town in an endless line. It takes four colours or more to hide the seam.</summary>
    public static SceneObject Parade(params Hue[] hues)
    {
        const float gap = 330;
        return Street(hues.Select((hue, place) => SceneObject.Ui("Traffic",
                Pictures.Icon("street/puff", 100).At(-160, -44).With(new Sway(3, 0, 0.7f)),
                Car(hue).With(new Sway(2, 1, 0.6f + place * 0.07f)))
            .Add(place % 2 == 1 ? [Emojis.Success(92).At(-14, 114)] : [])
            .Size(gap, 170)
            .At((place - (hues.Length - 1) / 2f) * gap, -92)
            .With(new Drift(130, (hues.Length - 1) * gap))));
    }

    /// <summary>A car has only just stopped at the crossing, and is being told off.</summary>
    public static SceneObject Scolding(Hue hue) => Street(
        Pictures.Stretched("street/crossing"),
        Pictures.Icon("street/puff", 130).At(-270, -130).With(new Sway(3, 0, 1.4f)),
        Car(hue).Scaled(1.1f).At(-112, -76).Turned(0, 0, -6).With(new Sway(0, 1, 0.4f)),
        Emojis.Fail(96).At(-136, 58),
        SceneObject.Ui("Granny",
                Pictures.Stretched("street/cane").Size(130, 190).Pivot(new Vector2(0.86f, 0.1f)).At(-4, -16)
                    .With(new Sway(0, 13, 0.5f)),
                Pictures.Stretched("street/granny"))
            .Size(220, 290)
            .At(160, -34));

    /// <summary>A car stands between two cones, and has run out of whatever the icon stands for.</summary>
    public static SceneObject Stranded(Hue hue, string icon) => Street(
        Pictures.Icon("mascot/cone", 130).At(-236, -112),
        Pictures.Icon("mascot/cone", 130).At(236, -112),
        Car(hue).Scaled(1.15f).At(0, -86).With(new Sway(0, 0.8f, 0.4f)),
        Emojis.Fail(96).At(-90, 60),
        Pictures.Icon(icon, 170)
            .At(130, 84)
            .Add(Pictures.Medallion("icons/exclamation", Hue.Red, 76).At(Anchor.TopRight, -14, -22))
            .With(new Sway(5, 6, 1.6f)));

    private static SceneObject Car(Hue hue) => Pictures.Stretched(hue.Of("street/car")).Size(270, 170);

    private static SceneObject Street(params IEnumerable<SceneObject> actors) => SceneObject.Ui("Street",
            SceneObject.Ui("Window", Pictures.Stretched("street/backdrop")).Add(actors).With(new Mask { CornerRadius = 54 }),
            Pictures.Stretched("street/frame").Fill(-2))
        .Size(Width, Height);
}
