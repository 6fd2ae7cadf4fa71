namespace Velomir;

public static class CarTemplates
{
    [Asset("CarView")]
    public static SceneObject Car() => new SceneObject("CarView")
        .Add(new SceneObject("CarVisual").With(new CarVisual(), out var visual))
        .With(new Rigidbody { Inertia = 2 }, out var body)
        .With(new CarView { Rigidbody = body, CarVisual = visual });
}
