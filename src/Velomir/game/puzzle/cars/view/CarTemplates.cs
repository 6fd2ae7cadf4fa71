namespace Velomir;

public static class CarTemplates
{
    // So light that a thrown car is out of sight long before it would come down.
    [Asset("CarView")]
    public static SceneObject Car() => new SceneObject("CarView")
        .Add(new SceneObject("CarVisual").With(new CarVisual(), out var visual))
        .With(new Rigidbody { Mass = 0.7f, Inertia = 1.8f }, out var body)
        .With(new CarView { Rigidbody = body, CarVisual = visual });
}
