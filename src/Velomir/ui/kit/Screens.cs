namespace Velomir;

/// <summary>Builders for full screens. Add the screen's own view to the object that they return.</summary>
public static class Screens
{
    /// <summary>The height of a page's title bar.</summary>
    public const float HeaderHeight = 220;

    /// <summary>Content over the theme's background, with no way back.</summary>
    public static SceneObject Plain(params IEnumerable<SceneObject> content) =>
        Frame(content, Buttons.Round("BackButton", "icons/back", Hue.Orange, out var back).Inactive(), back);

    /// <summary>Content under a title bar. The bar's button, the back key and a drag to the right go back.</summary>
    public static SceneObject Page(string titleKey, params IEnumerable<SceneObject> content) => Frame(
        content.Prepend(Pictures.HitArea().Named("BackArea").With(new BackAreaView())),
        TitleBar(titleKey).Add(Buttons.Round("BackButton", "icons/back", Hue.Orange, out var back).At(Anchor.TopLeft, 98, -98)),
        back);

    public static SceneObject TitleBar(string titleKey) => Pictures.Stretched("ui/header")
        .Named("Header")
        .Across(1, -HeaderHeight / 2, HeaderHeight)
        .Add(Labels.Localized(UiLabelStyle.Title, titleKey).OneLine().Fill(200, 30, 200, 56));

    public static SceneObject Background(UiBackgroundStyle style) => Pictures.Solid(Color.White)
        .Named("Background")
        .TakingPointer()
        .Get(out UiImage image)
        .Themed(new UiBackground { Image = image, Style = style });

    // The mask keeps rays and clouds from showing beside the screen while it slides; it leaves room for the insets.
    private static SceneObject Frame(IEnumerable<SceneObject> content, SceneObject header, UiImageButton back) =>
        SceneObject.Ui("Screen",
                Background(UiBackgroundStyle.Background).With(new Backdrop()),
                SceneObject.Ui("Clip", SceneObject.Ui("Content", content).Fill(0, 400, 0, 400))
                    .Fill(0, -400, 0, -400)
                    .With(new Mask()),
                header)
            .Themed(new UiScreen { BackButton = back });
}
