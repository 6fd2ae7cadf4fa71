/*
 * Assembles one card layout for both types of challenge, which differ here in the title's key and
 * in the view class attached. Card builds the parts of all five states at once, adds them to a
 * single object and passes out the ChallengeUi that says which parts belong to which state. The
 * view keeps that ChallengeUi and switches parts on and off through it, so a card is not rebuilt
 * when its challenge or state changes.
 */
using static Velomir.ChallengeCardParts;

namespace Velomir;

/// <summary>A challenge's card, in a layer for each of its states.</summary>
public static class ChallengeCardTemplates
{
    private const float Width = 376;

    /// <summary>
    /// The asset name has to be "ChallengeUiView" followed by the challenge's type, because
    /// ChallengeUiViewCell puts it together that way: the type "Moves" loads this card.
    /// </summary>
    [Asset("ChallengeUiViewMoves")]
    public static SceneObject Moves() => Card(Localization.KeyChallengeTypeMoves, out var ui).With(new ChallengeUiViewMoves(ui));

    [Asset("ChallengeUiViewTime")]
    public static SceneObject Time() => Card(Localization.KeyChallengeTypeTime, out var ui).With(new ChallengeUiViewTime(ui));

    private static SceneObject Card(string typeKey, out ChallengeUi ui)
    {
        var padlock = Shutter();
        var fresh = Banner(Localization.KeyChallengeScreenAvailableLabel, Hue.Pink, 190);
        var failed = Banner(Localization.KeyChallengeScreenFailedBanner, Hue.Red, 230);
        var won = Banner(Localization.KeyChallengeScreenCompletedLabel, Hue.Green, 270)
            .Add(Pictures.Icon("icons/check", 84).At(Anchor.TopRight, -6, 2));
        var best = Best(out var score);
        var reward = Reward(Localization.KeyChallengeScreenRewardLabel, out var amount);
        // An object of its own beside reward, since it carries a different amount and caption.
        // Only Completed lists it, in reward's place, as both stand at the same spot.
        var replayReward = Reward(Localization.KeyChallengeScreenReplayRewardLabel, out var replayAmount);
        var closed = Closed(out var unlockLevel);
        var unlock = UnlockButton(out var price);
        var play = Button("PlayButton", UiButtonStyle.Accent1, Localization.KeyChallengeScreenUnlockedButton).Glinting();
        var retry = VideoButton("RetryButton", Localization.KeyChallengeScreenFailedButton);
        var replay = VideoButton("PlayAgainButton", Localization.KeyChallengeScreenCompletedButton);

        // The states' parts are added after the lot, so that the shutter is drawn over the
        // miniature and not behind it.
        var card = SceneObject.Ui("Card",
                Pictures.Stretched("challenges/card"),
                Pictures.Stretched("challenges/card-frame").Get(out UiImage frame),
                Pictures.Stretched("challenges/card-face"),
                Labels.Localized(UiLabelStyle.ButtonText, typeKey).Styled(Fonts.Display(), 40, Color.White).OneLine()
                    .Across(1, -96, 56, inset: 28),
                SceneObject.Ui("Lot").Size(284, 368).At(Anchor.Top, 0, LotY).With(new LotMiniature(), out var lot),
                Pictures.Icon(Hue.White.Of("ui/round"), 124).At(Anchor.Top, 0, -2)
                    .Add(Text("Number", Fonts.Heavy(), 62, Palettes.Ink, out var number).Fill(16, 14, 16, 24)))
            .Add(padlock, fresh, failed, won, best, reward, replayReward, closed, unlock, play, retry, replay)
            .Size(Width, 920);
        // Each entry names the full set of objects for its state, so reward is repeated in four of
        // them. A new part has to be listed here as well as added to the card: SetState touches
        // listed objects only, and an unlisted one would stay visible in all states.
        ui = new ChallengeUi
        {
            StateConfigs =
            [
                new(ChallengeState.Unavailable, Color.Hex(0xA9B2D6), padlock, reward, closed),
                new(ChallengeState.Available, Color.Hex(0xFFB42E), fresh, reward, unlock),
                new(ChallengeState.Unlocked, Color.Hex(0x45AEFF), reward, play),
                new(ChallengeState.Failed, Color.Hex(0xFF626A), failed, reward, retry),
                new(ChallengeState.Completed, Color.Hex(0x6BDC48), won, best, replayReward, replay),
            ],
            ColoredImages = [frame],
            RewardAmount = [amount],
            ChallengeLevelLabel = number,
            ReplayRewardAmountLabel = replayAmount,
            ScoreLabel = score,
            UnlockCostsLabel = price,
            UnavailableLabel = unlockLevel,
            UnlockButton = unlock.RequireComponent<UiButton>(),
            PlayButton = play.RequireComponent<UiButton>(),
            PlayAgainButton = replay.RequireComponent<UiButton>(),
            RetryButton = retry.RequireComponent<UiButton>(),
            Lot = lot,
        };
        return card;
    }
}
