/*
 * Presses many buttons of the game once and, in a fresh game, twice within one frame, and demands
 * that both end in the same state. Pressables pairs a name with a way to reach the screen and a
 * way to find the point to press. AfterClicks starts the game, clicks, lets ads and animations run
 * out and returns StateOf, a text that is compared as a whole. The methods below it each bring a
 * game to one screen, and AfterClicks disposes of the game they return.
 */
using static Velomir.QuestType;
using static Velomir.SkinUnlockType;

namespace Velomir.Tests;

public sealed class DoubledClickTests
{
    /// <summary>
    /// Reach has to return a new game on each call, as each case calls it twice. Target runs only
    /// after that, on the running game, so it can wait for the button.
    /// </summary>
    private static readonly Dictionary<string, (Func<TestGame> Reach, Func<TestGame, Vector2> Target)> Pressables = new()
    {
        ["the pause button"] = (() => TestGame.Start(), On("PauseButton")),
        ["the menu's settings"] = (InMenu, On("SettingsButton")),
        ["the menu's privacy reminder"] = (WithPrivacyReminder, On("GdprReminderButton")),
        ["the sound row"] = (InSettings, On("SoundButton")),
        ["the vibration row"] = (InSettings, On("VibrationButton")),
        ["the challenges"] = (() => TestGame.Create().RunWithChallenges(completed: 5, coins: 0), On("ChallengesButton")),
        ["the challenges' reminder"] = (() => TestGame.Create().RunWithChallenges(completed: 7, coins: 100), UnderReminder),
        ["the events"] = (() => TestGame.Create().RunWithChallenges(completed: 40, coins: 0), On("EventButton")),
        ["the pass"] = (() => TestGame.Start(), On("PermitButton")),
        ["a pass reward for a video"] = (InPass, On("PremiumReward1")),
        ["a pass reward"] = (InPass, On("FreeReward1")),
        ["collect all"] = (WithIncomeReady, On("CollectAllButton")),
        ["a building"] = (() => InBuildPanel(coins: 60), On("IdleBuildingUi/BuyButton")),
        ["a decoration"] = (() => InBuildPanel(coins: 0), On("IdleDecorationUi/VideoButton")),
        ["a skin for coins"] = (() => InSkins(150, ("dear", Buy, 100), ("cheap", Buy, 50)), On("dear/BuyButton")),
        ["the lucky pick"] = (() => InSkins(250, ("a", Money, 1), ("b", Money, 2)), On("LuckyPickButton")),
        ["a tab of the skins"] = (() => InSkins(0, ("a", Money, 1)), On("Tab1")),
        ["a challenge"] = (InChallenges, On("Challenge1/UnlockButton")),
        ["a quest's skip"] = (WithQuest, On("Quest1/SkipQuestButton")),
        ["the daily gift"] = (AtDailyGift, On("ClaimButton")),
        ["a chest"] = (AtChests, On("Chest1")),
        ["a lost level's skip"] = (AtLoss, On("Footer/SkipButton")),
        ["the hint"] = (
            () => TestGame.Create().Configure("Velomir LevelConfig", "MinLevelForBottomUi", 3).RunOnRepeatedLevel(3),
            On("HintButton")),
    };

    /// <summary>
    /// The test data are only the names, and the test looks up the functions itself. A new entry in
    /// Pressables is thereby tested as well.
    /// </summary>
    public static TheoryData<string> PressableNames => [.. Pressables.Keys];

    /// <summary>Two clicks in one frame, as a window may deliver one quick click, end as one click does.</summary>
    [Theory]
    [MemberData(nameof(PressableNames))]
    public void A_doubled_click_does_what_one_click_does(string pressable)
    {
        Assert.Equal(AfterClicks(pressable, 1), AfterClicks(pressable, 2));
    }

    private static string AfterClicks(string pressable, int clicks)
    {
        var (reach, target) = Pressables[pressable];
        using var game = reach();
        // The point is fixed before the first click, so the second lands on the same spot even if
        // the first one opens something there.
        var point = target(game);
        // The events are only queued here, with no frame in between, so both clicks are handled by
        // the Frames call that follows.
        for (var click = 0; click < clicks; click++)
        {
            Runtime.Input.Post(new InputEvent.Press(point));
            Runtime.Input.Post(new InputEvent.Release(point));
        }

        game.Frames();
        // An ad may appear some time after the click, and a doubled click might bring a second
        // one. Each round finishes the ad that is showing, so a surplus ad is recorded too.
        for (var wait = 0; wait < 3; wait++)
        {
            game.Wait(1.5f);
            if (game.Shows("FinishAdButton"))
                game.WatchAd();
        }

        // Gives closing screens and running rewards time to end, so that the state is not read
        // halfway through.
        game.Wait(2);
        return StateOf(game);
    }

    /// <summary>The middle of the object of that name, once a press there would reach it.</summary>
    private static Func<TestGame, Vector2> On(string name) => game =>
    {
        // An object can exist before it can be pressed, for instance while its screen is still
        // moving in or is covered. Waiting for its name alone could lose the click.
        game.Until(() => game.Find(name) is { } node && Visibility.TakesPresses(node), $"\"{name}\" takes presses");
        return Visibility.CenterOf(game.Find(name)!);
    };

    /// <summary>The reminder's own button lies unseen over the challenges button.</summary>
    private static Vector2 UnderReminder(TestGame game)
    {
        // Once the popup is there, its own button takes the press. The challenges button only
        // supplies the point, so this must not wait for that button to take presses, as On does.
        game.Until("Velomir ChallengeRemainderPopup");
        return Visibility.CenterOf(game.Until("ChallengesButton"));
    }

    /// <summary>The open modals, the balances, the flags and their switches, the ads and the receipts.</summary>
    private static string StateOf(TestGame game)
    {
        // Whatever a second click could change has to be part of this text. An effect that is left
        // out here would go unnoticed.
        var (app, audio) = (game.Contexts.app, game.Contexts.audio);
        // Each category must have its entity with a stack, even an empty one, or this throws.
        var modals = Enum.GetValues<ModalCategory>()
            .SelectMany(category => app.GetEntityWithModalStack(category)!.modalStack.Value)
            .Select(modal => $"{modal.asset.Value} {modal.modalState.Value}");
        // The settings are open in some cases only. Otherwise this is null and the switches appear
        // as empty text.
        var settings = ModalService.Instance.GetScreenEntity<SettingsScreenView>()?.view.Value as SettingsScreenView;
        return string.Join(
            "\n",
            [
                .. modals,
                $"coins {game.Coins}, tokens {game.Contexts.game.token.Value}, levels {LevelService.CompletedLevels}",
                $"muted {audio.isMuted} {settings?.SoundSwitch.IsToggled}, vibration {app.isVibrationEnabled} {settings?.VibrationSwitch.IsToggled}",
                .. game.AdPlacements,
                .. game.Receipts,
            ]);
    }

    private static TestGame InMenu()
    {
        var game = TestGame.Start();
        game.Tap("PauseButton");
        return game;
    }

    private static TestGame InSettings()
    {
        var game = InMenu();
        game.Tap("SettingsButton");
        return game;
    }

    private static TestGame WithPrivacyReminder()
    {
        var game = TestGame.Start();
        // The choice is set before the menu opens, so that the menu finds it when it decides on
        // the reminder.
        game.Contexts.app.ReplaceGdprAnalytics(GdprStatus.OptOut);
        game.Tap("PauseButton");
        return game;
    }

    private static TestGame InPass()
    {
        object Coins() => new { Type = "SmallCoin", Amount = 5, RewardId = "", IsRewarded = false };
        // This skin is put before nine coin rewards, so the premium list has ten like the free one
        // and PremiumReward1 is the reward that takes a video.
        var skin = new { Type = "SmallCoin", Amount = 0, RewardId = "MoonEnvironment", IsRewarded = true };
        var game = TestGame.Create()
            .Configure(TestGame.PermitConfig, "LevelPoints", (int[])[10, 20])
            .Configure(TestGame.PermitConfig, "FreeCollection", Enumerable.Range(0, 10).Select(_ => Coins()))
            .Configure(TestGame.PermitConfig, "PremiumCollection", Enumerable.Range(0, 9).Select(_ => Coins()).Prepend(skin))
            .Run();
        game.OpenPermit();
        return game;
    }

    private static TestGame WithIncomeReady()
    {
        var game = TestGame.StartIdle(saved: saved =>
        {
            // Gives the first building in each of three areas level 1 before the start, so there
            // is income to collect in more than one place.
            for (var area = 0; area < 3; area++)
                saved.SetInt($"Game.Idle.Building.0-{area}-0.Level", 1);
        });
        game.OpenIdleWorld();
        // The calendar moves only once the idle world is open, so the income falls due while its
        // screen is showing.
        game.MoveCalendar(601);
        return game;
    }

    private static TestGame InBuildPanel(int coins)
    {
        // The caller picks the coins: 60 for the building that is bought, 0 for the decoration
        // that is had for a video.
        var game = TestGame.StartIdle(coins);
        game.OpenIdleWorld();
        game.OpenBuildPanel();
        return game;
    }

    private static TestGame InSkins(int coins, params (string Id, SkinUnlockType Kind, int Order)[] trails)
    {
        var game = TestGame.Create().WithTrailPage(trails).Run();
        game.OpenSkins();
        // The balance is set last, so nothing earned on the way to the screen can change it.
        game.SetCoins(coins);
        return game;
    }

    private static TestGame InChallenges()
    {
        var game = TestGame.Create().RunWithChallenges(completed: 5, coins: 150);
        game.Tap("ChallengesButton");
        return game;
    }

    private static TestGame WithQuest()
    {
        var game = TestGame.Create().WithQuests(goal: 5, [CompleteLevels, BumpCars]).OutOfSeason().Run();
        game.ShowQuests();
        return game;
    }

    private static TestGame AtDailyGift()
    {
        var game = TestGame.Create().WithRewards().RunAt(2);
        // The gift does not come at the start. It takes the step to the next level to bring it up.
        LevelService.StartNextLevel();
        game.Until(DailyRewardScreenView.AssetName);
        return game;
    }

    // The tutorial never ends, so that no daily gift comes, and every chest holds coins.
    private static TestGame AtChests()
    {
        var game = TestGame.Create().WithRewards().Configure("Velomir GameConfig", "TutorialLevels", 100).Run();
        // With the chest skins already unlocked, a chest has only coins left to give, and the
        // outcome is the same in both games.
        foreach (var skin in SkinService.GetLockedSkins(Chest))
            game.Skin(skin.Id).isSkinUnlocked = true;
        // The popup is created directly, which spares the test the play that would lead to it.
        game.Contexts.game.CreateGamePopup("ChestsPopup", pooled: true);
        return game;
    }

    private static TestGame AtLoss()
    {
        var game = TestGame.Start();
        // Setting the flag stands for losing the level. The button's target then waits until the
        // footer takes presses.
        game.Contexts.game.isLevelFailed = true;
        return game;
    }
}
