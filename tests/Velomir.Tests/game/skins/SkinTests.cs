/*
 * Checks how skins are sorted, unlocked, selected and timed, and what of this is kept in the
 * preferences. Most tests write saved values in the callback of Run, which takes effect before the
 * game starts, and then read the entities or SkinService. A further call of Run on the same game
 * restarts it over the values saved so far. WithTrails supplies a small catalogue whose default
 * trail is "plain".
 */
using static Velomir.SkinUnlockType;

namespace Velomir.Tests;

public sealed class SkinTests
{
    private static PreferenceStore Saved => Runtime.Preferences;

    /// <summary>
    /// A listed id takes its place in the list as its order, and the empty entry counts as a place:
    /// b is 0 and a is 2. The entry with a space before the d does not match, so d keeps its own 7,
    /// and c keeps 0. That gives b, c, a, d, where b and c tie and stay in catalogue order.
    /// </summary>
    [Fact]
    public void Queries_sort_by_the_listed_order_and_keep_ties_in_place()
    {
        using var game = TestGame.Create()
            .WithTrails(("a", Chest, 9), ("b", Chest, 9), ("c", Chest, 0), ("d", Chest, 7), ("e", Money, 0))
            .Configure("Velomir SkinConfig", "SkinUnlockOrder", "b,,a, d")
            .Run();

        Assert.Equal(["b", "c", "a", "d"], SkinService.GetLockedSkins(SkinType.Trail, Chest).Select(skin => skin.Id));
        Assert.Equal([2, 7], [game.Skin("a").skinData.Value.UnlockOrder, game.Skin("d").skinUnlockOrder.Value]);

        game.Skin("a").isSkinUnlocked = true;
        // Given ids tie in the order they are passed, so c now precedes b. The unknown id, the
        // unlocked a and the e of another kind drop out.
        Assert.Equal(["c", "b"], SkinService.GetLockedSkins(["gone", "a", "e", "c", "b"], Chest).Select(skin => skin.Id));
        Assert.Equal("a", Assert.Single(SkinService.GetUnlockedSkins(SkinType.Trail, Chest)).Id);
    }

    [Fact]
    public void Unlocks_and_the_selection_survive_a_restart_along_with_unknown_ids()
    {
        using var game = TestGame.Create().WithTrails(("a", Money, 0), ("b", Money, 0)).Run(saved =>
        {
            saved.SetString("Velomir.Skin.Unlocked", "retired, a,");
            saved.SetString("Velomir.Skin.Progress.CurrentSkin", "retired");
        });
        // An id that the catalogue does not have is not taken up as the skin in progress.
        Assert.False(game.Contexts.game.hasSkinProgressCurrentSkin);
        game.Skin("a").isSkinUnlocked = false;
        game.Skin("b").isSkinUnlocked = true;
        game.Contexts.game.GetEntityWithSkinSelected(SkinType.Trail)!.ReplaceSkinSelected(SkinType.Trail, "b");
        // The changes get a frame to be handled before the restart.
        game.Frames();

        game.Run();

        Assert.Equal((false, true), (game.Skin("a").isSkinUnlocked, game.Skin("b").isSkinUnlocked));
        Assert.Contains("retired", UserData.ReadIds("Velomir.Skin.Unlocked"));
        Assert.Equal("b", SkinService.GetSelected<TrailsSkinData>(SkinType.Trail).Id);
        Assert.Equal("b", game.Contexts.game.GetEntityWithSkinPreviousSelected(SkinType.Trail)!.skinPreviousSelected.Id);
    }

    /// <summary>
    /// Being locked does not cost a skin its selection, but being disabled or missing from the
    /// catalogue does, and the default is then saved in its place.
    /// </summary>
    [Theory]
    [InlineData("locked", "locked")]
    [InlineData("disabled", "plain")]
    [InlineData("retired", "plain")]
    public void A_selection_that_cannot_be_worn_falls_back_to_the_default(string savedId, string selected)
    {
        using var game = TestGame.Create()
            .WithTrails(("locked", Money, 0), ("disabled", Disabled, 0))
            .Run(saved => saved.SetString("Velomir.Skin.Selected.Trail", savedId));

        Assert.Equal(selected, Saved.GetString("Velomir.Skin.Selected.Trail"));
    }

    [Fact]
    public void A_selection_of_another_type_falls_back_to_the_default()
    {
        // The id exists, but it belongs to a trail and is saved as the car.
        using var game = TestGame.Create().WithTrails().Run(saved => saved.SetString("Velomir.Skin.Selected.Car", "plain"));

        Assert.True(SkinService.GetSelected<CarSkinData>(SkinType.Car).UnlockedByDefault);
    }

    [Fact]
    public void An_unlock_time_is_fixed_at_the_first_start_and_a_damaged_one_is_long_past()
    {
        using var game = TestGame.Create().WithTrails(("hour", Time, 3600), ("huge", Time, 60), ("minus", Time, 60)).Run(saved =>
        {
            // This is the largest long, more ticks than a DateTime can hold; the -1 below is under
            // its smallest. Both are read as tick 0, so those skins are long due.
            saved.SetString("Velomir.Skin.UnlockTime.huge", "9223372036854775807");
            saved.SetString("Velomir.Skin.UnlockTime.minus", "-1");
        });
        var due = game.Skin("hour").skinUnlockTime.Value;
        // The range leaves up to five seconds for the start itself.
        Assert.InRange((due - TimeService.Instance.UtcNow).TotalSeconds, 3595, 3600);

        // Were the time worked out again at the restart, it would come ten minutes later than
        // before.
        game.Calendar.Now += TimeSpan.FromMinutes(10);
        game.Run();

        Assert.Equal(due, game.Skin("hour").skinUnlockTime.Value);
        Assert.Equal([0, 0], [game.Skin("huge").skinUnlockTime.Value.Ticks, game.Skin("minus").skinUnlockTime.Value.Ticks]);
    }

    [Fact]
    public void The_keys_of_an_earlier_version_are_merged_in()
    {
        using var game = TestGame.Create().WithTrails(("a", Money, 0), ("b", Money, 0), ("c", Progress, 0)).Run(saved =>
        {
            saved.SetString("Game.Skin.Unlockable", "");
            saved.SetString("Game.Skin.Unlocked", "a");
            saved.SetString("Velomir.Skin.Unlocked", "b");
            saved.SetInt("Game.Skin.Progress", 40);
            saved.SetInt("Velomir.Skin.Progress", 25);
            saved.SetString("Game.Skin.Progress.PreviousSkin", "a");
            saved.SetString("Game.Skin.Progress.CurrentSkin", "c");
            saved.SetString("Game.Skin.Selected.Trail", "a");
            saved.SetString("Velomir.Skin.Selected.Trail", "b");
        });

        // The unlocked ids of both keys are joined, so neither list is lost.
        Assert.True(game.Skin("a").isSkinUnlocked && game.Skin("b").isSkinUnlocked);
        // The progress of 40 under the old key is kept over the 25 under the new one.
        Assert.Equal((40, "c"), (game.Contexts.game.skinProgress.Value, game.Contexts.game.skinProgressCurrentSkin.Value));
        Assert.False(game.Contexts.game.hasSkinProgressPreviousSkin);
        // For the selection it is the other way round: the value under the new key stays.
        Assert.Equal("b", SkinService.GetSelected<SkinData>(SkinType.Trail).Id);
        Assert.False(Saved.HasKey("Game.Skin.Unlocked") || Saved.HasKey("Game.Skin.Progress"));
        // Unlike the unlocked ids and the progress, the old selection is left in the preferences.
        Assert.True(Saved.HasKey("Game.Skin.Selected.Trail"));
    }
}
