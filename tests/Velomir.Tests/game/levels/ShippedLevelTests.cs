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

    /// <summary>
    /// Among walkers the hand may take another good move than the search's, and waits for one that a player has time to
    /// follow; the test below plays those levels at a player's pace.
    /// </summary>
    [Fact]
    public void A_player_who_makes_each_move_as_soon_as_the_hint_shows_it_wins_every_normal_level_without_walkers_by_drags()
    {
        using var game = TestGame.Start();
        var walkers = game.Contexts.game.GetGroup(GameMatcher.Obstacle);

        WinEveryLevel(game, () =>
        {
            if (walkers.Count == 0)
                game.FollowHint();
        });
    }

    // On these, play comes to a lot where every way out crosses a walker's path, which she leaves clear for 2.5 s at a time
    // at most (1.5 s on 12 of them): less than the hand promises, its first drag and a reaction with the swipe and the car's
    // way past her path on top, so the hand shows no move there.
    private static readonly string[] ClearOnlyBriefly =
    [
        "011", "045", "059", "063", "066", "084", "087", "105", "108", "112", "126", "129", "143", "147", "150", "168", "171",
        "178", "182", "185", "210", "220", "227", "231", "234", "252", "273", "276", "283", "287", "294", "297",
    ];

    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.7f)]
    [InlineData(1.0f)]
    [InlineData(1.5f)]
    [InlineData(2.5f)]
    public void A_player_who_copies_the_hand_at_a_steady_pace_loses_no_normal_level_with_walkers_and_waits_only_where_she_must(
        float reaction)
    {
        // A slower player may find the hand gone before she has swiped, but then she has not swiped into a walker either.
        var mayWait = reaction <= ShowHintSystem.TimeToFollow ? ClearOnlyBriefly : null;
        FollowHandOnEveryLevelWithWalkers(reaction, blind: 0, mayWait);
    }

    // He takes the move as the hand's first drag ends, and his finger is on its way from then on.
    [Fact]
    public void A_player_who_swipes_a_reaction_after_the_hand_s_first_drag_without_looking_again_loses_no_level_with_walkers() =>
        FollowHandOnEveryLevelWithWalkers(HandGesture.HintDragEnds, blind: HandGesture.ReactionTime, ClearOnlyBriefly);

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

    /// <param name="mayWait">The levels on which the player may wait for good, or null for any.</param>
    private static void FollowHandOnEveryLevelWithWalkers(float reaction, float blind, string[]? mayWait)
    {
        using var game = TestGame.Start();
        var config = game.Contexts.config.velomir;
        List<string> failed = [];
        List<string> stuck = [];

        foreach (var (index, image) in config.LevelTextures.Index())
        {
            if (image.Read(new LevelColors(config)).Obstacles.Length == 0)
                continue;

            LevelService.StartLevel(index);
            game.Contexts.game.ReplaceLevelHint(index);
            game.Frames(2);
            var failure = Record.Exception(() => game.FollowHand(reaction, blind));
            // Waiting for a hand that stays long enough is the only way to be stuck that is not the hand's fault.
            if (failure is GaveUp)
                stuck.Add(image.Name);
            else if (failure is not null)
                failed.Add($"Level {image.Name}: {failure.Message}");
        }

        Assert.True(failed.Count == 0, $"{failed.Count} levels were lost or led astray.\n{string.Join('\n', failed)}");
        Assert.Empty(stuck.Except(mayWait ?? [.. stuck]));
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
