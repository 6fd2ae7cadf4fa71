namespace Velomir.Tests;

/// <summary>The shipped tuning, played by a new player through the real popups, the skin screen and the build panel.</summary>
public sealed class PacingTests
{
    private const int Levels = 60;

    /// <summary>Of game time, for a won level to lead through its popups to the next lot.</summary>
    private const float LongestWayOn = 60;

    /// <summary>The most levels that a player plays between two purchases.</summary>
    private const int LongestWait = 5;

    // Taken in this order, so that a video is finished before the popup under it is answered.
    private static readonly string[] Offers =
    [
        "FinishAdButton", "ClaimButton", "Chest1", "ChestsPopup/ContinueButton", "BonusButton",
        "Velomir LevelCompletePopup/ContinueButton", "GetSkinButton", "Velomir LevelCompleteSkinPopup/ContinueButton",
        "LaterButton",
    ];

    [Fact]
    public void A_new_player_who_takes_what_is_offered_can_buy_a_skin_or_a_building_every_few_levels()
    {
        // Interstitials come at moments of their own, and would only slow the walk.
        using var game = TestGame.Create().WithRewards().Configure("Velomir LevelConfig", "MinLevelForAds", 100).Run();
        List<int> purchases = [0];

        for (var level = 1; level <= Levels; level++)
        {
            game.Solve();
            TakeWhatIsOffered(game, level);
            if (BuySkin(game) | Build(game))
                purchases.Add(level);
        }

        int[] marks = [.. purchases, Levels];
        Assert.True(
            marks.Zip(marks.Skip(1), (from, to) => to - from).All(wait => wait <= LongestWait),
            "Purchases after levels " + string.Join(", ", purchases.Skip(1)));
    }

    /// <summary>Answers every popup as a willing player would, until the next lot takes presses.</summary>
    private static void TakeWhatIsOffered(TestGame game, int level)
    {
        var chestOpened = false;
        for (var waited = 0f; waited < LongestWayOn; waited += 0.25f)
        {
            game.Wait(0.25f);
            if (game.Contexts.game is { isLevel: true, HasLevelEnded: false } && IsLotFree(game))
                return;

            var offer = Offers.FirstOrDefault(name => IsOffered(game, name) && !(name == "Chest1" && chestOpened));
            chestOpened |= offer == "Chest1";
            if (offer is not null)
                game.Tap(offer);
        }

        Assert.Fail($"Level {level.ToText()} leads nowhere: " + string.Join(", ", Visibility.Describe().Take(40)));
    }

    private static bool IsLotFree(TestGame game) => !ModalService.Instance.HasAnyModalUi()
        && game.Contexts.game.GetBlockers().Any(car => car.hasCarId && Visibility.TakesPresses(car.view.Value.sceneObject));

    private static bool IsOffered(TestGame game, string name) => game.Find(name) is { } button && Visibility.TakesPresses(button);

    /// <summary>A lucky pick on the first page whose price the balance meets.</summary>
    private static bool BuySkin(TestGame game)
    {
        var pages = game.Contexts.config.skinsConfig.value.SkinPages;
        var page = pages.Index().FirstOrDefault(page => IsAffordable(game, page.Item.Type), (-1, null!)).Index;
        if (page < 0)
            return false;

        game.Tap("PauseButton");
        game.Wait(1);
        game.Tap("SkinButton");
        game.Tap($"Tab{page.ToText()}");
        game.Tap("LuckyPickButton");
        game.Wait(4);
        game.Tap("SkinScreen/BackButton");
        game.Tap("PlayButton");
        game.Wait(1);
        return true;
    }

    private static bool IsAffordable(TestGame game, string type) =>
        SkinService.GetLockedSkins(type, SkinUnlockType.Money) is not [] && game.Contexts.game.CanAffordRandomSkin(type);

    /// <summary>Every level of a building that the balance meets, from the build panel.</summary>
    private static bool Build(TestGame game)
    {
        var bought = false;
        while (game.Shows("IdleOpenButton") || bought)
        {
            var next = game.Contexts.game.GetGroup(GameMatcher.IdleBuilding).AsEnumerable().FirstOrDefault(building => building is
            {
                isIdleStructureAffordable: true, isIdleStructureUnlockable: true, isIdleStructureUpgradable: true,
                isIdleStructureLocked: false,
            });
            if (next is not { idleBuilding: var place })
                break;

            if (!bought)
                game.OpenIdleWorld();
            var level = next.idleStructureLevel.Value;
            game.Contexts.game.ReplaceIdleAreaSelected(place.IslandIndex, place.AreaIndex);
            game.Wait(1.1f);
            game.BuyFromPanel();
            Assert.Equal(level + 1, next.idleStructureLevel.Value);
            bought = true;
        }

        if (bought)
            game.CloseIdleWorld();
        return bought;
    }
}
