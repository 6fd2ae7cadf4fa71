/*
 * Builds the scene objects for one row of the pass and hands their parts to the views that drive
 * them. Row calls Cell once for each track and sets the level's disc between the two. Parts are
 * caught in out variables while the tree is built, then given to the view in its initializer, so a
 * part must be made before the view that needs it. Texts, icons and states are left for the views
 * to fill in.
 */
namespace Velomir;

/// <summary>A row of the pass's list: its level in the road, and a reward on each track.</summary>
public static class PermitCellTemplates
{
    /// <summary>
    /// The cells stand TrackX to the left and right of the middle, so a bar of twice that width
    /// runs from the centre of one to the centre of the other. The height must remain
    /// PermitRewardUiViewCell.Height, since the road measures its length in rows of that size.
    /// </summary>
    [Asset(PermitRewardUiViewCell.AssetName)]
    public static SceneObject Row() => SceneObject.Ui("Row",
            Pictures.Solid(Palettes.Ink.WithA(0.45f)).Size(2 * PermitTrackTemplates.TrackX, 14),
            Pictures.Icon(Hue.White.Of("ui/round"), 112)
                .Get(out Image disc)
                .Add(PermitTemplates.Text("Level", 54, out var number).Fill(14, 14, 14, 24))
                .With(new PermitRewardLevelView { Background = disc, LevelLabel = number }, out var level),
            Cell(out var free).At(-PermitTrackTemplates.TrackX, 0),
            Cell(out var premium).At(PermitTrackTemplates.TrackX, 0))
        .High(PermitRewardUiViewCell.Height)
        .With(new PermitRewardUiViewCell { FreemiumView = free, LevelView = level, PremiumView = premium });

    /// <summary>
    /// Makes the cell with the parts for all its states at once, and PermitRewardButtonView
    /// switches them. Locked holds the amount and shows until the reward is claimed, even while it
    /// can be claimed; Unlocked holds the tick that replaces it. The light and the claim tag go
    /// into Highlights and so appear together. The tooltip starts at alpha 0, and only Refuse fades
    /// it in. At 208 high in a row of 264, a cell leaves 56 between itself and the next.
    /// </summary>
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

    /// <summary>
    /// The wording is fixed by its key, so the label needs no out variable and the view only
    /// switches the whole tag.
    /// </summary>
    private static SceneObject ClaimTag() => Pictures.Stretched(Hue.Red.Of("permit/tab"))
        .Named("ClaimTag")
        .Size(200, 58)
        .At(Anchor.Bottom, 66, 10)
        .Add(Labels.Localized(UiLabelStyle.ButtonText, Localization.KeyParkingPermitRewardClaim)
            .Styled(Fonts.DisplayRed(), 36, Color.White)
            .OneLine()
            .Fill(30, 2, 30, 12));

    /// <summary>
    /// The label goes out to the view, as Refuse writes a new reason each time. At 400 wide, the
    /// bubble is 40 wider than its cell.
    /// </summary>
    private static SceneObject Tooltip(out UiLabel reason) => Pictures.Stretched("permit/tooltip")
        .Named("Tooltip")
        .Size(400, 110)
        .At(0, 56)
        .Add(Labels.Dynamic("Reason", UiLabelStyle.LightButtonText, out reason)
            .Styled(Fonts.Heavy(), 38, Palettes.Ink)
            .OneLine()
            .Fill(24, 10, 24, 34));
}
