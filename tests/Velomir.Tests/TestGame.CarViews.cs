namespace Velomir.Tests;

public sealed partial class TestGame
{
    public CarView ViewOf(char letter) => (CarView)Car(letter).view.Value;

    public CarModelVisual ModelOf(char letter) => ViewOf(letter).SceneObject.GetComponentsInChildren<CarModelVisual>().Single();

    /// <summary>Asks for a swipe as the car's view would, so that it is resolved in the very next frame.</summary>
    public void Push(char letter, Vector2Int direction) =>
        Contexts.game.CreateEntity().AddSwipeInput(Car(letter).carId.Value, direction);

    /// <summary>Presses on the car, and then runs the one frame in which the pointer moves by that much.</summary>
    public void Tug(char letter, Vector2 onScreen)
    {
        var car = ViewOf(letter);
        Until(() => Visibility.Reaches(Grip(), car.SceneObject), "the car takes presses");
        Send(new InputEvent.Press(Grip()));
        Send(new InputEvent.Move(Grip() + onScreen));

        Vector2 Grip() => Contexts.game.camera.Value.WorldToScreenPoint(car.Transform.Position.SetZ(-1));
    }
}
