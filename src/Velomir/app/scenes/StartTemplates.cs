namespace Velomir;

public static class StartTemplates
{
    [SceneAsset(0, "Main")]
    public static void MainScene(Scene scene)
    {
        // First, so that the root feature runs before every other behaviour's update.
        scene.Add(new SceneObject("App").With(new AppController()));
        scene.Add(Splash());
    }

    [Asset("App Camera")]
    public static SceneObject AppCamera() => new SceneObject("App Camera").With(new Camera()).With(new MainCameraView());

    /// <summary>Made before the theme and the texts exist, so it uses no themed widget.</summary>
    [Asset("SplashScreen")]
    public static SceneObject Splash() => new SceneObject("SplashScreen")
        .Add(SceneObject.Ui("SplashPicture")
            .With(new Canvas())
            .With(new SortingGroup { Layer = UiLayer.Splash })
            .With(new CanvasGroup(), out var picture)
            .Add(
                Pictures.Stretched("backgrounds/sky").TakingPointer(),
                Effects.Rays(2300, Color.White.WithA(0.3f)).At(0, 170),
                Scenery.Clouds(),
                Scenery.Town(),
                Scenery.Logo().At(0, 170)))
        .With(new SplashScreenView { Picture = picture });
}
