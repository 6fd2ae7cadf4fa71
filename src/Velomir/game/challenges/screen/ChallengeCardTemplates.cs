namespace Velomir;

public static class ChallengeCardTemplates
{
    private const float Width = 376;
    private const float LotY = -352;
    private const float RewardY = -664;

    [Asset("ChallengeUiViewMoves")]
    public static SceneObject Moves() => Card(Localization.KeyChallengeTypeMoves, out var ui).With(new ChallengeUiViewMoves(ui));

    [Asset("ChallengeUiViewTime")]
    public static SceneObject Time() => Card(Localization.KeyChallengeTypeTime, out var ui).With(new ChallengeUiViewTime(ui));

    private static SceneObject Card(string typeKey, out ChallengeUi ui)
    {
        var padlock = Pictures.Stretched("challenges/shutter").Size(316, 400).At(Anchor.Top, 0, LotY)
            .Add(Pictures.Icon("skins/padlock", 170).At(0, -10));
        var fresh = Banner(Localization.KeyChallengeScreenAvailableLabel, Hue.Pink, 190);
        var failed = Banner(Localization.KeyChallengeScreenFailedBanner, Hue.Red, 230);
        var won = Banner(Localization.KeyChallengeScreenCompletedLabel, Hue.Green, 270)
            .Add(Pictures.Icon("icons/check", 84).At(Anchor.TopRight, -6, 2));
        var best = Pictures.Stretched("ui/counter").Size(280, 58).At(Anchor.Top, 0, LotY + 190)
            .Add(Text("Score", Fonts.Display(), 30, Color.White, out var score).Wrapping().Fill(14, 6, 14, 10));
        var reward = Reward(Localization.KeyChallengeScreenRewardLabel, out var amount);
        var replayReward = Reward(Localization.KeyChallengeScreenReplayRewardLabel, out var replayAmount);
        var closed = Pictures.Stretched("ui/pill").Tinted(Color.Hex(0xE9D3A6)).Size(296, 96).At(Anchor.Bottom, 0, 112)
            .Add(Text("UnlockLevel", Fonts.Heavy(), 46, Palettes.Cocoa, out var unlockLevel).Fill(24, 8, 24, 10));
        var unlock = Button("UnlockButton", UiButtonStyle.Accent2, Localization.KeyChallengeScreenAvailableButton).Glinting();
        var play = Button("PlayButton", UiButtonStyle.Accent1, Localization.KeyChallengeScreenUnlockedButton).Glinting();
        var retry = VideoButton("RetryButton", Localization.KeyChallengeScreenFailedButton);
        var replay = VideoButton("PlayAgainButton", Localization.KeyChallengeScreenCompletedButton);
        unlock.RequireComponent<UiButton>().Label.SceneObject.Fill(50, 14, 50, 70);
        unlock.Add(Price(out var price));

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

    private static SceneObject Text(string name, Font font, float size, Color color, out UiLabel label) =>
        Labels.Dynamic(name, UiLabelStyle.ButtonText, out label).Styled(font, size, color).OneLine();

    private static SceneObject Banner(string key, Hue hue, float width) => Pictures.Stretched(hue.Of("ui/button"))
        .Size(width, 70)
        .At(Anchor.Top, 0, LotY - 196)
        .Turned(0, 0, 4)
        .Add(Labels.Localized(UiLabelStyle.ButtonText, key).Styled(Fonts.Outlined(hue.Ink), 38, Color.White).OneLine()
            .Fill(22, 4, 22, 12));

    private static SceneObject Reward(string key, out UiLabel amount) => SceneObject.Ui("Reward",
            Labels.Localized(UiLabelStyle.PopupCopy, key).Styled(Fonts.Heavy(), 32, Palettes.Cocoa).OneLine().Across(1, -18, 40),
            Stacks.Row(6,
                    Pictures.Icon("icons/coin", 76),
                    Text("Amount", Fonts.Money(), 66, Color.White, out amount).Size(0, 80).SizedToText())
                .Across(0, 40, 80))
        .Size(300, 120)
        .At(Anchor.Top, 0, RewardY);

    private static SceneObject Price(out UiLabel price) => Stacks.Row(4,
            Pictures.Icon("icons/coin", 50),
            Text("Price", Fonts.Display(), 40, Color.White, out price).Size(0, 50).SizedToText())
        .Across(0, 48, 50);

    private static SceneObject Button(string name, UiButtonStyle style, string key)
    {
        var button = Buttons.Text(name, style, key, out var widget).Size(304, 140).At(Anchor.Bottom, 0, 112);
        widget.Label.SceneObject.Fill(50, 18, 50, 32);
        return button;
    }

    private static SceneObject VideoButton(string name, string key) =>
        Button(name, UiButtonStyle.Reward, key).Add(HudTemplates.VideoBadge());
}
