using static Velomir.Desktop.Tests.Landmarks;

namespace Velomir.Desktop.Tests;

/// <summary>The game as a player meets it on a desktop: framed and placed by a window manager, at the size it chooses.</summary>
public sealed class WindowManagerTests
{
    private const int Coins = 5000;
    private const int FirstDailyGift = 25;
    private const int FirstLuckyPick = 200;

    private const int ClaimGreen = 0x6BD33D;
    private const int GarageOrange = 0xFF9622;
    private const int LuckyPickGreen = 0x58CA38;

    private static readonly Vector2 ClaimButton = new(300, 250);
    private static readonly Vector2 GarageButton = new(116, 730);
    private static readonly Vector2 LuckyPickButton = new(80, 213);
    private static readonly Vector2 SoundRow = new(400, 1420);
    private static readonly Vector2 Banner = new(540, UiBanner.StripHeight / 2f);

    /// <summary>Each tap is pressed and released back to back, as a quick finger or a touchpad's tap gives them.</summary>
    [Fact]
    public void One_quick_tap_is_one_click_on_a_reward_a_banner_a_screen_a_purchase_and_a_switch()
    {
        using var game = new WindowedGame(new VirtualDisplay("1080x1920", withWindowManager: true));
        game.Save(new()
        {
            ["Game.Currency"] = Coins,
            ["Velomir.CompletedLevels"] = 10,
            ["Velomir.HighestLevel"] = 10,
            ["Tutorial.Complete"] = 1,
            ["Challenge.Reminded"] = 1,
        });
        game.Start(size: null);

        game.UntilSteady(ClaimButton, ClaimGreen, "the daily gift is shown");
        game.Display.Tap(ClaimButton);
        game.Until(() => game.SavedInt("Game.Currency") == Coins + FirstDailyGift, "the gift is paid");

        game.UntilSteady(PauseBar, White, "the lot is back");

        // The banner is no button, which would take one click a frame whatever the window delivers.
        game.Display.Tap(Banner);
        game.Until(() => game.Logged("TrackBannerClick") > 0, "the banner is clicked");
        Thread.Sleep(500);
        Assert.Equal(1, game.Logged("TrackBannerClick"));

        game.Display.Tap(PauseBar);
        game.UntilSteady(GarageButton, GarageOrange, "the garage button is shown");
        game.Display.Tap(GarageButton);
        game.UntilSteady(LuckyPickButton, LuckyPickGreen, "the skins are shown");
        Assert.Equal(1, game.Logged("TrackSkinSelectorButton"));
        game.Display.Tap(LuckyPickButton);
        game.Until(() => game.Logged("TrackSkinUnlocked") > 0, "a skin is picked");
        game.Until(() => game.SavedInt("Game.Currency") == Coins + FirstDailyGift - FirstLuckyPick, "the pick is paid");

        game.Display.Press("Escape");
        game.UntilSteady(PlayButton, PlayGreen, "the menu is back");
        game.Display.Tap(SettingsButton);
        game.UntilSteady(SwitchLeft, SwitchOn, "the sound switch is on");
        game.Display.Tap(SoundRow);
        game.Until(() => game.Logged("Button: sound") > 0, "the sound is switched");
        Thread.Sleep(500);
        Assert.Equal(1, game.Logged("Button: sound"));
        game.UntilColor(SwitchRight, SwitchOff, "the sound switch is off");
        game.Until(() => game.SavedInt("Ostrum.Audio.Muted") == 1, "the mute is saved");

        Assert.Equal(0, game.Program.Terminate());
        Assert.Equal(Coins + FirstDailyGift - FirstLuckyPick, game.SavedInt("Game.Currency"));
        Assert.Equal(1, game.Logged("TrackSkinUnlocked"));
        Assert.DoesNotMatch(" (Error|Fatal) ", game.Log);
    }
}
