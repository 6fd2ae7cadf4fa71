/*
 * Builds the buttons that lead into the idle world, out of it and to its build panel. Each method
 * joins a picture and a place to the behaviour that answers the click.
 */
namespace Velomir;

public static class IdleButtons
{
    /// <summary>
    /// Open and Buy share both offsets, so they take the same spot on their separate screens.
    /// </summary>
    private const float Side = -430;
    private const float BottomRow = 140;

    /// <summary>For the in-level UI.</summary>
    public static SceneObject Open() => Buttons.Tile("IdleOpenButton", "icons/island", Hue.Teal, out var button)
        .Add(Buttons.Caption(Localization.KeyIdleOpenButton))
        .Badged(out var badge)
        .At(Anchor.Bottom, Side, BottomRow)
        .With(new IdleWorldOpenButton(button, [badge]));

    public static SceneObject Close() => Buttons.Round("IdleCloseButton", "icons/back", Hue.Blue, out var button)
        .At(Anchor.TopLeft, 98, -102)
        .With(new IdleWorldCloseButton(button, []));

    public static SceneObject Buy() => Buttons.Tile("IdleBuyButton", "icons/hammer", Hue.Orange, out var button)
        .Add(Buttons.Caption(Localization.KeyIdleBuyButton))
        .With(new UiScaleBounce(), out var bounce)
        .At(Anchor.Bottom, Side, BottomRow)
        .With(new IdleWorldBuyButton(button, [bounce]));
}
