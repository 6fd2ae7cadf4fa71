/*
 * Lays out the idle game's panels in code: the build panel, the level display, the label above an
 * area and the collect-all button. Each public panel method nests its scene objects, catches the
 * parts that will change in out variables, and hands them to the view it attaches last. That order
 * matters, since a part has to be built before the view can be given it. `Lettering`, `Tab` and
 * `Header` make the pieces that recur.
 */
namespace Velomir;

/// <summary>
/// The area label is the one panel here on a canvas in the world. Its scale of 4.6 / 300 makes its
/// 300 units of width 4.6 units of the world. It has two canvas groups: the outer one fades the
/// whole label, and the inner one only the countdown, which starts at scale 0 so that it stays
/// unseen until a tap.
/// </summary>
public static class IdlePanelTemplates
{
    /// <summary>
    /// The height of 700 is only a start, as `IdleBuildUiView` resizes the panel to its rows. The
    /// lists are stretched to the panel with `Fill`, so they grow along with it, and that resizing
    /// relies on this. The bottom pivot is the shown position, which the view then moves to slide
    /// the panel out. The area's title is the label of its header button, so setting
    /// `AreaHeaderText` changes the ribbon itself.
    /// </summary>
    [Asset("IdleBuildUi")]
    public static SceneObject BuildPanel() => SceneObject.Ui("IdleBuildUi", SceneObject.Ui("BuildPanel",
                Pictures.Stretched("ui/card").TakingPointer().Fill(0, 70, 0, 14),
                Tab(out var areaItems).Named("AreaItems"),
                Tab(out var decorationItems).Named("DecorationItems").Inactive(),
                Header("AreaHeader", out var areaHeader).At(Anchor.Top, 0, -74),

                // Decorations are offered in the area's list, which leaves their own tab empty.
                Header("DecorationHeader", out var decorationHeader).Inactive())
            .Size(1056, 700)
            .Pivot(Anchor.Bottom)
            .At(Anchor.Bottom)
            .Keep(out var panel))
        .With(new IdleBuildUiView
        {
            Panel = panel.RectTransform,
            AreaHeaderText = areaHeader.Button.Label,
            AreaItemsScrollRect = areaItems,
            DecorationItemsScrollView = decorationItems,
            AreaHeader = areaHeader,
            DecorationHeader = decorationHeader,
        });

    /// <summary>
    /// The badge is both the point where flying experience lands and the part that pulses. The
    /// flash shares its anchor and comes before it among the children, so the badge is drawn over
    /// the flash and the light shows round its rim.
    /// </summary>
    [Asset("IdleLevelUi")]
    public static SceneObject LevelDisplay() => SceneObject.Ui("IdleLevelUi", SceneObject.Ui("IdleLevel",
                Pictures.Stretched("ui/counter").Fill(60, 14, 0, 14),
                Pictures.Stretched(Hue.Purple.Of("ui/bar")).Named("ExperienceBar").Fill(104, 23, 10, 23).Get(out Image bar),
                Lettering("Experience", 42, out var experience).Fill(140, 24, 30, 28),
                Pictures.Icon("idle/flare", 260).Named("LevelUp").At(Anchor.Left, 66).Get(out Image flash),
                SceneObject.Ui("Badge",
                        Pictures.Stretched("idle/badge"),
                        Lettering("Level", 58, out var level, Hue.Gold).Size(76, 70).At(0, -4))
                    .Size(156, 156)
                    .At(Anchor.Left, 66, 4)
                    .Keep(out var badge))
            .Size(500, 104)
            .At(Anchor.Top, -76, -102))
        .With(new IdleLevelUiView
        {
            Level = level.Label,
            Experience = experience.Label,
            ExperienceBar = bar,
            ExperienceTarget = badge.Transform,
            LevelUpEffect = flash,
        });

    /// <summary>Stands on its tail, in the world.</summary>
    [Asset("IdleAreaWorldUi")]
    public static SceneObject AreaLabel() => SceneObject.Ui("IdleAreaWorldUi",
            SceneObject.Ui("Call", SceneObject.Ui("Income",
                        Effects.Rays(560, Color.Hex(0xFFF3A0)).Inactive().Keep(out var rays),
                        Pictures.Stretched(Hue.White.Of("idle/tag")).TakingPointer(),
                        Pictures.Stretched(Hue.Green.Of("idle/tag")).Inactive().Keep(out var readyFace),
                        Controls.Bar(Hue.Gold, out var progress).Across(0, 66, 40, inset: 26),
                        Pictures.Icon("icons/coin", 84).At(Anchor.TopLeft, 62, -56),
                        Lettering("Amount", 64, out var amount).Fill(106, 16, 22, 92))
                    .Keep(out var visuals))
                .With(new UiScaleBounce(), out var bounce)
                .With(new Lights(rays, readyFace), out var lights),
            Pictures.Stretched("ui/counter")
                .Named("Countdown")
                .Size(330, 84)
                .At(Anchor.Bottom, 0, 50)
                .Scaled(0)
                .With(new CanvasGroup(), out var countdown)
                .Add(
                    Pictures.Icon("skins/clock", 88).At(Anchor.Left, 38),
                    Lettering("Time", 46, out var time).Fill(88, 8, 22, 12)))
        .Size(300, 190)
        .Pivot(Anchor.Bottom)
        .Scaled(4.6f / 300)
        .With(new Canvas { IsInWorld = true })
        .With(new CanvasGroup { Alpha = 0 }, out var group)
        .With(new IdleAreaWorldUiView
        {
            CanvasGroup = group,
            Progress = progress,
            CurrencyAmount = amount,
            RemainingTimeCanvasGroup = countdown,
            Visuals = visuals.Transform,
            RemainingTime = time,
            Animations = [bounce, lights],
        });

    /// <summary>
    /// The button is made with an empty text because `IdleCollectAllButton` writes the multiplier
    /// into that label whenever it is enabled. The counter with the amount is a sibling of the
    /// button, so the canvas group sits on their common parent and fades both together. The view
    /// sits there too, and its position is where the paid coins start.
    /// </summary>
    public static SceneObject CollectAll() => SceneObject.Ui("CollectAll",
            Buttons.Text("CollectAllButton", UiButtonStyle.Reward, "", out var button, "icons/video").Size(620, 150).Glinting(),
            Pictures.Stretched("ui/counter").Size(250, 76).At(Anchor.Top, 14, 22).Add(
                Pictures.Icon("icons/coins", 104).At(Anchor.Left, 14, 8),
                Lettering("Amount", 48, out var amount).Styled(Fonts.Money(), 48, Color.White).Fill(72, 6, 20, 10)))
        .Size(620, 150)
        .At(Anchor.Bottom, 40, 130)
        .With(new CanvasGroup(), out var group)
        .With(new IdleCollectAllButton
        {
            CanvasGroup = group,
            Button = button,
            Amount = amount.Label,
            Multiplier = button.Label,
        });

    /// <summary>One outlined white line that code sets.</summary>
    public static SceneObject Lettering(string name, float size, out UiLabel label, Hue? hue = null) =>
        Labels.Dynamic(name, UiLabelStyle.ButtonText, out label)
            .Styled(hue is null ? Fonts.Display() : Fonts.Outlined(hue.Ink), size, Color.White)
            .OneLine();

    /// <summary>
    /// Both tabs get the same insets and so cover the same place, which works because the view
    /// keeps only one of them active.
    /// </summary>
    private static SceneObject Tab(out ScrollView scroll) => Stacks.Scrolling(14).Fill(28, 178, 28, 80).Get(out scroll);

    /// <summary>
    /// Makes a popup ribbon into a button, so that the whole ribbon can be tapped.
    /// </summary>
    private static SceneObject Header(string name, out IdleBuildUiHeaderView header)
    {
        var ribbon = Popups.Ribbon(out var title).Named(name).Scaled(0.68f).Get(out UiImage image);
        // Shares the ribbon's own title and image, so the button's label is the text seen on the
        // ribbon.
        var button = new UiButton { Label = title, Image = image };
        // The assignment inside the call also fills the out parameter, so the caller gets the same
        // component that sits on the ribbon.
        return ribbon.Themed(button).Unthemed().With(header = new IdleBuildUiHeaderView { Button = button });
    }

    /// <summary>Its objects show for as long as it plays.</summary>
    private sealed class Lights(params SceneObject[] lit) : UiAnimation
    {
        /// <summary>
        /// The rays and the green face are built inactive, which matches an animation that has not
        /// started. The green tag comes after the white one and covers it, so a lit label reads as
        /// ready.
        /// </summary>
        protected override void StartAnimation() => Array.ForEach(lit, light => light.SetActive(true));

        protected override void StopAnimation() => Array.ForEach(lit, light => light.SetActive(false));
    }
}
