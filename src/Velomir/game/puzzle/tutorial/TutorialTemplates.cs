namespace Velomir;

public static class TutorialTemplates
{
    // The hand floats above the cars, so its pivot lies a little beyond the fingertip for that to be seen on the roof: about
    // a third of a cell, whatever the hand's size. It is about as wide as a car, so that its drag is long beside it, and the
    // sine ease keeps it moving up to the ends of the drag, where a cubic one seemed to stand still.
    [Asset("Tutorial")]
    public static SceneObject Tutorial() => new SceneObject("Tutorial").With(new EngineView())
        .Add(new SceneObject("Hand")
            .With(
                new SpriteRenderer { Width = 2.5f, Pivot = new(0.34f, 0.975f), FacesCamera = true, IsOnTop = true },
                out var hand)
            .With(new TutorialView
            {
                Hand = hand,
                FingerUpSprite = Pictures.Sprite("ui/finger-up"),
                FingerDownSprite = Pictures.Sprite("ui/finger-down"),
                Ease = Ease.InOutSine,
            }));
}
