namespace Velomir.Dev;

public partial class GameDriver
{
    private const float SwipeLength = 150;

    // Up is -z: about the height of a bonnet, where no neighbour hides the car.
    private const float GripHeight = -1;

    /// <summary>The car of that number in the level in play.</summary>
    public GameEntity Car(int id) =>
        Contexts.game.GetEntityWithCarId(id) ?? throw new DriverFailure($"There is no car {id.ToText()}.");

    /// <summary>The car that has that letter in the <see cref="LevelText"/> of the normal level in play.</summary>
    public GameEntity Car(char letter)
    {
        var config = Contexts.config.velomir;
        var layout = config.LevelTextures[LevelService.CurrentLevel].Read(new LevelColors(config));
        return Car(LevelText.FindCar(layout, letter)?.Id ?? throw new DriverFailure($"There is no car '{letter}'."));
    }

    public void Swipe(char letter, Vector2Int direction) => Swipe(Car(letter), direction);

    /// <summary>Drags the car the way that a direction of the board runs on the screen.</summary>
    public void Swipe(GameEntity car, Vector2Int direction)
    {
        var (from, to) = PlanSwipe(car, direction);
        Drag(from, to);
    }

    /// <summary>The two ends of that drag.</summary>
    public (Vector2 From, Vector2 To) PlanSwipe(GameEntity car, Vector2Int direction)
    {
        var from = Grip(car);
        var heading = Vector2.Normalize(OnScreen(car.bounds.Value.Center + direction) - from);
        return (from, from + heading * SwipeLength);
    }

    /// <summary>Waits until a press on the middle of the car would reach it, and gives that point of the screen.</summary>
    public Vector2 Grip(GameEntity car)
    {
        Until(() => TakesPresses(car), "the car takes presses");
        return OnScreen(car.bounds.Value.Center);
    }

    /// <summary>The parked cars that no popup or screen covers, so that they can be swiped.</summary>
    public static IEnumerable<GameEntity> CarsThatTakePresses(GameContext game) =>
        game.GetBlockers().Where(blocker => blocker.hasCarId && TakesPresses(blocker));

    public static bool TakesPresses(GameEntity car) =>
        car.hasView && Visibility.Reaches(OnScreen(car.bounds.Value.Center), car.view.Value.sceneObject);

    private static Vector2 OnScreen(Vector2 cell) => Runtime.Stage.MainCamera!.WorldToScreenPoint(new Vector3(cell, GripHeight));
}
