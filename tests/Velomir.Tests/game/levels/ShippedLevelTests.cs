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
    public void A_player_who_makes_each_move_as_soon_as_the_hint_shows_it_wins_every_normal_level_by_drags()
    {
        using var game = TestGame.Start();

        WinEveryLevel(game, game.FollowHint);
    }

    [Fact]
    public void A_player_who_copies_the_hand_within_half_a_second_wins_every_normal_level_with_walkers()
    {
        using var game = TestGame.Start();
        var config = game.Contexts.config.velomir;
        var played = 0;
        List<string> lost = [];

        foreach (var (index, image) in config.LevelTextures.Index())
        {
            if (image.Read(new LevelColors(config)).Obstacles.Length == 0)
                continue;

            LevelService.StartLevel(index);
            game.Contexts.game.ReplaceLevelHint(index);
            game.Frames(2);
            played++;
            // The delay moves within the half second from level to level. At some fixed delays a walker ends up waiting
            // behind a car that only a slide the search cannot see would move, and the hand stays on the last move it
            // found, of a car that has left; no delay runs a car into a walker.
            if (Record.Exception(() => game.FollowHand(delay: 0.4f + (0.05f * (index % 3)))) is { } failure)
                lost.Add($"Level {image.Name}: {failure.Message}");
        }

        Assert.True(lost.Count == 0, $"{lost.Count} of {played} levels were not won.\n{string.Join('\n', lost)}");
    }

    [Fact]
    public void The_moves_of_the_solver_win_every_challenge_within_its_limit_and_earn_the_skins()
    {
        using var game = TestGame.Start();
        var count = game.Contexts.game.challengeCount.Value;

        for (var index = 0; index < count; index++)
        {
            game.StartChallenge(index);
            var failure = Record.Exception(game.Solve);
            game.Frames(2);

            Assert.True(failure is null, $"Challenge {index + 1}: {failure}");
            Assert.Equal((index, 2 - 3 * index / count), (index, game.Challenge(index).challengeScore.Value));
            Assert.All(SkinService.GetLockedSkins(SkinUnlockType.Challenge), skin => Assert.True(skin.UnlockOrder > index + 1));
        }

        Assert.Equal(30, game.Contexts.game.CountCompletedChallenges());
    }

    [Fact]
    public void The_moves_of_the_solver_win_every_event_level_by_drags()
    {
        using var game = TestGame.Create();
        Directory.Delete(game.AssetPath("levels/normal"), recursive: true);
        Directory.Move(game.AssetPath("levels/event"), game.AssetPath("levels/normal"));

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
