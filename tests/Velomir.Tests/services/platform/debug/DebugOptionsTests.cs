/*
 * Drives the tester's options, some through the panel on screen and some by calling DebugOptions
 * directly. Debugging starts a game at level 20 with the panel enabled, and Run presses one of its
 * buttons. The remaining tests call an action, let frames pass and read the resulting state.
 */
using System.ComponentModel;
using System.Reflection;

namespace Velomir.Tests;

public sealed class DebugOptionsTests
{
    /// <summary>
    /// Collected by the attribute that marks an action, so a new action is run by the test below
    /// without being listed here.
    /// </summary>
    private static readonly string[] Actions =
        [.. typeof(DebugOptions).GetMethods().Where(one => one.IsDefined(typeof(CategoryAttribute))).Select(one => one.Name)];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_action_runs_from_its_button_with_no_error_but_the_crash_testers_own(bool isGameLoaded)
    {
        using var game = Debugging();
        // Allows the one error that the crash tester raises on purpose; the journal is checked for
        // it at the end.
        game.ExpectsError = entry => entry.Message.Contains("Test exception - please ignore", StringComparison.Ordinal);

        foreach (var action in Actions)
        {
            // Brings the game into the wanted state before each action, because the action before
            // may have loaded or unloaded it.
            Run(game, isGameLoaded ? nameof(DebugOptions.Velomir) : nameof(DebugOptions.Unload));
            Run(game, action);
            game.Wait(3);
            // An action may leave an ad open, which is finished here so that the next one starts
            // without it.
            if (game.Shows("FinishAdButton"))
                game.WatchAd();
        }

        // After all the actions the game must still load and be playable, and the repeated loading
        // must have left only one car audio source.
        Run(game, nameof(DebugOptions.Velomir));
        game.ReturnToLevel();
        game.Solve();
        Assert.Single(Runtime.Stage.AllObjects, node => node.Name == "Car Audio Source");
        Assert.Contains(game.CallsTo("crashes"), call => call.Contains("please ignore", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("10", 10)]
    [InlineData("-4", 1)]
    [InlineData("ten", 21)]
    public void A_typed_number_counts_when_it_is_entered_and_is_kept_within_its_range(string typed, int level)
    {
        using var game = Debugging();
        game.Press(Key.F1);
        game.ScrollTo("LevelField");
        game.Tap("LevelField");
        // The field shows 21, the level after the 20 completed ones, so two backspaces empty it.
        game.Press(Key.Backspace);
        game.Press(Key.Backspace);

        game.Type(typed);
        // Typing alone changes nothing; the number is applied on Enter.
        Assert.Equal(20, LevelService.CompletedLevels);
        game.Press(Key.Enter);
        game.Frames();

        // The field counts from one and CurrentLevel from zero: 10 gives 9, -4 is raised to 1 and
        // gives 0, and the unreadable "ten" leaves 21 and 20.
        Assert.Equal((level - 1, level.ToText()), (LevelService.CurrentLevel, game.Get<TextField>("LevelField").Text));
    }

    [Fact]
    public void Languages_are_stepped_through_in_a_ring_and_the_testers_tables_keep_placeholders_and_lead_back_to_the_base()
    {
        using var game = TestGame.Create().WriteAsset("text/Afrikaans.txt", "MainMenu.PlayButton = Speel").Run();
        var app = game.Contexts.app;

        Assert.Equal("Speel", After(DebugOptions.Current.NextLang).MainMenuPlayButton);
        Assert.Equal("Play", After(DebugOptions.Current.PreviousLang).MainMenuPlayButton);
        // Each word is doubled but the placeholder is not, so the 3 appears once.
        Assert.Equal("Reward Reward in in 3", After(DebugOptions.Current.DoubleLengthLang).DesktopAdRewardIn("3"));
        Assert.Equal("MainMenu.PlayButton", After(DebugOptions.Current.KeysLang).MainMenuPlayButton);
        // One step on from the table of keys closes the ring at the base language.
        After(DebugOptions.Current.NextLang);
        Assert.Equal("base", app.language.Value);

        Localization After(Action action)
        {
            action();
            // The action only asks for the language; the texts are replaced while frames run.
            game.Frames();
            return app.localization.value;
        }
    }

    [Fact]
    public void Challenges_only_move_forward_and_leave_those_alone_that_have_been_played()
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt("Velomir.Challenge.0.State", (int)ChallengeState.Failed);
            saved.SetInt("Velomir.Challenge.1.State", (int)ChallengeState.Unlocked);
        });
        // The query is not stored as a list, so each assertion below runs it again and sees the
        // states of that moment. The third challenge has no saved state and is the one that moves.
        var states = game.Contexts.game.GetGroup(GameMatcher.ChallengeLevel).Take(3).Select(one => one.challengeState.Value);

        DebugOptions.Current.AllChallengesAvailable();
        Assert.Equal([ChallengeState.Failed, ChallengeState.Unlocked, ChallengeState.Available], states);
        DebugOptions.Current.AllChallengesUnlocked();
        Assert.Equal([ChallengeState.Failed, ChallengeState.Unlocked, ChallengeState.Unlocked], states);
    }

    [Fact]
    public void The_islands_are_built_up_made_ready_and_cleared_while_they_are_in_view()
    {
        using var game = TestGame.StartOnIslands();
        var areas = game.Contexts.game.GetGroup(GameMatcher.IdleArea);

        Assert.Equal(0, ReadyAfter(1, DebugOptions.Current.MaxAllStructures));
        Assert.Equal(areas.Count, ReadyAfter(1, DebugOptions.Current.ReadyAllBuildings));
        // Each call starts the action afresh: after 14 seconds no area is ready, after 16 every
        // one is, so the wait that it sets lies between the two.
        Assert.Equal(0, ReadyAfter(14, DebugOptions.Current.AlmostReadyAllBuildings));
        Assert.Equal(areas.Count, ReadyAfter(16, DebugOptions.Current.AlmostReadyAllBuildings));
        Assert.Equal(0, ReadyAfter(1, DebugOptions.Current.ResetAllIdleStructures));

        int ReadyAfter(float seconds, Action action)
        {
            action();
            game.Wait(seconds);
            return areas.Count(area => area.isIdleAreaReadyToCollect);
        }
    }

    [Fact]
    public void An_ordinary_run_has_no_panel()
    {
        using var game = TestGame.Start();

        game.Press(Key.F1);

        Assert.False(game.Shows("OptionsPanel"));
    }

    private static TestGame Debugging()
    {
        var game = TestGame.Create();
        // The options are replaced before the run starts, as the panel is set up for a debug run
        // only.
        game.Options = game.Options with { Debug = true };
        return game.RunAt(20);
    }

    private static void Run(TestGame game, string action)
    {
        game.Press(Key.F1);
        game.ScrollTo("OptionsPanel/" + action);
        game.Tap("OptionsPanel/" + action);
        // F1 toggles the panel. Some actions close it themselves, and pressing the key then would
        // open it again.
        if (game.Shows("OptionsPanel"))
            game.Press(Key.F1);
        game.Wait(0.5f);
    }
}
