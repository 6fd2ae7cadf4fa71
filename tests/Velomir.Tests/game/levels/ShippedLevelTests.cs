namespace Velomir.Tests;

public sealed class ShippedLevelTests
{
    [Fact]
    public void The_shipped_set_passes_its_check()
    {
        using var game = TestGame.Start();

        var check = LevelCheck.OfSet(game.AssetPath("levels"), new LevelColors(game.Contexts.config.velomir));

        Assert.Empty(check.Problems);
    }

    [Fact]
    public void A_player_who_follows_the_hint_and_minds_the_walkers_wins_every_normal_level_by_drags()
    {
        using var game = TestGame.Start();

        WinEveryLevel(game, game.FollowHint);
    }

    [Theory]
    [InlineData("challenge")]
    [InlineData("event")]
    public void The_moves_of_the_solver_win_every_other_level_by_drags(string folder)
    {
        using var game = TestGame.Create();
        Directory.Delete(game.AssetPath("levels/normal"), recursive: true);
        Directory.Move(game.AssetPath("levels/" + folder), game.AssetPath("levels/normal"));

        WinEveryLevel(game.Run(), game.Solve);
    }

    private static void WinEveryLevel(TestGame game, Action win)
    {
        foreach (var (index, image) in game.Contexts.config.velomir.LevelTextures.Index())
        {
            // A hint that is held for the level is shown from its first frame.
            LevelService.StartLevel(index);
            game.Contexts.game.ReplaceLevelHint(index);
            game.Frames(2);
            Assert.Equal(index, LevelService.CurrentLevel);

            var failure = Record.Exception(win);

            Assert.True(failure is null, $"Level {image.Name}: {failure}");
        }
    }
}
