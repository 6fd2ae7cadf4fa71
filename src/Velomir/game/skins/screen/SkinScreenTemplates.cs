/*
 * Builds the skin screen in code, along with the parts that SkinScreenView creates repeatedly.
 * SkinScreen lays out the fixed tree and hands its pieces to the view, together with templates for
 * pages, rows, headings and tabs, which the view instantiates as it renders the configured pages.
 * MenuButton makes the entry on the main menu, and RouletteTick the sound that the screen requests
 * as an asset.
 */
namespace Velomir;

public static class SkinScreenTemplates
{
    /// <summary>
    /// The view reads the bar's size to find where the pages end, so a change here moves their
    /// lower edge too.
    /// </summary>
    private const float BarHeight = 226;
    private const float TabsHeight = 150;

    /// <summary>
    /// Arguments run in written order, so the out variables are filled while the tree is built and
    /// the view at the end collects finished pieces. The three deal buttons all start in the bar;
    /// SkinScreenView.SetPage shows those that the current page needs.
    /// </summary>
    [Asset("SkinScreen")]
    public static SceneObject SkinScreen()
    {
        var screen = Screens.Page(Localization.KeySkinSelectorTitleLabelTab1,
            Effects.Rays(2600, Color.White.WithA(0.3f)).At(0, 300),
            Scenery.Clouds(),
            Scenery.Town(),
            SceneObject.Ui("Pages").Fill(0, Screens.HeaderHeight + TabsHeight - 20, 0, 0).Keep(out var pages),
            Pictures.Stretched("skins/road").Across(0, SkinScreenView.FootHeight / 2, SkinScreenView.FootHeight),
            Pictures.Solid(Color.White)
                .Named("Tabs")
                .Across(1, -Screens.HeaderHeight - TabsHeight / 2 + 12, TabsHeight)
                .Get(out Image tabImage)
                .Add(Stacks.Row(0).Fill(SkinTabPictures.Margin, 0, SkinTabPictures.Margin, 0).Keep(out var tabs)),
            Pictures.Stretched("skins/counter").Named("BottomBar").Across(0, BarHeight / 2, BarHeight).Keep(out var bar)
                .Add(Stacks.Row(16,
                        Deal("LuckyPickButton", UiButtonStyle.Accent1, Localization.KeySkinSelectorUnlockRandomButton,
                            "icons/coin", out var pick, out var cost),
                        Deal("VideoPickButton", UiButtonStyle.Reward, Localization.KeySkinSelectorUnlockRandomRewardedButton,
                            "icons/video", out var videoPick, out var free),
                        Deal("FreeCoinsButton", UiButtonStyle.Accent2, Localization.KeySkinSelectorGetMoneyThroughAdsButton,
                            "icons/video", out var coins, out var reward))
                    .Fill(28, 36, 28, 16)));
        (free.IsLocalizable, free.LocalizeTextKey) = (true, Localization.KeySkinSelectorFreeLabel);

        // A sideways drag turns the page here.
        screen.Find("BackArea")!.SetActive(false);
        // The first label under the header is taken for the title, so a label placed before it
        // would become the one that SetPage rewrites on every turn.
        var title = screen.Find("Header")!.GetComponentsInChildren<UiLabel>().First();
        title.SceneObject.Fill(330, 30, 330, 56);
        return screen
            .Add(
                SceneObject.Ui("MoneyPool", CurrencyCounters.Coins(out _)).With(new CanvasGroup(), out var money),
                Pictures.HitArea().Named("Shield").Inactive().Keep(out var shield))
            .With(new SkinScreenView
            {
                PageTemplate = new Template("Page", Page),
                RowTemplate = new Template("Row", () => Stacks.Row(22).High(372)),
                HeadingTemplate = new Template("Heading", Heading),
                HeadTabTemplate = new Template("Tab", Tab),
                UnlockRandomMoneyButton = pick,
                UnlockRandomRewardedButton = videoPick,
                GetMoneyThroughAdsButton = coins,
                SkinCostText = cost,
                AdRewardText = reward,
                MoneyPool = money,
                PageContainer = pages.RectTransform,
                BottomContainer = bar.RectTransform,
                TabContainer = tabs.RectTransform,
                Title = title,
                TabImage = tabImage,
                ActiveTabs = SkinTabPictures.Of(tabs: 3),
                ActiveTabs2 = SkinTabPictures.Of(tabs: 2),
                ActiveTabs3 = SkinTabPictures.Of(tabs: 4),
                Shield = shield,
                TickSound = Assets.Require<AudioClip>(cache: true, "Roulette Tick"),
            });
    }

    /// <summary>The way in, for the main menu.</summary>
    public static SceneObject MenuButton() => Buttons.Round("SkinButton", "skins/brush", Hue.Orange, out var button, 176)
        .Add(Buttons.Caption(Localization.KeySkinSelectorMenuButton))
        .Badged(out var badge)
        .With(new SkinButton(button, [badge]));

    /// <summary>
    /// The name has to match the one that SkinScreen requires. One short tone is enough, since the
    /// roulette plays the clip anew for each step from 0 to 10 and raises its pitch from 1 to 1.5.
    /// </summary>
    [Asset("Roulette Tick")]
    public static AudioClip RouletteTick() => new Synth(0.14f).Tone(Timbre.Wood, "G5", at: 0, length: 0.13f).ToClip(0.4f);

    /// <summary>
    /// The column grows with its rows, which gives the scroll view something to scroll.
    /// PageScrollView needs both parts: it disables the scroll view during a sideways drag and
    /// reports the flick to the page.
    /// </summary>
    private static SceneObject Page() => Stacks
        .Scroll(Stacks.Column(0).Get(out StackLayout column).Set<StackLayout>(layout =>
            (layout.FitsContent, layout.Padding) = (true, new Edges(0, 40, 0, 40))))
        .Get(out ScrollView scroll)
        .With(new SkinScreenPageView { VerticalLayoutGroup = column }, out var page)
        .With(new PageScrollView { Page = page, Scroll = scroll });

    /// <summary>
    /// The plate starts with no width and grows to its text plus 40 on either side. As the text is
    /// capped at 930, the plate reaches 1010 at most, against 990 for the dashes.
    /// </summary>
    private static SceneObject Heading() => SceneObject.Ui("Heading",
            Pictures.Stretched("skins/dashes").Size(990, 10),
            Pictures.Stretched("ui/pill")
                .Tinted(Palettes.Ink)
                .Size(0, 62)
                .With(new StackLayout(Axis.Horizontal) { FitsContent = true, Padding = new Edges(40, 0, 40, 0) })
                .Keep(out var plate)
                .Add(Labels.Dynamic("Text", UiLabelStyle.ButtonText, out var label)
                    .Styled(Fonts.Heavy(), 33, Palettes.Cream)
                    .OneLine()
                    .SizedToText(maxWidth: 930)))
        .High(62)
        .With(new SkinScreenHeadingView { Label = label, Plate = plate });

    /// <summary>
    /// The icon is empty until RenderPages sets the page's picture. The label is there for the
    /// button but inactive, so a text such as "Tab 0" is not seen.
    /// </summary>
    private static SceneObject Tab() => Pictures.HitArea()
        .Get(out UiImage area)
        .Flexible()
        .Add(
            Pictures.Icon((Sprite?)null, 132).At(0, 8).Get(out Image icon),
            Labels.Dynamic("Text", UiLabelStyle.ButtonText, out var label).Inactive())
        .Themed(new UiButton { Label = label, Image = area })
        .Unthemed()
        .With(new SkinTabButtonView { Icon = icon });

    /// <summary>A button with a caption above what it takes or gives.</summary>
    private static SceneObject Deal(
        string name, UiButtonStyle style, string key, string icon, out UiButton button, out UiLabel sum)
    {
        var deal = Buttons.Text(name, style, key, out button).Flexible().Fill();
        button.Label.SceneObject.Across(1, -46, 52, inset: 30);
        // Starts without a localization key, as a cost or reward is a figure. SkinScreen adds a
        // key to the video pick's label, which shows a word instead.
        var figure = Labels.Dynamic("Sum", UiLabelStyle.ButtonText, out sum).Styled(Fonts.Display(), 56, Color.White);
        figure.OneLine().SizedToText(maxWidth: 200);
        return deal.Add(Stacks.Row(12, Pictures.Icon(icon, 66), figure).Across(0, 66, 76));
    }
}
