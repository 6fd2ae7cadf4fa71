/*
 * Builds what a challenge adds to the game canvas: the sign with its number, the give-up button,
 * and a plate for the limit. Moves and Time both get theirs from Plate, which uses one fixed spot;
 * they can share it because a challenge has a single type. ChallengeMovesStartSystem and
 * ChallengeTimeStartSystem ask for the two by the names in their Asset attributes, so those
 * strings must match.
 */
namespace Velomir;

public static class ChallengeHudTemplates
{
    /// <summary>
    /// Three views share this tree: the sign's writes the number, the tile's gives the challenge
    /// up, and the root's decides by level type whether it is visible.
    /// </summary>
    [Asset("Velomir ChallengeGameUi")]
    public static SceneObject GameUi() => SceneObject.Ui("ChallengeGameUi",
            Pictures.Stretched(Hue.Orange.Of("ui/button"))
                .Named("ChallengeSign")
                .Size(400, 132)
                .At(Anchor.Top, 0, HudTemplates.TopRow)
                .Add(Labels.Dynamic("ChallengeLabel", UiLabelStyle.ButtonText, out var level)
                    .Styled(Fonts.Outlined(Hue.Orange.Ink), 56, Color.White)
                    .OneLine()
                    .Fill(32, 10, 32, 22))
                .With(new CurrentChallengeView(level)),
            Buttons.Tile("GiveUpButton", "challenges/white-flag", Hue.Red, out var giveUp, HudTemplates.TileSize)
                .Add(Buttons.Caption(Localization.KeyChallengeGameUiGiveUp))
                .At(Anchor.Bottom, 0, HudTemplates.BottomRow)
                .With(new ChallengeCancelButton { Button = giveUp }))
        .With(new ChallengeGameUiView());

    /// <summary>
    /// The view sits on the outer object but scales the plate inside it, so it needs the plate as
    /// well as the label.
    /// </summary>
    [Asset("Velomir ChallengeGameUiMovesView")]
    public static SceneObject Moves() => SceneObject.Ui("MovesView",
            Plate("challenges/moves", 420, out var label).Keep(out var plate))
        .With(new ChallengeMovesView { RemainingMovesLabel = label, Plate = plate.Transform });

    [Asset("Velomir ChallengeGameUiTimeView")]
    public static SceneObject Time() => SceneObject.Ui("TimeView", Plate("skins/clock", 330, out var label))
        .With(new ChallengeTimerView { RemainingTimeLabel = label });

    private static SceneObject Plate(string icon, float width, out UiLabel label) => SceneObject.Ui("Plate",
            Pictures.Stretched("ui/counter").Fill(40, 8, 0, 8),
            Labels.Dynamic("LimitLabel", UiLabelStyle.ButtonText, out label)
                .Styled(Fonts.Display(), 56, Color.White)
                .OneLine()
                .Fill(126, 14, 30, 18),
            Pictures.Icon(icon, 124).At(Anchor.Left, 58))
        .Size(width, 120)
        .At(Anchor.Top, -6, HudTemplates.TopRow - 136);
}
