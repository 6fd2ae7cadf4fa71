namespace Velomir.Desktop.Tests;

public sealed class RealWindowPlayTests
{
    [Fact]
    public void The_first_level_is_won_by_mouse_drags_and_the_next_start_resumes_after_it()
    {
        var (drags, continueButton) = RehearseFirstLevel();
        using var game = new WindowedGame();
        game.Start();
        game.UntilStarted(level: 1);

        // A car that is already on its way ignores a drag, so the round can be repeated until all have gone.
        game.Until(() => game.Log.Contains("TrackLevelComplete(1,"), "the level is won", () =>
        {
            foreach (var (from, to) in drags)
                game.Display.Drag(from, to);
        });
        game.UntilTakesPresses("ContinueButton");
        game.Display.Click(continueButton);
        game.UntilStarted(level: 2);
        game.Until(() => game.SavedInt("Velomir.CompletedLevels") == 1, "the progress is saved");
        Assert.Equal(0, game.Program.Terminate());

        game.Start();
        game.UntilStarted(level: 2);
        Assert.DoesNotMatch(" (Error|Fatal) ", game.Log);
    }

    /// <summary>Plays it without a window, to learn where on the screen to drag and to click.</summary>
    private static (List<(Vector2 From, Vector2 To)> Drags, Vector2 ContinueButton) RehearseFirstLevel()
    {
        using var data = new TemporaryFolder();
        using var game = new GameDriver(new GameOptions { DataFolder = data.Path });
        game.Launch();
        game.Until("CarView");
        game.Frames(2);

        List<(Vector2, Vector2)> drags = [];
        while (HintSearch.Find(game.Contexts.game.ReadBoard(canMove: _ => true)) is { } move)
        {
            var (from, to) = game.PlanSwipe(game.Car(move.Car.Id), move.Direction);
            drags.Add((from, to));
            game.Drag(from, to);
            game.Wait(3);
        }

        game.Wait(5);
        return (drags, Visibility.CenterOf(game.Until("ContinueButton")));
    }
}
