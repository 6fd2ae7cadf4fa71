using static Velomir.Desktop.Tests.Landmarks;

namespace Velomir.Desktop.Tests;

/// <summary>The game as a player meets it on a desktop: framed and placed by a window manager, at the size it chooses.</summary>
public sealed class WindowManagerTests
{
    private const int Coins = 5000;
    private const int FirstDailyGift = 25;
    private const int FirstLuckyPick = 200;

    private const int LuckyPickGreen = 0x58CA38;

    private static readonly Vector2 ClaimButton = new(300, 250);
    private static readonly Vector2 GarageButton = new(116, 730);
    private static readonly Vector2 LuckyPickButton = new(80, 213);
    private static readonly Vector2 SoundRow = new(400, 1420);
    private static readonly Vector2 Banner = new(540, UiBanner.StripHeight / 2f);

    /// <summary>
    /// Each tap is pressed and released back to back, as a quick finger or a touchpad's tap gives them, once the game says
    /// that what it lands on takes presses. Halfway, the buttons are swapped for a left hand.
    /// </summary>
    [Fact]
    public void One_quick_tap_is_one_click_on_a_reward_a_banner_a_screen_a_purchase_and_a_switch_with_either_hand()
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

        game.UntilTakesPresses(DailyPopup);
        game.Display.Tap(ClaimButton);
        game.Until(() => game.SavedInt("Game.Currency") == Coins + FirstDailyGift, "the gift is paid");
        game.UntilClosed(DailyPopup);

        // The banner is no button, which would take one click a frame whatever the window delivers.
        game.Display.Tap(Banner);
        game.Until(() => game.Logged("TrackBannerClick") > 0, "the banner is clicked");

        // The physical button that a left hand presses is not the one that it stands for.
        game.Display.SwapButtons();
        game.Display.Tap(Banner);
        game.Until(() => game.Logged("TrackBannerClick") > 1, "the banner is clicked by the left hand");

        game.Display.Tap(PauseBar);
        game.UntilTakesPresses(Menu);
        Assert.Equal(2, game.Logged("TrackBannerClick"));
        game.Display.Tap(GarageButton);
        game.UntilTakesPresses(Skins);
        game.UntilColor(LuckyPickButton, LuckyPickGreen, "the lucky pick is shown");
        Assert.Equal(1, game.Logged("TrackSkinSelectorButton"));
        game.Display.Tap(LuckyPickButton);
        game.Until(() => game.Logged("TrackSkinUnlocked") > 0, "a skin is picked");
        game.Until(() => game.SavedInt("Game.Currency") == Coins + FirstDailyGift - FirstLuckyPick, "the pick is paid");

        // The skins open over the menu, which stays where it is and takes presses again once they have gone.
        game.Display.Press("Escape");
        game.UntilClosed(Skins);
        game.Display.Tap(SettingsButton);
        game.UntilTakesPresses(Settings);
        game.UntilColor(SwitchLeft, SwitchOn, "the sound switch is on");
        game.Display.Tap(SoundRow);
        game.Until(() => game.SavedInt("Ostrum.Audio.Muted") == 1, "the mute is saved");
        game.UntilColor(SwitchRight, SwitchOff, "the sound switch is off");

        Assert.Equal(0, game.Program.Terminate());
        Assert.Equal(1, game.Logged("Button: sound"));
        Assert.Equal(1, game.SavedInt("Ostrum.Audio.Muted"));
        Assert.Equal(Coins + FirstDailyGift - FirstLuckyPick, game.SavedInt("Game.Currency"));
        Assert.Equal(1, game.Logged("TrackSkinUnlocked"));
        Assert.Equal(2, game.Logged("TrackBannerClick"));
        Assert.DoesNotMatch(" (Error|Fatal) ", game.Log);
    }
}
