/*
 * Builds the level authoring scene and its screen. The scene holds only a BuilderController, which
 * later instantiates the "LevelBuilder" asset made by BuilderScreen. That method lays out the
 * plan, the sliders and the buttons, collects the widgets through out variables on the way, and
 * hands them to the LevelBuilder component at the end. The small methods below it make the
 * repeated widgets.
 */
namespace Velomir;

public static class BuilderTemplates
{
    public const int SceneIndex = 2;

    /// <summary>
    /// Side of the square plan. The dark square behind it is 12 larger, which leaves a border of 6
    /// on each side.
    /// </summary>
    private const float PlanSide = 832;

    [SceneAsset(SceneIndex, "Level Builder")]
    public static void BuilderScene(Scene scene) => scene.Add(new SceneObject("Builder").With(new BuilderController()));

    /// <summary>
    /// The name has to match the one BuilderController instantiates. The out variables are filled
    /// while the child objects are being built, so the LevelBuilder has to be attached after them,
    /// at the end of the chain.
    /// </summary>
    [Asset("LevelBuilder")]
    public static SceneObject BuilderScreen() => SceneObject.Ui("LevelBuilder",
            Pictures.Stretched("backgrounds/sky"),
            Scenery.Clouds(),
            Scenery.Town(),
            Screens.TitleBar(Localization.KeyBuilderTitle),
            Pictures.Stretched("ui/panel").Size(980, 1000).At(Anchor.Top, 0, -730)
                .Add(
                    Labels.Dynamic("LevelLabel", UiLabelStyle.Copy, out var level)
                        .Styled(Fonts.Heavy(), 52, Palettes.Ink)
                        .OneLine()
                        .Aligned(Anchor.Left)
                        .Size(240, 70)
                        .At(Anchor.TopLeft, 194, -62),
                    Labels.Dynamic("StatusLabel", UiLabelStyle.Copy, out var status)
                        .Styled(Fonts.Body(), 34, Palettes.Cocoa)
                        .Aligned(Anchor.Right)
                        .Size(590, 80)
                        .At(Anchor.TopRight, -369, -62),
                    Pictures.Solid(Palettes.Ink).Size(PlanSide + 12, PlanSide + 12).At(0, -30),
                    SceneObject.Ui("LevelImage", SceneObject.Ui("Plan").With(new LotPlan(), out var plan))
                        .Size(PlanSide, PlanSide)
                        .At(0, -30)
                        .With(new RawImage(), out var image)),
            Sliders(out var settings).Size(980, 470).At(Anchor.Top, 0, -1480),
            Stacks.Row(22,
                    Action("SkipButton", UiButtonStyle.Accent2, Localization.KeyBuilderSkipButton, out var skip),
                    Action("KeepButton", UiButtonStyle.Accent1, Localization.KeyBuilderKeepButton, out var keep),
                    Action("SaveButton", UiButtonStyle.Accent3, Localization.KeyBuilderSaveButton, out var save))
                .Across(0, 104, 150))
        .With(new Canvas())
        .With(new LevelBuilder(Assets.Require<ScriptableBuilderConfig>(cache: false, "Builder Config"))
        {
            LevelImage = image,
            Plan = plan,
            LevelLabel = level,
            StatusLabel = status,
            SkipButton = skip,
            KeepButton = keep,
            SaveToFileButton = save,
            Settings = settings,
        });

    /// <summary>
    /// Three buttons of 312 with two gaps of 22 come to 980, the width of the panels above.
    /// </summary>
    private static SceneObject Action(string name, UiButtonStyle style, string key, out UiButton button) =>
        Buttons.Text(name, style, key, out button).Size(312, 150);

    /// <summary>
    /// Gives back the panel and, through the out parameter, the settings that own its six sliders.
    /// Titles, ranges and first values are not set here but in BuilderSettings.Bind.
    /// </summary>
    private static SceneObject Sliders(out BuilderSettings settings)
    {
        // The panel has to exist before the settings, because each call in the argument list below
        // also adds its slider to it.
        var panel = Pictures.Stretched("ui/panel");
        // The arguments follow the constructor's order: padding, minimum, maximum, variety,
        // rotate, shift. The first four share a type, so the compiler would not notice two of them
        // swapped. The numbers are column and row.
        settings = new BuilderSettings(
            Whole("PaddingSlider", 0, 0),
            Whole("MinCountSlider", 0, 1),
            Whole("MaxCountSlider", 1, 1),
            Whole("ShapeVarietySlider", 1, 0),
            Chance("RotateSlider", 0, 2),
            Chance("ShiftSlider", 1, 2));
        return panel;

        SliderView Whole(string name, int column, int row) =>
            Place(name, column, row, (slider, value, title) => new SliderView(slider, value, title));

        FloatSliderView Chance(string name, int column, int row) =>
            Place(name, column, row, (slider, value, title) => new FloatSliderView(slider, value, title));

        // Puts a slider and its two captions into a cell of the grid and attaches the view that
        // the caller's function makes from them. Columns lie at -230 and 230, and rows go down
        // from 108 in steps of 134, so column 0, row 2 is at (-230, -160).
        T Place<T>(string name, int column, int row, Func<Slider, TextLabel, TextLabel, T> view)
            where T : Behaviour
        {
            panel.Add(Controls.Slider(name, out var slider).Size(360, 76).At(-230 + 460 * column, 108 - 134 * row)
                .Add(
                    Caption("Title", Palettes.Ink, out var title).Aligned(Anchor.Left).Size(290, 46).At(-51, 60),
                    Caption("Value", Palettes.Cocoa, out var value).Aligned(Anchor.Right).Size(110, 46).At(141, 60)));
            // The view goes on the slider's own object. The value label is passed before the
            // title, and since both have the same type, a mix-up would still compile.
            slider.SceneObject.With(view(slider, value, title), out var made);
            return made;
        }
    }

    /// <summary>
    /// The assignment inside the call fills the out parameter with the very label that is attached,
    /// so the caller can change its text later.
    /// </summary>
    private static SceneObject Caption(string name, Color color, out TextLabel label) =>
        SceneObject.Ui(name).With(label = new TextLabel { Font = Fonts.Heavy(), MaxSize = 29, Color = color, Wraps = false });
}
