/*
 * Checks the lifetime counts and the early-player mark by running the game again on the same save.
 */
namespace Velomir.Tests;

public sealed class LifetimeCountTests
{
    [Fact]
    public void Level_counts_outlast_a_run_and_those_of_the_first_session_stop_with_it()
    {
        using var game = TestGame.Start();
        game.Tap("RestartButton");
        game.Wait(1);
        Win(game);
        // The restart adds a second start and one retry; the win adds one completion.
        Assert.Equal([2, 2, 1, 1, 1], Saved());

        game.Calendar.Now += TimeSpan.FromDays(1);
        Win(game.Run());
        // A day later only the two overall counts grow: starts from 2 to 3, completions from 1 to
        // 2.
        Assert.Equal([3, 2, 2, 1, 1], Saved());
    }

    [Fact]
    public void Only_a_player_who_played_before_the_key_existed_is_an_early_one()
    {
        using var game = TestGame.Start();
        Assert.False(game.Run().Contexts.app.preAttUser.Value);

        // Deleting the key makes the save look older than it.
        Assert.True(game.Run(saved => saved.DeleteKey(PreAttUserDataSystem.Key)).Contexts.app.preAttUser.Value);
    }

    private static void Win(TestGame game)
    {
        game.Contexts.game.isLevelComplete = true;
        game.Frames(2);
    }

    private static IEnumerable<int> Saved() =>
        new[] { "Start", "StartsFirstSession", "Completes", "CompletesFirstSession", "Retries" }
            .Select(count => Runtime.Preferences.GetInt("Velomir.TotalLevel" + count));
}
