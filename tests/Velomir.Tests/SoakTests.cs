/*
 * Plays a game at random from a seed, then feeds the script recorded on the way to a second, fresh
 * game, which has to end in the same state.
 */
namespace Velomir.Tests;

public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void Random_play_meets_nothing_unsound_and_its_script_plays_the_same_game_again(int seed)
    {
        using var soaked = TestGame.Create();
        using var soak = new Soak(soaked, seed);
        soak.Run(frames: 20_000);
        var reached = StateOf(soaked);
        soaked.Quit();

        using var repeated = TestGame.Create().Boot();
        using var screenshots = new Screenshots(size: null);
        new ScriptRunner(repeated, screenshots, TextWriter.Null).Run(soak.Script);

        Assert.Equal(reached, StateOf(repeated));
    }

    /// <summary>
    /// Value tuples compare by content, so two games match once boxed here.
    /// </summary>
    private static object StateOf(TestGame game) =>
        (game.Calendar.Now, game.Contexts.game.completedLevels.Value, game.Contexts.game.currency.Value);
}
