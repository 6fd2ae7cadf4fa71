/*
 * Builds the permit's main screen from nested pieces. Screen puts the list from
 * PermitTrackTemplates under the picture from Hero, and Hero in turn places Ticket, Progress and
 * two Tabs. Parts that change at run time come back through out parameters and are handed to
 * ParkingPermitMainScreenView at the end, so the pieces must be built before that view. Positions
 * are fixed numbers that depend on one another; the tabs, for one, take their x from the list's
 * TrackX.
 */
namespace Velomir;

/// <summary>The pass's screen: its list under a night-time picture that shows the season and the tokens.</summary>
public static class PermitScreenTemplates
{
    /// <summary>
    /// The list begins at 640 - 10 = 630 below the top, so it reaches 10 units under the picture
    /// and no gap shows between them.
    /// </summary>
    private const float HeroHeight = 640;

    [Asset(ParkingPermitMainScreenView.AssetName)]
    public static SceneObject Screen() => Screens.Plain(
            PermitTrackTemplates.List(out var scroll, out var road).Fill(0, HeroHeight - 10, 0, 0),
            Hero(out var time, out var progress),
            CurrencyCounters.Coins(out _))
        .Set<UiScreen>(screen => screen.BackButton.SceneObject.At(Anchor.TopLeft, 98, -102).SetActive(true))
        .With(new ParkingPermitMainScreenView
        {
            ProgressView = progress,
            Scroll = scroll,
            ScrollRect = scroll.Content,
            SeasonEndLabel = time,
            Road = road,
        });

    /// <summary>
    /// Spans the top 640 units: its middle lies 320 below the edge. It takes the pointer so that a
    /// press on it does not go through to the list. The tabs stand at -316 and 316, over the
    /// middles of the two tracks. The progress bar covers 64 to 168 above the bottom edge, which
    /// keeps it clear of the tabs.
    /// </summary>
    private static SceneObject Hero(out UiLabel time, out ParkingPermitProgressView progress) => Pictures
        .Stretched("permit/night")
        .Named("Hero")
        .TakingPointer()
        .Across(1, -HeroHeight / 2, HeroHeight)
        .Add(
            SceneObject.Ui("Light", Effects.Rays(1700, Color.Hex(0xFFD9FF).WithA(0.3f)).At(110, 10)).With(new Mask()),
            Pictures.Stretched("permit/skyline").Across(0, 190, 380),
            Effects.Sparkles(1040, 400).At(0, 40),
            Mascots.Champion().Scaled(0.57f).At(-318, -26).Turned(0, 0, 5),
            Ticket().At(200, 16).Turned(0, 0, 3).With(new Sway(3, 1, 5)),
            Pictures.Stretched("ui/counter").Size(470, 76).At(Anchor.Top, -30, -102).Add(
                Pictures.Icon("skins/clock", 84).At(Anchor.Left, 26),
                PermitTemplates.Text("SeasonEnd", 40, out time).Fill(78, 8, 24, 12)),
            Pictures.Stretched("permit/trim").Across(0, 0, 40),
            Tab(Hue.Blue, "icons/star", Localization.KeyParkingPermitFree, -PermitTrackTemplates.TrackX),
            Tab(Hue.Gold, "mascot/crown", Localization.KeyParkingPermitPremium, PermitTrackTemplates.TrackX),
            Progress(out progress).At(Anchor.Bottom, 0, 116));

    /// <summary>
    /// The icon is 132 wide around x = 100 and so ends at 166; the title starts at 200 to stay
    /// clear of it.
    /// </summary>
    private static SceneObject Ticket() => Pictures.Stretched("permit/ticket").Size(620, 262).Add(
        Pictures.Icon("icons/token", 132).At(Anchor.Left, 100, 4),
        Labels.Localized(UiLabelStyle.Title, Localization.KeyParkingPermitTitle)
            .Styled(Fonts.Gilded(Hue.Purple.Ink, Palettes.Cream), 86, Color.White)
            .Fill(200, 22, 36, 34));

    /// <summary>
    /// The groove runs from 60 to 740 of the 960 units. The token covers its start, up to 116, and
    /// the level plate its end, from 690, so a change of size or inset here must keep those
    /// overlaps. The confetti does not burst on being shown; that is left to the holder of the
    /// view. The view is assigned inside With, so the caller gets the same object that is attached.
    /// </summary>
    private static SceneObject Progress(out ParkingPermitProgressView view) => SceneObject.Ui("Progress",
            Pictures.Stretched("ui/groove").Fill(60, 14, 220, 14).Add(
                Pictures.Stretched(Hue.Pink.Of("ui/bar")).Fill(30, 8, 26, 7).Get(out Image fill),
                PermitTemplates.Text("Tokens", 46, out var tokens).Fill(70, 4, 60, 8)),
            Pictures.Icon("icons/token", 116).At(Anchor.Left, 58),
            Pictures.Stretched(Hue.Purple.Of("permit/tab"))
                .Size(270, 92)
                .At(Anchor.Right, -135)
                .Add(PermitTemplates.Text("NextLevel", 44, out var level).Fill(24, 6, 24, 18)),
            Effects.Confetti(burstWhenShown: 0).At(0, 0).Get(out UiParticles confetti))
        .Size(960, 104)
        .With(view = new ParkingPermitProgressView
        {
            ProgressLabel = tokens,
            LevelLabel = level,
            ProgressImage = fill,
            Confetti = confetti,
        });

    /// <summary>
    /// The x is measured from the middle of the picture's bottom edge. The icon ends at 101 and the
    /// text starts at 104, so a larger icon needs a larger left inset.
    /// </summary>
    private static SceneObject Tab(Hue hue, string icon, string key, float x) => Pictures.Stretched(hue.Of("permit/tab"))
        .Size(380, 84)
        .At(Anchor.Bottom, x, -6)
        .Add(
            Pictures.Icon(icon, 70).At(Anchor.Left, 66, 6),
            Labels.Localized(UiLabelStyle.ButtonText, key)
                .Styled(Fonts.Outlined(hue.Ink), 46, Color.White)
                .OneLine()
                .Fill(104, 6, 50, 18));
}
