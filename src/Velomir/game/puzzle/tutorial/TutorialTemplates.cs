namespace Velomir;

public static class TutorialTemplates
{
    // The hand floats above the cars, so its pivot lies a little beyond the fingertip for that to be seen on the roof.
    [Asset("Tutorial")]
    public static SceneObject Tutorial() => new SceneObject("Tutorial").With(new EngineView())
        .Add(new SceneObject("Hand")
            .With(new SpriteRenderer { Width = 4, Pivot = new(0.35f, 0.93f), FacesCamera = true, IsOnTop = true }, out var hand)
            .With(new TutorialView
            {
                Hand = hand,
                FingerUpSprite = Pictures.Sprite("ui/finger-up"),
                FingerDownSprite = Pictures.Sprite("ui/finger-down"),
                Ease = Ease.InOutCubic,
                Speed = 3.2f,
            }));
}
