/*
 * Unloads or restarts the game in the middle of many activities and checks that nothing is left
 * over. Moments maps a description to the steps that bring a running game to that point, and its
 * keys feed the theories. LeftAfterUnloading takes a snapshot of stage objects and entities, which
 * is compared with one taken after a quiet unload. StartAgain serves both ways of starting, after
 * an unload and straight over a running game.
 */
namespace Velomir.Tests;

public sealed class GameSwitchTests
{
    /// <summary>
    /// The keys double as test arguments, so the InlineData texts below must match them exactly or
    /// the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Moments = new()
    {
        ["a car is on its way out"] = game => game.SolveUntil(() => game.Contexts.game.GetGroup(GameMatcher.DrivePath).Count > 0),
        ["a popup is due"] = game => game.Solve(),
        ["a popup is open"] = game => Open(game, DebugOptions.Current.LevelFail, "Velomir LevelFailPopup"),
        ["the menu is open"] = game => Open(game, () => game.Tap("PauseButton"), "PlayButton"),
        ["the islands are loading"] = game => game.Contexts.game.CreateEntity().isIdleOpenWorld = true,
        ["the islands are open"] = game => game.OpenIdleWorld(),
        ["the islands are closing"] = game =>
        {
            game.OpenIdleWorld();
            game.Contexts.game.CreateEntity().isIdleCloseWorld = true;
        },
        ["the challenges are scrolling"] = game =>
        {
            DebugOptions.Current.AllChallengesAvailable();
            Open(game, () => game.Tap("ChallengesButton"), ChallengeScreenView.AssetName);
        },
        ["a challenge is on"] = game => game.Contexts.game.CreateEntity().AddStartChallenge(0),
        ["an event is between two lots"] = game =>
        {
            // Solves one lot and stops at the fade screen, before the next lot begins.
            game.Contexts.game.CreateEntity().AddStartEventLevels(0);
            Open(game, () => game.SolveEventLevels(1), "EventLevelsFadeScreen");
        },
    };

    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void Unloading_leaves_nothing_of_the_game_and_either_way_of_starting_again_gives_a_level_to_win(string moment)
    {
        using var game = TestGame.Create().RunAt(19);
        // The baseline comes from the same game, unloaded from an ordinary level. The game is then
        // gone, so it has to be started again before the moment can be set up.
        var nothing = LeftAfterUnloading(game);
        StartAgain(game);

        Moments[moment](game);
        Assert.Equal(nothing, LeftAfterUnloading(game));

        StartAgain(game);
        // The same moment again, but now the new start comes without an unload before it.
        Moments[moment](game);
        StartAgain(game);
        Assert.False(ModalService.Instance.HasAnyModalUi());
        game.Solve();
        game.Until("Velomir LevelCompleteSkinPopup");
    }

    [Theory]
    [InlineData("a challenge is on")]
    [InlineData("an event is between two lots")]
    public void A_switch_during_a_side_level_gives_the_next_normal_level_back_its_label_and_buttons(string moment)
    {
        using var game = TestGame.Create().RunAt(19);
        Moments[moment](game);
        // Waits until the side level has really hidden the restart button. Otherwise the check at
        // the end could pass without anything having been given back.
        game.Until(() => !ModalService.Instance.HasAnyModalUi() && !game.Shows("RestartButton"), "the side level is played");

        StartAgain(game);

        var label = game.Find("LevelLabel")?.GetComponent<UiLabel>()?.Text;
        Assert.Equal(("Level 20", true, true), (label, game.Shows("RestartButton"), game.Shows("ChallengesButton")));
    }

    [Fact]
    public void A_switch_waits_for_an_ad_to_answer_and_an_ad_needs_no_game()
    {
        using var game = TestGame.Create().Configure("App Config", "AdFreeSkips", 0).RunAt(19);
        game.Wait(5);
        string? answeredTo = null;

        // The callback notes which game is active at the moment the ad answers. The unload is
        // requested while the ad is still open, so "Velomir" there and null a second later prove
        // that it waited.
        AdService.Instance.ShowRewardedVideo("test", _ => answeredTo = game.Contexts.app.ActiveGameName);
        DebugOptions.Current.Unload();
        game.WatchAd();
        game.Wait(1);
        Assert.Equal(("Velomir", null), (answeredTo, game.Contexts.app.ActiveGameName));

        // No game is loaded here. The step passes if the ad can be shown and watched without an
        // exception.
        DebugOptions.Current.ShowInterstitial();
        game.WatchAd();
        game.Wait(1);
    }

    private static void Open(TestGame game, Action open, string name)
    {
        open();
        game.Until(name);
    }

    private static void StartAgain(TestGame game)
    {
        DebugOptions.Current.Velomir();
        game.Wait(3);
    }

    /// <summary>
    /// Names are sorted so that the order of creation does not matter, and joined so that a failed
    /// comparison shows them.
    /// </summary>
    private static (string Objects, int Entities) LeftAfterUnloading(TestGame game)
    {
        DebugOptions.Current.Unload();
        game.Wait(5);
        return (string.Join(", ", Runtime.Stage.AllObjects.Select(node => node.Name).Order()), game.Contexts.game.Count);
    }
}
