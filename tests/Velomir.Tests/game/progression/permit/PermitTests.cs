/*
 * Drives the permit, a pass with a free and a premium track, through its screen and through
 * PermitService, and checks what is paid, saved, shown and tracked. Most tests start from
 * WithShortPass, whose small costs and rewards make the expected numbers easy to follow. Tokens
 * turn into levels when the screen is opened, not when they are earned, so tests open it before
 * they expect a new level. A second Run restarts the game on what was saved, which shows what
 * outlasts a session.
 */
using System.Text.RegularExpressions;

namespace Velomir.Tests;

public sealed class PermitTests
{
    private const string Beach = "BeachEnvironment";
    private const string Moon = "MoonEnvironment";

    private static readonly string[] Cells = ["FreeReward1", "PremiumReward1", "FreeReward2", "PremiumReward2"];

    /// <summary>
    /// The win pays 11 tokens. Opening the permit spends 10 of them on level 1 and leaves 1, which
    /// opens the second place on both tracks. The four cells then give 50 and 70 coins, Beach and
    /// Moon, and Moon ends up selected because it is claimed last.
    /// </summary>
    [Fact]
    public void A_script_earns_tokens_buys_a_level_and_claims_on_both_tracks_once()
    {
        using var game = WithShortPass().PayingTokens(11).RunAt(1);
        using var screenshots = new Screenshots(size: null);
        var script = new ScriptRunner(game, screenshots, TextWriter.Null);

        // The last cell is the skin that costs a video, so its tap has to be followed by GetButton
        // and by finishing the ad.
        script.Run(
        [
            "solve", "tap ContinueButton", "wait 1", "tap PermitButton", "wait 2",
            .. Cells.Select(cell => "tap " + cell), "tap GetButton", "tap FinishAdButton", "wait 1",
        ]);

        var earned = (1, 1, game.ReceiptsFrom("level_end")[0] + 50 + 70, Moon);
        Assert.Equal(earned, Holdings());
        Assert.Equal(
            ["Unlock Premium 1 0 0", "Collect 1 Premium 1 1 0", "Collect 1 Premium 1 1 1", "Collect 2 Premium 1 2 1"],
            PassEvents(game));

        // Restarts on the saved state and taps the same cells again: holdings that differ from the
        // earlier ones would mean a claim was lost or paid twice.
        game.Run();
        Assert.False(HasBadge(game));
        script.Run(["tap PermitButton", "wait 2", .. Cells.Select(cell => "tap " + cell), "wait 1"]);

        Assert.Equal(earned, Holdings());
        Assert.All([Beach, Moon], id => Assert.True(game.Contexts.game.GetEntityWithSkinId(id)!.isSkinUnlocked));
        Assert.All(Cells, cell => Assert.Equal("Already claimed!", game.Get<UiLabel>(cell + "/Reason").Text));
        // Pins the key and the number under which the first reward's state is saved, so a renamed
        // key or renumbered states fail here.
        Assert.Equal(2, Runtime.Preferences.GetInt("Game.Permit.1.Reward.0.State"));

        (int, int, int, string) Holdings() => (
            game.Contexts.game.token.Value,
            game.Contexts.game.tokenLevel.Value,
            game.Coins,
            SkinService.GetSelected<SkinData>(SkinType.Environment).Id);
    }

    /// <summary>
    /// The costs are 10, 20 and then 20 again, so 65 tokens buy three levels and leave 15 of the
    /// next 20, a bar at 0.75. Level 3 opens four places, hence 8 available rewards over two
    /// tracks, 4 lit numbers and "Level 5" as the next goal.
    /// </summary>
    [Fact]
    public void Opening_the_screen_pays_for_every_level_covered_and_the_last_cost_repeats()
    {
        using var game = WithShortPass().Run(saved => saved.SetInt("Game.Tokens", 10 + 20 + 20 + 15));
        Assert.Equal(0, game.Contexts.game.tokenLevel.Value);

        var screen = game.OpenPermit();

        var progress = screen.ProgressView;
        Assert.Equal(("15/20", "Level 5"), (progress.ProgressLabel.Text, progress.LevelLabel.Text));
        Assert.Equal(0.75f, progress.ProgressImage.FillAmount);
        Assert.Equal(["Unlock Premium 1 0 0", "Unlock Premium 2 0 0", "Unlock Premium 3 0 0"], PassEvents(game));
        Assert.Equal(8, PermitService.Rewards.Count(reward => reward.isParkingPermitRewardAvailable));
        var lit = game.Contexts.config.velomir.ParkingPermitLevelColors.UnlockedBackgroundColor;
        var numbers = screen.SceneObject.GetComponentsInChildren<PermitRewardLevelView>();
        Assert.Equal(4, numbers.Count(number => number.Background.Color == lit));
        Assert.Equal(2 / 10f, screen.ScrollPosition, tolerance: 0.001f);
        Assert.Equal(3 / 10f, game.Run().OpenPermit().ScrollPosition, tolerance: 0.001f);
    }

    /// <summary>
    /// Level 9 opens the tenth and last place. Once the rewards are claimed, 25 tokens raise no
    /// badge although a level costs 20, yet opening the screen still spends them: level 10, with 5
    /// left.
    /// </summary>
    [Fact]
    public void A_finished_pass_promises_no_further_level_though_its_tokens_still_count()
    {
        using var game = WithShortPass().Run(saved => saved.SetInt("Game.TokenLevel", 9));
        foreach (var reward in PermitService.Rewards)
            PermitService.TryClaim(reward);
        game.Contexts.game.ReplaceToken(25);
        Assert.False(HasBadge(game));

        var progress = game.OpenPermit().ProgressView;

        Assert.Equal(("Done!", 1), (progress.LevelLabel.Text, progress.ProgressImage.FillAmount));
        Assert.DoesNotContain("Permit Level Up", game.SoundsPlayed);
        Assert.Equal((10, 5), (game.Contexts.game.tokenLevel.Value, game.Contexts.game.token.Value));
    }

    /// <summary>
    /// The first place is open from the start, so a new game has a badge. Its two coin rewards make
    /// 120, and the second place pays nothing at level 0. After that the badge depends on the first
    /// cost: 9 tokens are too few, 10 are enough.
    /// </summary>
    [Fact]
    public void The_badge_shows_while_a_reward_or_a_level_waits_and_a_locked_cell_pays_nothing()
    {
        using var game = WithShortPass().Run();
        Assert.True(HasBadge(game));

        game.OpenPermit();
        foreach (var cell in Cells)
            game.Tap(cell);
        Assert.Equal("Earn more tokens!", game.Get<UiLabel>("PremiumReward2/Reason").Text);
        game.Tap("BackButton");
        Assert.Equal((false, 120), (HasBadge(game), game.Coins));

        game.Contexts.game.ReplaceToken(9);
        Assert.False(HasBadge(game));
        game.Contexts.game.ReplaceToken(10);
        Assert.True(HasBadge(game));
    }

    [Theory]
    [InlineData(AdOutcome.ClosedEarly)]
    [InlineData(AdOutcome.NotReady)]
    public void A_skin_whose_video_did_not_pay_stays_claimable(AdOutcome outcome)
    {
        // Level 1 opens the second place, where the Moon skin waits for a video.
        using var game = WithShortPass().Run(saved => saved.SetInt("Game.TokenLevel", 1));
        game.OpenPermit();
        game.Tap("PremiumReward2");

        game.PlayVideo("GetButton", outcome);
        game.Tap("CloseButton");
        game.Wait(1);

        Assert.False(game.Contexts.game.GetEntityWithSkinId(Moon)!.isSkinUnlocked);
        Assert.True(game.Shows("PremiumReward2/ClaimTag"));
    }

    /// <summary>
    /// The claim must fail without marking the reward as claimed, or the player would lose it for
    /// nothing.
    /// </summary>
    [Fact]
    public void A_reward_that_names_no_skin_is_not_used_up()
    {
        using var game = TestGame.Create().Configure(TestGame.PermitConfig, "FreeCollection", new[] { Reward(0, "Gone") }).Run();
        game.OpenPermit();

        game.Tap("FreeReward1");

        Assert.Equal(RewardState.Available, PermitService.RewardsOf(PermitType.Free)[0].parkingPermitRewardState.Value);
    }

    /// <summary>
    /// Both lists are sorted and compared whole, so a skin missing from the pass, given twice or
    /// not reserved for it fails.
    /// </summary>
    [Fact]
    public void The_shipped_pass_gives_exactly_the_skins_that_are_kept_for_it()
    {
        using var game = TestGame.Start();

        var given = PermitService.Rewards.Select(reward => reward.parkingPermitRewardData.Value).Where(data => data.IsSkin);

        Assert.Equal(
            SkinService.GetLockedSkins(SkinUnlockType.ParkingPermit).Select(skin => skin.Id).Order(),
            given.Select(data => data.RewardId).Order());
    }

    /// <summary>
    /// A level that costs 0, a minimum above the 3 to 6 tokens that SeasonTests expects of a win,
    /// and an empty track are refused at the start. The message has to name the file and the
    /// member.
    /// </summary>
    [Theory]
    [InlineData("LevelPoints", new[] { 10, 0 })]
    [InlineData("TokenFromLevelCompleteMin", 7)]
    [InlineData("PremiumCollection", new int[0])]
    public void A_pass_that_could_not_be_played_stops_the_start(string member, object value)
    {
        using var game = TestGame.Create().Configure(TestGame.PermitConfig, member, value);

        Assert.Contains($"{TestGame.PermitConfig}.json: {member} must", Assert.Throws<FatalError>(() => game.Run()).Message);
    }

    private static TestGame WithShortPass() => TestGame.Create()
        .Configure(TestGame.PermitConfig, "LevelPoints", (int[])[10, 20])
        .Configure(TestGame.PermitConfig, "FreeCollection", Track(Reward(50), Reward(0, Beach)))
        .Configure(TestGame.PermitConfig, "PremiumCollection", Track(Reward(70), Reward(0, Moon, video: true)));

    /// <summary>
    /// Fills a track up to ten places: the two given rewards, then eight of 5 coins.
    /// </summary>
    private static object[] Track(object first, object second) => [first, second, .. Enumerable.Repeat(Reward(5), 8)];

    /// <summary>
    /// The property names must match those of the configuration. Type is the same for skins and
    /// coins, so a skin is told by its RewardId.
    /// </summary>
    private static object Reward(int coins, string skin = "", bool video = false) =>
        new { Type = "SmallCoin", Amount = coins, RewardId = skin, IsRewarded = video };

    /// <summary>
    /// Needs the permit button on screen, and lets two frames pass so that the badge can follow a
    /// change made just before.
    /// </summary>
    private static bool HasBadge(TestGame game)
    {
        var button = game.Get<ParkingPermitButton>("PermitButton");
        game.Frames(2);
        return button.Notification.Active;
    }

    /// <summary>Each as its kind, a collected item's level, the held track, and the levels unlocked and collected.</summary>
    private static IEnumerable<string> PassEvents(TestGame game) => game.Tracked
        .Select(line => Regex.Match(line, @"^TrackBattlePass(\w+) +Id: season_1 Remaining: \S+ (.*)"))
        .Where(match => match.Success)
        .Select(match => string.Join(' ', [match.Groups[1], .. Regex.Matches(match.Groups[2].Value, @"\b(Premium|Free)\b|\d+")]));
}
