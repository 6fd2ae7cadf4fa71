namespace Velomir.Dev;

/// <summary>The inside of a lot while it is drawn. Whatever is put down is repeated as its symmetry asks.</summary>
public sealed class Sketch(int width, int height, Symmetry symmetry)
{
    private bool[] _taken = new bool[width * height];

    public int Width => width;

    public int Height => height;

    public Symmetry Symmetry => symmetry;

    public Zone Inside => new(1, 1, width - 2, height - 2);

    public List<ParkedCar> Cars { get; private init; } = [];

    public List<Vector2Int> Props { get; private init; } = [];

    public List<Vector2Int[]> Paths { get; private init; } = [];

    public Sketch Copy() =>
        new(width, height, symmetry) { _taken = [.. _taken], Cars = [.. Cars], Props = [.. Props], Paths = [.. Paths] };

    public bool IsEmpty(Vector2Int cell) =>
        cell.X > 0 && cell.Y > 0 && cell.X < width - 1 && cell.Y < height - 1 && !_taken[cell.Y * width + cell.X];

    /// <returns>False if there is no room, or if the car could never leave from there.</returns>
    public bool TryPark(ParkedCar car)
    {
        if (!Fits(car))
            return false;

        var count = Cars.Count;
        foreach (var image in ImagesOf(car))
        {
            if (!Fits(image) || IsShutIn(image) || !Paths.TrueForAll(path => WalkerRules.LeavesLane(path, image)))
            {
                Cars[count..].ForEach(Lift);
                return false;
            }

            Cars.Add(image);
            Mark(image.Cells(), taken: true);
        }

        return true;
    }

    public void Remove(ParkedCar car) => ImagesOf(car).ToList().ForEach(Lift);

    /// <summary>Leaves out props that would not fit, or would shut a car in.</summary>
    public void TryPlant(IEnumerable<Vector2Int> cells)
    {
        var props = cells.SelectMany(cell => symmetry.Flips.Select(flip => flip.Of(cell, width, height))).Distinct().ToArray();
        Props.AddRange(props);
        if (props.All(IsEmpty) && !Cars.Exists(IsShutIn))
            Mark(props, taken: true);
        else
            Props.RemoveRange(Props.Count - props.Length, props.Length);
    }

    /// <summary>Two walkers keep a car's breadth apart, so that a player can tell whose path is whose.</summary>
    public bool CanWalk(Vector2Int[] path) =>
        path.All(IsEmpty)
        && Cars.TrueForAll(car => WalkerRules.LeavesLane(path, car))
        && Paths.SelectMany(other => other).All(taken => path.All(cell => Vector2.Distance(cell, taken) > ParkedCar.Breadth));

    public void AddWalker(Vector2Int[] path)
    {
        Paths.Add(path);
        Mark(path, taken: true);
    }

    private IEnumerable<ParkedCar> ImagesOf(ParkedCar car) =>
        symmetry.Flips.Select(flip => flip.Of(car, width, height)).Distinct();

    private bool Fits(ParkedCar car)
    {
        for (var index = 0; index < car.Area; index++)
        {
            if (!IsEmpty(new Vector2Int(car.X + index % car.Width, car.Y + index / car.Width)))
                return false;
        }

        return true;
    }

    private bool IsShutIn(ParkedCar car) =>
        Props.Where(car.HasInLane).Select(prop => (car.IsVertical ? prop.Y : prop.X) > car.Start).Distinct().Count() == 2;

    private void Lift(ParkedCar car)
    {
        if (Cars.Remove(car))
            Mark(car.Cells(), taken: false);
    }

    private void Mark(IEnumerable<Vector2Int> cells, bool taken)
    {
        foreach (var (x, y) in cells)
            _taken[y * width + x] = taken;
    }
}
