/*
 * Pictures the level builder and the debug paths. Both tours change the options before they
 * launch, which works because the gallery creates the driver first and leaves launching to the
 * tour.
 */
namespace Velomir.Dev;

public static class BuilderTours
{
    [Tour]
    public static void Builder(Gallery gallery)
    {
        var game = gallery.Game;
        game.Options = game.Options with { Builder = true };
        gallery.Launch();
        gallery.Shot("builder");
        game.Slide("PaddingSlider", 0.2f);
        game.Slide("MinCountSlider", 0.3f);
        game.Slide("MaxCountSlider", 0.5f);
        game.Tap("KeepButton");
        gallery.Shot("builder-full-lot");
        game.Tap("SaveButton");
        gallery.Shot("builder-saved");
    }

    [Tour]
    public static void Paths(Gallery gallery)
    {
        var game = gallery.Game;
        game.Options = game.Options with { Debug = true };
        gallery.Start();
        var car = game.Car(0);
        game.Swipe(car, car.orientation.Value == 1 ? Vector2Int.Down : Vector2Int.Left);
        // Taken 0.15 seconds after the swipe instead of the usual second.
        gallery.Shot("debug-paths", after: 0.15f);
    }
}
