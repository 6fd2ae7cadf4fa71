/*
 * Builds the two canvases and the pointer dispatcher. Both canvases share the skeleton from
 * SafeCanvas: a background, a column that holds content and banner between two spacers, and a
 * foreground. SafeAreaCanvas receives the spacers in order to size them, and SafeCanvasView
 * exposes the layers to the code that instantiates the canvas.
 */
namespace Velomir;

public static class CanvasTemplates
{
    /// <summary>The dimmers sort themselves across canvases, so this one pair also serves the game's popups.</summary>
    [Asset("Safe App Canvas")]
    public static SceneObject AppCanvas() => SafeCanvas(Dimmer(ModalCategory.Popup), Dimmer(ModalCategory.ModalPopup));

    [Asset("Safe Game Canvas")]
    public static SceneObject GameCanvas() => SafeCanvas();

    [Asset("EventSystem")]
    public static SceneObject EventSystem() => new SceneObject("EventSystem").With(new PointerDispatcher());

    /// <summary>
    /// The background and foreground stay outside the column, so the spacers do not push them in.
    /// The permanent objects become children of the content, inside the safe area.
    /// </summary>
    private static SceneObject SafeCanvas(params SceneObject[] permanent) => SceneObject.Ui("Canvas",
            SceneObject.Ui("UnsafeBackground").With(new EngineView(), out var background),
            Stacks.Column(0,
                SceneObject.Ui("Top").With(new LayoutElement(), out var top),
                BesideBanner(SceneObject.Ui("Content", permanent).Flexible().With(new EngineView(), out var content)),
                SceneObject.Ui("Bottom").With(new LayoutElement(), out var bottom)),
            SceneObject.Ui("UnsafeForeground").OnLayer(UiLayer.Foreground).With(new EngineView(), out var foreground))
        .With(new Canvas())
        .With(new SafeAreaCanvas { Top = top, Bottom = bottom })
        .With(new SafeCanvasView { UnsafeBackground = background, Content = content, UnsafeForeground = foreground });

    /// <summary>
    /// Child order decides where the banner goes, and it is fixed when the canvas is built. The
    /// content is flexible and takes the height that the banner leaves.
    /// </summary>
    private static SceneObject BesideBanner(SceneObject content) => Stacks.Column(0,
            Contexts.sharedInstance.config.service.BannerPosition == BannerPosition.Top
                ? [UiBanner.Build(), content]
                : [content, UiBanner.Build()])
        .Flexible();

    // The picture is not themeable, or it would jump to its full colour whenever it is shown.
    private static SceneObject Dimmer(ModalCategory category) => SceneObject.Ui($"{category}Background",
            Screens.Background(UiBackgroundStyle.PopupBackground).Unthemed().Get(out UiBackground background))
        .Themed(new UiPopupBackground { Background = background, Category = category });
}
