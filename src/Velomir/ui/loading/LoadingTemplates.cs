/*
 * Builds the loading screen from a background, two spinner pictures of the same size and a close
 * button. The out variables are filled while the arguments of Ui are evaluated, so the view passed
 * to Themed can already take them.
 */
namespace Velomir;

public static class LoadingTemplates
{
    [Asset("AsyncLoading")]
    public static SceneObject AsyncLoading() => SceneObject.Ui("AsyncLoading",
            Screens.Background(UiBackgroundStyle.AsyncLoadingBackground).Get(out UiBackground background),
            Pictures.Icon("ui/spinner-hub", 260).Get(out UiImage inner),
            Pictures.Icon("ui/spinner-tyre", 260).Get(out UiImage outer),
            Buttons.Icon("CloseButton", "ui/close", 124, out var close).At(Anchor.TopRight, -100, -104))
        .Themed(new AsyncLoadingView
        {
            Inner = inner,
            Outer = outer,
            CloseButton = close,
            Background = background,
            RotationVector = new Vector3(0, 0, -300),
        });
}
