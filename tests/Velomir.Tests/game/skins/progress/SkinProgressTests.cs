/*
 * Follows the bar at the end of a level that fills towards a new skin, through the offer it makes
 * when full, to the skin being won or declined. Towards saves a skin and its progress before the
 * start, where 95 is near enough to full for one more popup to make the offer. Open shows a popup
 * directly, while UntilOffered goes through a real win and waits for the offer. The state carried
 * from one popup to the next is the current skin and its progress.
 */
namespace Velomir.Tests;

public sealed class SkinProgressTests
{
    private const string Beach = "BeachEnvironment";

    [Fact]
    public void Each_win_adds_to_the_same_skin_and_continue_waits_for_the_bar()
    {
        using var game = TestGame.Create().Configure("Velomir SkinConfig", "MaxProgress", 16).Run();
        var targets = new HashSet<string>();
        // The bar reads 15% after the first win and 30% after the second, which shows that the
        // progress adds up.
        foreach (var expected in new[] { 15, 30 })
        {
            game.Contexts.game.isLevelComplete = true;
            game.Until("SkinProgress");
            // The bar is still filling after 1.2 s, so the button must not be there yet.
            game.Wait(1.2f);
            Assert.False(game.Shows("ContinueButton"));
            game.Until("ContinueButton");
            Assert.Equal($"{expected}%", game.Get<UiLabel>("Percent").Text);
            targets.Add(game.Contexts.game.skinProgressCurrentSkin.Value);
            game.Tap("ContinueButton");
            game.Wait(1);
        }

        // The set holds one id if both wins went towards the same skin.
        Assert.Single(targets);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_full_bar_outlasts_a_missing_video_and_ends_in_the_skin_or_in_a_later_offer(bool daily, bool taken)
    {
        using var game = TestGame.Start(Towards(Beach, progress: 95));
        Open(game, daily);

        // No video is ready, so the tap earns nothing, and four seconds later the offer must still
        // stand.
        game.PlayVideo("GetSkinButton", AdOutcome.NotReady);
        game.Wait(4);
        Assert.False(game.Skin(Beach).isSkinUnlocked || game.Shows("ContinueButton"));
        game.Tap(taken ? "GetSkinButton" : "LoseSkinButton");
        if (taken)
            game.WatchAd();
        game.Tap("ContinueButton");

        // Taking the skin unlocks and wears it. Declining it marks it as unlockable instead, so
        // that it can be had later.
        Assert.Equal((taken, !taken), (game.Wears(Beach), game.Skin(Beach).isSkinUnlockable));
        Assert.Equal(0, game.Contexts.game.skinProgress.Value);
        // Won or declined, the skin is not the aim of the next bar.
        Open(game, daily);
        Assert.NotEqual(Beach, game.Contexts.game.skinProgressCurrentSkin.Value);
    }

    [Fact]
    public void After_a_restart_the_bar_does_not_fill_towards_the_skin_just_won()
    {
        using var game = TestGame.Start(Towards(Beach, progress: 95));
        Open(game, daily: true);
        game.Tap("GetSkinButton");
        game.WatchAd();
        game.Frames(2);

        game.Run();
        // The won skin is still the saved current one after the restart, so the popup itself has
        // to move on to another.
        Assert.Equal(Beach, game.Contexts.game.skinProgressCurrentSkin.Value);
        Open(game, daily: true);

        Assert.False(game.Skin(game.Contexts.game.skinProgressCurrentSkin.Value).isSkinUnlocked);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_previous_skin_comes_again_when_it_is_the_last_but_only_while_it_is_locked(bool daily, bool locked)
    {
        using var game = TestGame.Start(saved => saved.SetString("Velomir.Skin.Progress.PreviousSkin", Beach));
        // Unlocks the other progress skins, which leaves Beach as the single candidate, or none at
        // all when it is unlocked too.
        foreach (var skin in SkinService.GetLockedSkins(SkinUnlockType.Progress))
            game.Skin(skin.Id).isSkinUnlocked = skin.Id != Beach || !locked;

        Open(game, daily);
        game.Until("ContinueButton");

        // With nothing left to win there is no bar and the progress stays at 0, yet the continue
        // button still has to come.
        Assert.Equal((locked, locked), (game.Shows("SkinProgress"), game.Contexts.game.skinProgress.Value > 0));
    }

    /// <param name="into">Seconds into the offer: before its steps have made way for the prize, or after.</param>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void A_popup_closed_during_the_offer_comes_back_with_neither_its_pulse_nor_its_offer(float into)
    {
        // With no wait before the next popup, it comes back while the offer it was closed in would still be running.
        using var game = TestGame.Create().Configure("Velomir LevelConfig", "WinAnimationDuration", 0).Run(Towards(Beach, 95));
        var block = UntilOffered(game);
        var get = block.Parts.GetSkinButton.Transform;

        // Closing at 0 s catches the offer as it begins, and at 1.5 s when the prize has taken the
        // place of the other parts.
        game.Wait(into);
        ModalService.Instance.CloseModal<LevelCompleteDailyPopupView>();
        LevelService.StartNextLevel();
        game.Until(() => !block.SceneObject.ActiveInHierarchy, "the popup has gone");
        game.Frames(2);
        game.Contexts.game.isLevelComplete = true;
        // The popup comes back as the same object, so anything left running or changed by the
        // first offer would show on it.
        Assert.Same(block, game.Get<SkinProgressDailyView>("SkinProgress"));

        // Each frame adds its state, and equal states fall together, so a single change on the way
        // leaves a second entry.
        var seen = new HashSet<(Vector3 Scale, bool Offered, float Popup, float Prize)>();
        game.Until(
            () =>
            {
                // The lowest alpha is taken, so one faded group is enough to show.
                var popup = block.HideOnCompleteGroup.Append(block.TitleText).Min(group => group.Alpha);
                seen.Add((get.LocalScale, game.Shows("GetSkinButton"), popup, block.Preview.LocalScale.X));
                return game.Shows("ContinueButton");
            },
            "the bar has filled");
        // Throughout, the button kept its scale and stayed hidden, the popup was opaque and the
        // prize had no size.
        Assert.Equal([(get.LocalScale, false, 1, 0)], seen);
    }

    [Fact]
    public void An_offer_made_twice_leaves_no_pulse_once_the_skin_is_declined()
    {
        using var game = TestGame.Start(Towards(Beach, progress: 95));
        var block = UntilOffered(game);
        var get = block.Parts.GetSkinButton.Transform;

        // The same bar shown again without a new setup fills up once more and offers again.
        block.Show(0, () => { });
        // Leaves time for the bar to fill again and the second offer to begin.
        game.Wait(2);

        game.Tap("LoseSkinButton");
        // A pulse changes the scale from frame to frame, so one value over 60 frames means that
        // neither offer's pulse is still running.
        var scales = new HashSet<Vector3>();
        for (var frame = 0; frame < 60; frame++)
        {
            scales.Add(get.LocalScale);
            game.Frames();
        }

        Assert.Single(scales);
    }

    /// <summary>
    /// Gives a callback for the start of the game, since the values must be saved before they are
    /// loaded.
    /// </summary>
    private static Action<PreferenceStore> Towards(string skinId, int progress) => saved =>
    {
        saved.SetString("Velomir.Skin.Progress.CurrentSkin", skinId);
        saved.SetInt("Velomir.Skin.Progress", progress);
    };

    /// <summary>
    /// A scale above 1 is the sign that the offer has begun, as the button grows when it pulses.
    /// </summary>
    private static SkinProgressDailyView UntilOffered(TestGame game)
    {
        game.Contexts.game.isLevelComplete = true;
        var block = game.Get<SkinProgressDailyView>("SkinProgress");
        game.Until(() => block.Parts.GetSkinButton.Transform.LocalScale.X > 1, "the get button pulses");
        return block;
    }

    /// <summary>
    /// Opening the popup is enough to add progress; no level has to be won. The frame number in the
    /// name tells apart the popups that one test opens.
    /// </summary>
    private static void Open(TestGame game, bool daily)
    {
        game.Wait(1);
        var popup = daily ? LevelEndTemplates.CompleteDaily() : LevelEndTemplates.CompleteWithSkin();
        game.OpenPopup($"Popup {Runtime.Clock.Frame}", popup);
        game.Frames(2);
    }
}
