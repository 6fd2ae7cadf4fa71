namespace Velomir;

public static class PermitTemplates
{
    private const float HeroHeight = 640;

    public static SceneObject Button() => Buttons.Tile("PermitButton", "permit/icon", Hue.Purple, out var button)
        .Add(Pictures.Stretched("ui/counter")
            .Across(0, 2, 54, inset: -10)
            .Add(Text("TimeLeft", 30, out var time).Fill(14, 4, 14, 8)))
        .Badged(out var badge)
        .With(new ParkingPermitButton { Button = button, Notification = badge, SeasonEndLabel = time });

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

    [Asset(ParkingPermitRewardClaimPopupView.AssetName)]
    public static SceneObject ClaimPopup() => Popups.Card(
            Popups.Ribbon(Labels.Dynamic("Title", UiLabelStyle.PopupTitle, out var title), Hue.Purple),
            Popups.Well(500,
                SceneObject.Ui("Reward",
                        Pictures.Icon(Hue.Purple.Of("permit/rosette"), 400).With(new AutoRotateView(new Vector3(0, 0, 9))),
                        Pictures.Icon((Sprite?)null, 400).Named("Preview").With(new Sway(6, 3, 2.6f)).Get(out Image preview),
                        Effects.Sparkles(560, 380))
                    .Size(400, 400)
                    .At(0, 36)
                    .Keep(out var reward),
                Text("Subtitle", 66, out var subtitle).Across(0, 62, 84, inset: 30)),
            Buttons.Text("GetButton", UiButtonStyle.Reward, Localization.KeyParkingPermitUnlock, out var get, "icons/video")
                .Glinting()
                .With(new CanvasGroup()),
            Buttons.Text("CloseButton", UiButtonStyle.Subtle, Localization.KeyParkingPermitClose, out var close).Size(420, 110))
        .Crowned(Mascots.Stylish())
        .Celebrating()
        .With(new ParkingPermitRewardClaimPopupView
        {
            Title = title,
            Subtitle = subtitle,
            GetButton = get,
            CloseButton = close,
            Preview = preview,
            RewardContainer = reward.Transform,
        });

    /// <summary>An engine revs, and a fanfare climbs with the car.</summary>
    [Asset("Permit Level Up")]
    public static AudioClip LevelUpSound() => new Synth(1.8f)
        .Glide(Timbre.Reed, Note.Hertz("C3"), Note.Hertz("C4"), at: 0, length: 0.5f, gain: 0.18f, Envelope.Held)
        .Melody(Timbre.Pluck, "C5 E5 G5 C6 E6", at: 0.1f, step: 0.09f, length: 0.25f)
        .Melody(Timbre.Bell, "G5 C6 G6", at: 0.58f, step: 0.02f, length: 0.9f, gain: 0.5f)
        .Echo(delay: 0.16f, feedback: 0.2f)
        .ToClip(0.45f);

    /// <summary>One outlined line that code sets.</summary>
    public static SceneObject Text(string name, float size, out UiLabel label) =>
        Labels.Dynamic(name, UiLabelStyle.ButtonText, out label).Styled(Fonts.Display(), size, Color.White).OneLine();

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
                Text("SeasonEnd", 40, out time).Fill(78, 8, 24, 12)),
            Pictures.Stretched("permit/trim").Across(0, 0, 40),
            Tab(Hue.Blue, "icons/star", Localization.KeyParkingPermitFree, -PermitTrackTemplates.TrackX),
            Tab(Hue.Gold, "mascot/crown", Localization.KeyParkingPermitPremium, PermitTrackTemplates.TrackX),
            Progress(out progress).At(Anchor.Bottom, 0, 116));

    private static SceneObject Ticket() => Pictures.Stretched("permit/ticket").Size(620, 262).Add(
        Pictures.Icon("icons/token", 132).At(Anchor.Left, 100, 4),
        Labels.Localized(UiLabelStyle.Title, Localization.KeyParkingPermitTitle)
            .Styled(Fonts.Gilded(Hue.Purple.Ink, Palettes.Cream), 86, Color.White)
            .Fill(200, 22, 36, 34));

    private static SceneObject Progress(out ParkingPermitProgressView view) => SceneObject.Ui("Progress",
            Pictures.Stretched("ui/groove").Fill(60, 14, 220, 14).Add(
                Pictures.Stretched(Hue.Pink.Of("ui/bar")).Fill(30, 8, 26, 7).Get(out Image fill),
                Text("Tokens", 46, out var tokens).Fill(70, 4, 60, 8)),
            Pictures.Icon("icons/token", 116).At(Anchor.Left, 58),
            Pictures.Stretched(Hue.Purple.Of("permit/tab"))
                .Size(270, 92)
                .At(Anchor.Right, -135)
                .Add(Text("NextLevel", 44, out var level).Fill(24, 6, 24, 18)),
            Effects.Confetti(burstWhenShown: 0).At(0, 0).Get(out UiParticles confetti))
        .Size(960, 104)
        .With(view = new ParkingPermitProgressView
        {
            ProgressLabel = tokens,
            LevelLabel = level,
            ProgressImage = fill,
            Confetti = confetti,
        });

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
