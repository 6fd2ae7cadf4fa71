namespace Velomir;

public static class HudTemplates
{
    [Asset("Velomir GameUi")]
    public static SceneObject GameUi() => SceneObject.Ui("GameUi",
            Buttons.Round("PauseButton", "icons/pause", Hue.Blue, out var pause)
                .At(Anchor.TopLeft, 98, -102)
                .With(new PauseButton { Button = pause }))
        .With(new GameUiView());
}
