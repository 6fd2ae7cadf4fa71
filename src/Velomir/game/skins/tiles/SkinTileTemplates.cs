/*
 * Joins a card, a piece for its foot and a behaviour into one template for each asset name. Hinted
 * tiles carry a fixed text and the plain behaviour, which selects an unlocked skin but cannot
 * unlock one. Goal tiles pass an empty key and give the label to a behaviour that writes it. Offer
 * tiles add a button and hidden rays. The chains depend on their order, as With uses the out
 * variables that earlier calls have filled.
 */
namespace Velomir;

/// <summary>A tile for each way of unlocking, in a colour of its own and with a tag that says how.</summary>
public static class SkinTileTemplates
{
    /// <summary>
    /// The tag merely points to the screen's random unlock; tapping the locked tile does nothing.
    /// </summary>
    [Asset("Money Tile")]
    public static SceneObject Money() => Hinted(Hue.Blue, "icons/dice", Localization.KeySkinSelectorUnlockRandomButton);

    [Asset("Rewarded Random Tile")]
    public static SceneObject RewardedRandom() =>
        Hinted(Hue.Purple, "icons/video", Localization.KeySkinSelectorUnlockRandomRewardedButton);

    [Asset("Chest Tile")]
    public static SceneObject Chest() => Hinted(Hue.Orange, "skins/chest", Localization.KeySkinSelectorSkinButtonChestLock);

    [Asset("Permit Tile")]
    public static SceneObject Permit() => Hinted(Hue.Gold, "mascot/crown", Localization.KeyParkingPermitTitle);

    /// <summary>
    /// The tag's text is fixed by its key, so the label is not needed and the behaviour takes no
    /// argument.
    /// </summary>
    [Asset("Social Tile")]
    public static SceneObject Social() =>
        SkinTileParts.Card(Hue.Pink, SkinTileParts.Tag("icons/heart", Localization.KeySkinSelectorSkinButtonInstagramLock, out _))
            .With(new CustomSkinSelectionInstagramUnlockView());

    [Asset("Level Tile")]
    public static SceneObject Level() => SkinTileParts.Card(Hue.Teal, SkinTileParts.Tag("mascot/flag", "", out var text))
        .With(new CustomSkinSelectionLevelUnlockView(text));

    [Asset("Challenge Tile")]
    public static SceneObject Challenge() => SkinTileParts.Card(Hue.Red, SkinTileParts.Tag("icons/star", "", out var text))
        .With(new SkinSelectionChallengeUnlockView(text));

    [Asset("Time Tile")]
    public static SceneObject Time() => SkinTileParts.Card(Hue.Teal, SkinTileParts.Tag("skins/clock", "", out var text))
        .With(new SkinSelectionTimeUnlockView(text));

    /// <summary>
    /// The backing is passed before the button so that it lies behind it. The price is written on
    /// the button's own label.
    /// </summary>
    [Asset("Buy Tile")]
    public static SceneObject Buy() => SkinTileParts
        .Card(Hue.Blue, SkinTileParts.Backing(), SkinTileParts.Offer(UiButtonStyle.Accent1, "icons/coin", "", out var buy))
        .Rayed(out var rays)
        .With(new SkinSelectionBuyUnlockView { BuyButton = buy, CostLabel = buy.Label, RotatorImage = rays });

    /// <summary>
    /// A video is on offer for as long as the skin is locked, so there is no progress tag to show
    /// in its place.
    /// </summary>
    [Asset("Rewarded Tile")]
    public static SceneObject Rewarded() => SkinTileParts.Card(Hue.Pink, VideoOffer(out var buy))
        .Rayed(out var rays)
        .With(new SkinSelectionRewardedUnlockView { BuyButton = buy, RotatorImage = rays, ShowObjects = [] });

    /// <summary>
    /// Button and tag share the foot and take turns: the button shows once the locked skin is
    /// unlockable, the tag until then.
    /// </summary>
    [Asset("Hidden Progress Tile")]
    public static SceneObject HiddenProgress() => SkinTileParts.Card(Hue.Teal, VideoOffer(out var buy), ProgressTag(out var tag))
        .Rayed(out var rays)
        .With(new SkinSelectionProgressUnlockView { BuyButton = buy, RotatorImage = rays, ShowObjects = [tag] });

    /// <summary>
    /// The card is kept midway because the behaviour also needs its padlock, which it hides while
    /// the video is on offer.
    /// </summary>
    [Asset("Progress Tile")]
    public static SceneObject Progress() => SkinTileParts.Card(Hue.Teal, VideoOffer(out var buy), ProgressTag(out var tag))
        .Rayed(out var rays)
        .Keep(out var card)
        .With(new CustomSkinSelectionProgressUnlockView
        {
            BuyButton = buy,
            RotatorImage = rays,
            ShowObjects = [tag],
            LockIcon = card.Find("Padlock")!,
        });

    private static SceneObject Hinted(Hue hue, string icon, string key) =>
        SkinTileParts.Card(hue, SkinTileParts.Tag(icon, key, out _)).With(new SkinSelectionBase());

    /// <summary>
    /// Hands out the whole tag and not its label, since the behaviour switches it on and off and
    /// leaves its text alone.
    /// </summary>
    private static SceneObject ProgressTag(out SceneObject tag) =>
        SkinTileParts.Tag("mascot/flag", Localization.KeySkinSelectorSkinButtonProgressLock, out _).Keep(out tag);

    private static SceneObject VideoOffer(out UiButton button) =>
        SkinTileParts.Offer(UiButtonStyle.Reward, "icons/video", Localization.KeySkinSelectorSkinButtonVideoLock, out button);
}
