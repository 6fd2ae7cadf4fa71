/*
 * Pictures the debug options panel, its far end and a recording begun from it, with Debug set
 * before the game starts.
 */
namespace Velomir.Dev;

public static class DebugTours
{
    [Tour]
    public static void Options(Gallery gallery)
    {
        var game = gallery.Game;
        game.Options = game.Options with { Debug = true };
        gallery.Start();
        game.Press(Key.F1);
        gallery.Shot("options-panel");
        game.ScrollTo("Record");
        gallery.Shot("options-panel-end");
        game.Tap("Record");
        gallery.Shot("recording");
    }
}
