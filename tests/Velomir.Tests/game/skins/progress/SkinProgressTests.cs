namespace Velomir.Tests;

public sealed class SkinProgressTests
{
    private const string Beach = "BeachEnvironment";

    [Fact]
    public void Each_win_adds_to_the_same_skin_and_continue_waits_for_the_bar()
    {
        using var game = TestGame.Create().Configure("Velomir SkinConfig", "MaxProgress", 16).Run();
        var targets = new HashSet<string>();
        foreach (var expected in new[] { 15, 30 })
        {
            game.Contexts.game.isLevelComplete = true;
            game.Until("SkinProgress");
            game.Wait(1.2f);
            Assert.False(game.Shows("ContinueButton"));
            game.Until("ContinueButton");
            Assert.Equal($"{expected}%", game.Get<UiLabel>("Percent").Text);
            targets.Add(game.Contexts.game.skinProgressCurrentSkin.Value);
            game.Tap("ContinueButton");
            game.Wait(1);
        }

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

        game.PlayVideo("GetSkinButton", AdOutcome.NotReady);
        game.Wait(4);
        Assert.False(game.Skin(Beach).isSkinUnlocked || game.Shows("ContinueButton"));
        game.Tap(taken ? "GetSkinButton" : "LoseSkinButton");
        if (taken)
            game.WatchAd();
        game.Tap("ContinueButton");

        Assert.Equal((taken, !taken), (game.Wears(Beach), game.Skin(Beach).isSkinUnlockable));
        Assert.Equal(0, game.Contexts.game.skinProgress.Value);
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
        foreach (var skin in SkinService.GetLockedSkins(SkinUnlockType.Progress))
            game.Skin(skin.Id).isSkinUnlocked = skin.Id != Beach || !locked;

        Open(game, daily);
        game.Until("ContinueButton");

        Assert.Equal((locked, locked), (game.Shows("SkinProgress"), game.Contexts.game.skinProgress.Value > 0));
    }

    private static Action<PreferenceStore> Towards(string skinId, int progress) => saved =>
    {
        saved.SetString("Velomir.Skin.Progress.CurrentSkin", skinId);
        saved.SetInt("Velomir.Skin.Progress", progress);
    };

    private static void Open(TestGame game, bool daily)
    {
        game.Wait(1);
        var popup = daily ? LevelEndTemplates.CompleteDaily() : LevelEndTemplates.CompleteWithSkin();
        game.OpenPopup($"Popup {Runtime.Clock.Frame}", popup);
        game.Frames(2);
    }
}
