/*
 * Plays the chests popup through a running game and checks when it comes, what a chest costs to
 * open and what it gives. One test wins levels in a row to see which of them bring the popup; the
 * others put the popup up directly through Open. Create must come before Run, as it sets the
 * trails and the tutorial length that the game starts with. Amounts are read from the journal's
 * "chest" receipts and compared with the balance.
 */
namespace Velomir.Tests;

public sealed class ChestTests
{
    private const string Config = "Velomir SkinConfig";

    /// <summary>
    /// Six levels are won in each row. Start 2 with interval 3 gives levels 2 and 5, while interval
    /// 0 gives the start level alone. With no skin left to win, the popup comes only if
    /// ChestWithoutSkinsEnabled is set.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false, true, new[] { 2, 5 })]
    [InlineData(3, 0, false, true, new[] { 3 })]
    [InlineData(2, 3, true, false, new int[0])]
    [InlineData(2, 3, true, true, new[] { 2, 5 })]
    public void Chests_come_after_their_levels_and_not_again_a_level_later(
        int start, int interval, bool allWon, bool withoutSkins, int[] expected)
    {
        using var game = Create()
            .Configure(Config, "ChestLevelStart", start)
            .Configure(Config, "ChestLevelInterval", interval)
            .Configure(Config, "ChestWithoutSkinsEnabled", withoutSkins)
            .Run();
        if (allWon)
            WinAllChestSkins(game);

        // The query is lazy: the levels are played while ToArray runs in the assertion, once for
        // each number. Enumerating it a second time would play six more levels.
        var withChests = Enumerable.Range(1, 6).Where(_ =>
        {
            game.Contexts.game.isLevelComplete = true;
            game.Wait(game.Contexts.config.level.WinAnimationDuration + 1);
            var hasChests = game.Shows("ChestsPopup");
            // Removes whichever popup is on top, chests or level end, so that the next level
            // starts uncovered.
            game.Contexts.game.modalHistory.Value[^1].isDestroyed = true;
            LevelService.StartNextLevel();
            game.Wait(1);
            return hasChests;
        });

        Assert.Equal(expected, withChests.ToArray());
    }

    [Fact]
    public void The_first_chest_is_free_and_another_opens_only_for_a_watched_video()
    {
        // Each chest is expected to pay exactly 30, which treats the maximum of 31 as exclusive.
        using var game = Create().Configure(Config, "ChestMinCurrency", 30).Configure(Config, "ChestMaxCurrency", 31).Run();
        WinAllChestSkins(game);
        Open(game);
        Assert.False(game.Shows("BestReward") || game.Shows("ContinueButton") || game.Shows("RewardedButton"));
        // The taps that follow need the popup, so the back key must not close it before a chest is
        // opened.
        game.Press(Key.Escape);

        game.Tap("Chest1");
        game.Tap("Chest2");
        // Neither a video closed early, nor one that is not ready, nor a second tap on the open
        // chest may add to the 30 coins of the free one.
        game.PlayVideo("Chest2/RewardedButton", AdOutcome.ClosedEarly);
        game.PlayVideo("Chest2/RewardedButton", AdOutcome.NotReady);
        game.Tap("Chest1");
        game.Wait(1);
        Assert.Equal(30, game.Contexts.game.currency.Value);

        game.PlayVideo("Chest2/RewardedButton", AdOutcome.Watched);
        game.Wait(1);
        Assert.Equal(60, game.Contexts.game.currency.Value);
        Assert.Equal([30, 30], game.ReceiptsFrom("chest"));
        // Three videos were asked for, yet only two placements are expected.
        Assert.Equal(["chest_open", "chest_open"], game.AdPlacements);
        Assert.False(game.Shows("Chest2/RewardedButton"));

        game.Tap("ContinueButton");
        game.Until("Velomir LevelCompletePopup");
    }

    [Fact]
    public void One_chest_hides_the_next_skin_and_the_popup_starts_afresh_each_time()
    {
        using var game = Create().Run();
        // "first" has the lower number, -2, and must be won first although it is handed over
        // second.
        foreach (var (round, skin) in ((string[])["first", "second"]).Index())
        {
            var popup = Open(game);
            Assert.True(game.Shows("BestReward"));
            Assert.False(game.Shows("Inside/Coins") || game.Shows("ContinueButton") || game.Skin(skin).isSkinUnlocked);
            game.Tap("Chest6");
            // The first tap was free; the loop then opens the remaining chests by video until none
            // offers one.
            while (game.Shows("RewardedButton"))
                game.PlayVideo("RewardedButton", AdOutcome.Watched);

            Assert.True(game.Skin(skin) is { isSkinUnlocked: true, isSkinSeen: true });
            Assert.Equal(skin, SkinService.GetSelected<SkinData>(SkinType.Trail).Id);
            // Six chests hold one skin and five coin prizes, so the receipts add up to 5 after the
            // first round and 10 after the second.
            Assert.Equal(5 * (round + 1), game.ReceiptsFrom("chest").Length);
            popup.isDestroyed = true;
            game.Wait(1);
            Assert.False(game.Shows("UiRender"));
        }

        Assert.Equal(game.ReceiptsFrom("chest").Sum(), game.Contexts.game.currency.Value);
    }

    // The trails come before the catalogue's own chest skins, and the tutorial never ends, so no daily gift comes.
    private static TestGame Create() => TestGame.Create()
        .WithRewards()
        .WithTrails(("second", SkinUnlockType.Chest, -1), ("first", SkinUnlockType.Chest, -2))
        .Configure("Velomir GameConfig", "TutorialLevels", 100);

    private static GameEntity Open(TestGame game)
    {
        var popup = game.Contexts.game.CreateGamePopup("ChestsPopup", pooled: true);
        game.Wait(1);
        return popup;
    }

    /// <summary>
    /// With no chest skin left to win, the chests can only hold coins, which makes the amounts
    /// predictable.
    /// </summary>
    private static void WinAllChestSkins(TestGame game)
    {
        foreach (var skin in SkinService.GetLockedSkins(SkinUnlockType.Chest))
            game.Skin(skin.Id).isSkinUnlocked = true;
    }
}
