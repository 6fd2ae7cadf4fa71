/*
 * Checks which level comes next and what is saved of the progress, with ten small levels that are
 * all alike. LevelService takes the requests, the frames that follow carry them out, and
 * Runtime.Preferences holds what outlasts a restart, for which the tests run the same game again.
 * CompletedLevels counts on past the last image, while CurrentLevel is the index of the image in
 * play, so the two part once levels repeat.
 */
namespace Velomir.Tests;

public sealed class ProgressTests
{
    private static readonly string[] TenLevels = [.. Enumerable.Repeat(".aaa#\n.aaa#", 10)];

    [Fact]
    public void Past_the_last_level_the_later_ones_come_round_shuffled_in_groups_and_alike_in_every_run()
    {
        using var game = WithReplays(removed: 0.3f, groups: 2).RunAt(9);

        var rounds = PlayOn(game, 28).Chunk(7).ToArray();

        // Dropping 0.3 of ten levels leaves 3 to 9. Shuffling stays within groups of three, here 3
        // to 5, 6 to 8 and 9 alone, so sorting each group must give back the plain order.
        Assert.All(rounds, round => Assert.Equal([3, 4, 5, 6, 7, 8, 9], round.Chunk(3).SelectMany(group => group.Order())));
        Assert.Contains(rounds, round => !round.SequenceEqual(rounds[0]));
        Assert.Equal((9, true), (LevelService.HighestLevel, game.Contexts.game.isLevelReused));
        // Win 1 ends the first pass through the set, wins 8, 15 and 22 each end a round of seven,
        // and win 28 leaves the fourth round one short.
        Assert.Equal(4, game.Tracked.Count(line => line.StartsWith("TrackCompleteAllLevels", StringComparison.Ordinal)));

        // The first round ran from 10 to 16 completed levels, so the next seven images must be
        // those of the second round.
        game.RunAt(16);
        Assert.Equal(rounds[1], PlayOn(game, 7));
    }

    /// <summary>
    /// With 0.8 only 8 and 9 remain, and neither zero groups nor more groups than levels changes
    /// their order. Removing everything would leave nothing to play, so 1 brings the full set back.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0, new[] { 8, 9, 8, 9 })]
    [InlineData(0.8f, 3, new[] { 8, 9, 8, 9 })]
    [InlineData(1, 0, new[] { 0, 1, 2, 3 })]
    public void Odd_replay_settings_still_give_levels(float removed, int groups, int[] expected)
    {
        using var game = WithReplays(removed, groups).RunAt(9);

        Assert.Equal(expected, PlayOn(game, 4));
    }

    /// <summary>
    /// A level below 0 becomes 0, while 25 stands although there are only ten images; the highest
    /// level then stops at 10.
    /// </summary>
    [Theory]
    [InlineData(9, "next", 10, 9, 11, 9)]
    [InlineData(4, "next", 5, 5, 6, 6)]
    [InlineData(5, "previous", 4, 4, 5, 5)]
    [InlineData(4, "level -3", 0, 0, 1, 1)]
    [InlineData(4, "level 25", 25, 10, 26, 10)]
    public void The_progress_follows_each_way_of_starting_a_level_and_a_win_is_saved_as_the_next_level(
        int completed, string start, int playing, int highest, int savedCompleted, int savedHighest)
    {
        using var game = TestGame.Create().WithLevels(TenLevels).RunAt(completed);

        switch (start.Split(' '))
        {
            case ["next"]:
                LevelService.StartNextLevel();
                break;
            case ["previous"]:
                LevelService.StartPreviousLevel();
                break;
            case ["level", var level]:
                LevelService.StartLevel(int.Parse(level, CultureInfo.InvariantCulture));
                break;
        }

        game.Frames(2);
        Assert.Equal((playing, highest), (LevelService.CompletedLevels, LevelService.HighestLevel));

        game.Contexts.game.isLevelComplete = true;
        game.Frames();
        Assert.Equal(
            (savedCompleted, savedHighest),
            (Runtime.Preferences.GetInt("Velomir.CompletedLevels"), Runtime.Preferences.GetInt("Velomir.HighestLevel")));
    }

    [Theory]
    [InlineData(false, LevelTypes.Normal, 4)]
    [InlineData(true, LevelTypes.Normal, 5)]
    [InlineData(true, LevelTypes.Challenge, 4)]
    public void The_app_resumes_at_the_level_in_play_or_after_a_normal_one_that_was_won(bool won, string type, int expected)
    {
        using var game = TestGame.Create().WithLevels(TenLevels).RunAt(3);
        PlayOn(game, 1);
        game.Contexts.game.ReplaceLevelType(type);
        game.Contexts.game.isLevelComplete = won;
        game.Frames();

        game.Run();

        Assert.Equal((expected, expected), (LevelService.CurrentLevel, LevelService.CompletedLevels));
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(8, 8)]
    public void Progress_under_the_old_keys_is_taken_over_unless_the_new_is_further(int underNewKeys, int expected)
    {
        using var game = TestGame.Create().WithLevels(TenLevels).Run(saved =>
        {
            foreach (var name in new[] { "CompletedLevels", "HighestLevel" })
            {
                saved.SetInt("Velomir." + name, underNewKeys);
                saved.SetInt("Game." + name, 6);
            }
        });

        Assert.Equal((expected, expected), (LevelService.CurrentLevel, LevelService.CompletedLevels));
        Assert.False(Runtime.Preferences.HasKey("Game.CompletedLevels") || Runtime.Preferences.HasKey("Game.HighestLevel"));
    }

    /// <summary>
    /// The stored type is not compared, so the Event record keeps its 2 fails and is written back
    /// as Normal. Another level number, missing data or broken text starts again from 0.
    /// </summary>
    [Theory]
    [InlineData("""{"Level":0,"Type":"Event","Data":{"Fails":2}}""", 2)]
    [InlineData("""{"Level":1,"Type":"Normal","Data":{"Fails":2}}""", 0)]
    [InlineData("""{"Level":0,"Type":"Normal"}""", 0)]
    [InlineData("""{"Level":0,"Type":"Normal","Data":null}""", 0)]
    [InlineData("{", 0)]
    public void A_saved_record_goes_on_only_if_it_is_whole_and_this_level_s(string json, int fails)
    {
        using var game = TestGame.Start(saved => saved.SetString("Velomir.Level.Normal.MetaData", json));

        // The first 56 characters end just before the value of Duration, which is left open; the
        // cut fits a count of fails with one digit.
        Assert.Equal(
            $$$"""{"Level":0,"Type":"Normal","Data":{"Fails":{{{fails.ToText()}}},"Duration":""",
            Runtime.Preferences.GetString("Velomir.Level.Normal.MetaData")[..56]);
    }

    [Fact]
    public void Of_two_starts_in_one_frame_only_the_later_happens()
    {
        using var game = TestGame.Create().WithLevels(TenLevels).Run();

        LevelService.StartLevel(7);
        LevelService.StartLevel(2);
        game.Frames();

        Assert.Equal((2, 2), (LevelService.CurrentLevel, game.Contexts.game.totalLevels.Value));
        // Each of these levels has one car, so a second one would show that both starts were
        // carried out.
        Assert.Single(game.Contexts.game.GetGroup(GameMatcher.HintId));
    }

    private static TestGame WithReplays(float removed, int groups) => TestGame.Create().WithLevels(TenLevels)
        .Configure("Velomir LevelConfig", "RemovedLowerLevels", removed)
        .Configure("Velomir LevelConfig", "ShuffleGroups", groups);

    /// <summary>Wins that many levels, and gives the images that followed them.</summary>
    private static int[] PlayOn(TestGame game, int levels) =>
    [
        .. Enumerable.Range(0, levels).Select(_ =>
        {
            game.Contexts.game.isLevelComplete = true;
            // A frame between the win and the next start lets the win be counted and saved first.
            game.Frames();
            LevelService.StartNextLevel();
            game.Frames(2);
            return LevelService.CurrentLevel;
        }),
    ];
}
