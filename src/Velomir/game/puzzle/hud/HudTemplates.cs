/*
 * Builds the scene trees of the in-level UI from shared button, label and picture helpers. Three
 * of the methods are asset entry points: one for pause and coins, one for the level sign, restart
 * and side buttons, and one for the hint and skip pair. Each of those wraps its children in
 * DisableOnIdleView.Around and puts a view on the root. Controls reach their behaviours through
 * out variables, so a button has to be built before the With call that uses it.
 */
namespace Velomir;

/// <summary>The in-level UI. The meta game's buttons stand down both sides.</summary>
public static class HudTemplates
{
    /// <summary>
    /// Shared by the pause button and the level sign, which keeps them on one line; offsets from a
    /// top anchor are negative, those from a bottom anchor positive.
    /// </summary>
    public const float TopRow = -102;
    public const float BottomRow = 140;
    public const float TileSize = 180;
    /// <summary>
    /// Hint and skip stand at x -224 and 224 with restart at 0 between them, so a wider TileSize
    /// eats into the gap on both sides.
    /// </summary>
    private const float TileStep = 224;

    /// <summary>From the top left corner.</summary>
    public static readonly Vector2 ChallengesSlot = new(108, -290);

    [Asset("Velomir GameUi")]
    public static SceneObject GameUi() => SceneObject.Ui("GameUi", DisableOnIdleView.Around(
            Buttons.Round("PauseButton", "icons/pause", Hue.Blue, out var pause)
                .At(Anchor.TopLeft, 98, TopRow)
                .With(new PauseButton { Button = pause }),
            CurrencyCounters.Coins(out _)))
        .With(new CustomGameUiView());

    /// <summary>
    /// The sign hands out its label so that CurrentLevelView can fill it in. Restart takes
    /// BottomRow as its height, as the hint and skip buttons of BottomUi do, so the three line up
    /// although they come from separate assets.
    /// </summary>
    [Asset("Velomir DefaultGameUi")]
    public static SceneObject DefaultGameUi() => SceneObject.Ui("DefaultGameUi", DisableOnIdleView.Around(
            Sign(out var level).With(new CurrentLevelView(level)),
            EventTemplates.Button().At(Anchor.TopLeft, 108, -500),
            Buttons.Tile("RestartButton", "icons/restart", Hue.Blue, out var restart, TileSize)
                .Add(Buttons.Caption(Localization.KeyGameMenuRestart))
                .At(Anchor.Bottom, 0, BottomRow)
                .With(new RestartButton { Button = restart }),
            PermitTemplates.Button().At(Anchor.TopRight, -108, -290),
            ChallengeScreenTemplates.OpenButton().At(Anchor.TopLeft, ChallengesSlot.X, ChallengesSlot.Y),
            IdleButtons.Open()))
        .With(new DefaultGameUiView());

    /// <summary>Its two buttons stand on either side of the restart button.</summary>
    [Asset("Velomir BottomUiSkip")]
    public static SceneObject BottomUi() => SceneObject.Ui("BottomUi", DisableOnIdleView.Around(
            Buttons.Bottom("HintButton", "icons/bulb", Hue.Purple, Localization.KeyBottomUiHint, out var hintButton)
                .Add(VideoBadge())
                .At(Anchor.Bottom, -TileStep, BottomRow)
                .With(new LevelHintView(hintButton), out var hint),
            Buttons.Bottom("SkipButton", "icons/skip", Hue.Orange, Localization.KeyBottomUiSkip, out var skipButton)
                .Add(VideoBadge())
                .At(Anchor.Bottom, TileStep, BottomRow)
                .With(new LevelSkipView(skipButton), out var skip)))
        .With(new CanvasGroup(), out var group)
        .With(new BottomUiView([hint, skip], group));

    /// <summary>Says which level is in play.</summary>
    public static SceneObject Sign(out UiLabel label) => Pictures.Stretched(Hue.White.Of("ui/button"))
        .Named("LevelSign")
        .Size(370, 132)
        .At(Anchor.Top, 0, TopRow)
        .Add(Labels.Dynamic("LevelLabel", UiLabelStyle.LightButtonText, out label).OneLine().Fill(36, 10, 36, 22));

    public static SceneObject VideoBadge() => Pictures.Icon("icons/video", 76).At(Anchor.TopRight, -14, -10).Turned(0, 0, -10);
}
