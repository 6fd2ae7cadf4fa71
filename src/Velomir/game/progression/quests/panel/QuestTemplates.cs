/*
 * Builds the quest panel and the cards in it. Panel makes a column with a QuestsView that holds
 * Card as its template, and the view makes one card from it for each quest entity when it wakes.
 * Card lays two faces over the same area, one for a running quest and one for a finished one, and
 * hands their parts to a QuestBaseView. The small builders below return a scene object and pass
 * the part that the view needs out through an out parameter, so the parts must be built before the
 * view is.
 */
namespace Velomir;

public static class QuestTemplates
{
    /// <summary>
    /// Shared by the column and its cards. The column starts with height 0 and grows with its
    /// content, so only its width is fixed.
    /// </summary>
    private const float Width = 980;
    /// <summary>
    /// The insets of the texts are reckoned from this height: the description keeps 140 - 14 - 78 =
    /// 48, and the bar 140 - 66 - 26 = 48, with 4 between them. A new height needs new insets.
    /// </summary>
    private const float CardHeight = 140;
    /// <summary>
    /// Left inset of the texts, which clears the round picture: that is 112 wide around x = 78, so
    /// it ends at 134.
    /// </summary>
    private const float TextLeft = 152;

    /// <summary>The cards hang down from its position.</summary>
    public static SceneObject Panel(out QuestsView view) => Stacks.Column(12)
        .Named("Quests")
        .Size(Width, 0)
        .Pivot(Anchor.Top)
        .Set<StackLayout>(column => column.FitsContent = true)
        .With(new CanvasGroup(), out var group)
        .With(view = new QuestsView { CardTemplate = new Template("Quest", Card), CanvasGroup = group });

    private static SceneObject Card()
    {
        // One template serves all quests, so the icon has no sprite here and the texts have no
        // content; the references go to the view instead.
        var active = Face("Active", "quests/card",
            Pictures.Icon("quests/socket", 112).At(Anchor.Left, 78, 4),
            Pictures.Icon(sprite: (Sprite?)null, 108).Named("Icon").At(Anchor.Left, 78, 4).Get(out UiImage icon),
            Text("Description", Fonts.Heavy(), 37, Palettes.Ink, out var description).Fill(TextLeft, 14, 400, 78),
            Bar(out var fill, out var earned, out var progress).Fill(TextLeft - 2, 66, 400, 26),
            Pictures.Icon("icons/coin", 66).Named("RewardIcon").At(Anchor.Right, -322, 26).Get(out UiImage rewardImage),
            Text("Reward", Fonts.Money(), 42, Color.White, out var reward)
                .Aligned(Anchor.Center)
                .Size(130, 56)
                .At(Anchor.Right, -322, -22),
            VideoButton("SkipQuestButton", UiButtonStyle.Reward, Localization.KeyQuestsSkip, out var skip));
        // The cool-down takes the same height and inset as the bar on the other face, so the
        // second row stays in place when the faces change over.
        var done = Face("Done", "quests/card-done",
            Pictures.Medallion("icons/check", Hue.White, 112).At(Anchor.Left, 76, 2),
            Labels.Localized(UiLabelStyle.ButtonText, Localization.KeyQuestCompleted)
                .Styled(Fonts.Display(), 40, Color.Hex(0xB4F55C))
                .OneLine()
                .Aligned(Anchor.Left)
                .Fill(TextLeft, 14, 260, 72),
            Text("Cooldown", Fonts.Heavy(), 37, Color.White, out var cooldown).Fill(TextLeft, 66, 260, 26),
            VideoButton("GetQuestButton", UiButtonStyle.Accent1, Localization.KeyQuestsGet, out var get));
        // Both faces are children of the card, and each is switched through its own
        // QuestStatusView. The reward picture is passed twice, as the image to show and as the
        // place that coins come from.
        return SceneObject.Ui("Quest", active, done)
            .Size(Width, CardHeight)
            .With(new CanvasGroup(), out var group)
            .With(new QuestBaseView
            {
                CanvasGroup = group,
                QuestActive = active.RequireComponent<QuestStatusView>(),
                QuestDeactive = done.RequireComponent<QuestStatusView>(),
                Icon = icon,
                DescriptionActiveLabel = description,
                DescriptionDeactiveLabel = cooldown,
                ProgressImage = fill,
                ProgressEarnedImage = earned,
                ProgressLabel = progress,
                RewardImage = rewardImage,
                RewardLabel = reward,
                CoinSource = rewardImage.RectTransform,
                SkipButton = skip,
                GetButton = get,
            });
    }

    /// <summary>
    /// Card looks up the QuestStatusView that is added here with RequireComponent, so a face must
    /// be built through this method or bring one of its own.
    /// </summary>
    private static SceneObject Face(string name, string sprite, params SceneObject[] parts) =>
        Pictures.Stretched(sprite).Named(name).Add(parts).With(new QuestStatusView());

    /// <summary>
    /// Two fills share one bar: the gold one comes with the bar itself, and the green one is added
    /// over it with an inset of 6. The label is added last so that it lies above both.
    /// </summary>
    private static SceneObject Bar(out Image fill, out Image earned, out UiLabel label)
    {
        var bar = Controls.Bar(Hue.Gold, out earned);
        return bar.Add(
            Pictures.Stretched(Hue.Green.Of("ui/bar")).Fill(6).Get(out fill),
            Text("Progress", Fonts.Display(), 32, Color.White, out label).Aligned(Anchor.Center).Fill(20, 0, 20, 2));
    }

    /// <summary>
    /// Left is only the starting alignment. A caller that wants another one, such as the reward,
    /// calls Aligned again on the result.
    /// </summary>
    private static SceneObject Text(string name, Font font, float size, Color color, out UiLabel label) =>
        Labels.Dynamic(name, UiLabelStyle.ButtonText, out label).Styled(font, size, color).OneLine().Aligned(Anchor.Left);

    // In a holder of its own, since a press scales the button itself.
    private static SceneObject VideoButton(string name, UiButtonStyle style, string key, out UiButton button) =>
        SceneObject.Ui("Offer", Buttons.Text(name, style, key, out button, "icons/video").Size(380, 164))
            .Size(0, 0)
            .Scaled(0.6f)
            .At(Anchor.Right, -134, 3);
}
