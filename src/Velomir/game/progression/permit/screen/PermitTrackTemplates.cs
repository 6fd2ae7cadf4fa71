namespace Velomir;

/// <summary>The list of the pass: two tracks of cells on either side of a road.</summary>
public static class PermitTrackTemplates
{
    /// <summary>How far the middle of a track is from the middle of the road.</summary>
    public const float TrackX = 316;

    private const float RoadWidth = 200;
    private const float FinishHeight = 450;
    private const float StartHeight = 190;

    /// <summary>The ground goes on this far, for when the list is pulled past an end.</summary>
    private const float Overhang = 900;

    public static SceneObject List(out ScrollView scroll, out PermitRoadView road)
    {
        var rows = Stacks.Column(0, Ground(out road).Floating(), Finish(), Start())
            .Set<StackLayout>(column => column.FitsContent = true)
            .Set<StackLayout>(column => column.Padding = new Edges(0, FinishHeight, 0, StartHeight))
            .Pivot(Anchor.Top)
            .Across(1, 0, 0);
        return Pictures.HitArea()
            .Named("ScrollView")
            .Add(rows)
            .With(new Mask())
            .With(scroll = new ScrollView(Axis.Vertical) { Content = rows.RectTransform });
    }

    [Asset(PermitRewardUiViewCell.AssetName)]
    public static SceneObject Row() => SceneObject.Ui("Row",
            Pictures.Solid(Palettes.Ink.WithA(0.45f)).Size(2 * TrackX, 14),
            Pictures.Icon(Hue.White.Of("ui/round"), 112)
                .Get(out Image disc)
                .Add(PermitTemplates.Text("Level", 54, out var number).Fill(14, 14, 14, 24))
                .With(new PermitRewardLevelView { Background = disc, LevelLabel = number }, out var level),
            Cell(out var free).At(-TrackX, 0),
            Cell(out var premium).At(TrackX, 0))
        .High(PermitRewardUiViewCell.Height)
        .With(new PermitRewardUiViewCell { FreemiumView = free, LevelView = level, PremiumView = premium });

    private static SceneObject Ground(out PermitRoadView road) => SceneObject.Ui("Ground",
            SceneObject.Ui("Tracks",
                    Tiled("permit/free").Anchors(Anchor.BottomLeft, Anchor.Top),
                    Tiled("permit/premium").Anchors(Anchor.Bottom, Anchor.TopRight),
                    Tiled("permit/road").Size(RoadWidth + 40, 0).Anchors(Anchor.Bottom, Anchor.Top))
                .Fill(0, -Overhang, 0, -Overhang),
            Pictures.Stretched("permit/lane")
                .Size(44, 0)
                .Pivot(Anchor.Bottom)
                .At(Anchor.Bottom, 0, StartHeight)
                .Keep(out var lane)
                .Add(
                    Effects.Glow(260, Color.Hex(0xBFE0FF).WithA(0.8f)).At(Anchor.Top),
                    Pictures.Icon("permit/car", 146).At(Anchor.Top).With(new Sway(2, 2, 1.4f))))
        .With(road = new PermitRoadView(lane.RectTransform));

    private static SceneObject Finish() => SceneObject.Ui("Finish",
            Tiled("permit/chequers").Across(0, 104, 64),
            Effects.Rays(620, Color.White.WithA(0.55f)),
            Pictures.Icon("mascot/flag", 230).At(190, 8).Turned(0, 0, -24),
            SceneObject.Ui("Mirror", Pictures.Icon("mascot/flag", 230).At(190, 8).Turned(0, 0, -24)).Turned(0, 180, 0),
            Pictures.Icon("permit/trophy", 240).At(0, -4))
        .Across(1, -FinishHeight / 2, FinishHeight)
        .Floating();

    private static SceneObject Start() => Pictures.Stretched("ui/counter")
        .Named("Start")
        .Across(0, StartHeight - 70, 140, inset: 60)
        .Floating()
        .Add(
            Pictures.Icon("icons/token", 96).At(Anchor.Left, 84),
            Labels.Localized(UiLabelStyle.ButtonText, Localization.KeyParkingPermitDescription)
                .Styled(Fonts.Heavy(), 40, Color.White)
                .Fill(160, 16, 70, 20));

    private static SceneObject Tiled(string sprite) => Pictures.Stretched(sprite).Set<Image>(image => image.IsTiled = true);

    private static SceneObject Cell(out PermitRewardButtonView view) => SceneObject.Ui("Cell",
            Pictures.HitArea().Get(out UiImage hitArea),
            Pictures.Stretched("permit/cell").Get(out UiImage background),
            SceneObject.Ui("Light", Effects.Rays(620, Color.White.WithA(0.7f)).At(-82, 6))
                .Fill(8, 8, 8, 22)
                .With(new Mask { CornerRadius = 36 })
                .Keep(out var light),
            Pictures.Stretched("permit/gloss"),
            Pictures.Icon((Sprite?)null, 164).At(-82, 8).Get(out UiImage icon),
            SceneObject.Ui("Skin",
                    Pictures.Icon((Sprite?)null, 184).At(-82, 10).Get(out UiImage skinIcon),
                    Effects.Sparkles(170, 150).At(-82, 10),
                    Labels.Dynamic("SkinName", UiLabelStyle.ButtonText, out var skinName)
                        .Styled(Fonts.Display(), 42, Color.White)
                        .Fill(176, 36, 14, 48))
                .Keep(out var skin),
            SceneObject.Ui("Locked", RewardPictures.Amount(62, out var amount).Fill(180, 40, 20, 52)).Keep(out var locked),
            SceneObject.Ui("Unlocked", Pictures.Icon("icons/check", 116).At(88, 8)).Keep(out var unlocked),
            Pictures.Icon("skins/padlock", 68).At(Anchor.TopRight, -18, -14).Named("Padlock").Keep(out var padlock),
            Pictures.Icon("icons/video", 68).At(Anchor.TopLeft, 18, -14).Named("Ad").Keep(out var ad),
            ClaimTag().Keep(out var tag),
            Effects.Burst().Get(out UiParticles burst),
            Tooltip(out var reason).With(new CanvasGroup { Alpha = 0 }, out var tooltip))
        .Size(360, 208)
        .Themed(new UiImageButton { Image = background, HitArea = hitArea })
        .Unthemed()
        .Get(out UiImageButton button)
        .With(view = new PermitRewardButtonView
        {
            Locked = locked,
            Unlocked = unlocked,
            Ad = ad,
            Background = background,
            Button = button,
            Skin = skin,
            SkinLabel = skinName,
            SkinIcon = skinIcon,
            RewardLabel = amount,
            Icon = icon,
            Notification = tooltip,
            NotificationLabel = reason,
            Padlock = padlock,
            Highlights = [light, tag],
            Burst = burst,
        });

    private static SceneObject ClaimTag() => Pictures.Stretched(Hue.Red.Of("permit/tab"))
        .Named("ClaimTag")
        .Size(200, 58)
        .At(Anchor.Bottom, 66, 10)
        .Add(Labels.Localized(UiLabelStyle.ButtonText, Localization.KeyParkingPermitRewardClaim)
            .Styled(Fonts.DisplayRed(), 36, Color.White)
            .OneLine()
            .Fill(30, 2, 30, 12));

    private static SceneObject Tooltip(out UiLabel reason) => Pictures.Stretched("permit/tooltip")
        .Named("Tooltip")
        .Size(400, 110)
        .At(0, 56)
        .Add(Labels.Dynamic("Reason", UiLabelStyle.LightButtonText, out reason)
            .Styled(Fonts.Heavy(), 38, Palettes.Ink)
            .OneLine()
            .Fill(24, 10, 24, 34));
}
