namespace Velomir;

/// <summary>The lot at one moment, and the rule for how far its cars can go. It knows no entities, and never changes.</summary>
public sealed class Board
{
    // The owner of a cell that blocks every car: a wall, an obstacle, or two cars at once.
    private const int Nobody = -1;

    private readonly IReadOnlyCollection<Vector2Int> _fixedCells;
    private readonly Dictionary<Vector2Int, int> _owners = [];

    /// <param name="extent">From the lowest to the highest cell of the lot.</param>
    /// <param name="fixedCells">Whatever blocks and cannot be swiped.</param>
    public Board(RectInt extent, IReadOnlyList<BoardCar> cars, IReadOnlyCollection<Vector2Int> fixedCells)
    {
        Extent = extent;
        Cars = cars;
        _fixedCells = fixedCells;
        foreach (var cell in fixedCells)
            _owners[cell] = Nobody;
        foreach (var car in cars)
        {
            foreach (var cell in car.Cells)
                _owners[cell] = _owners.ContainsKey(cell) ? Nobody : car.Id;
        }
    }

    public RectInt Extent { get; }

    public IReadOnlyList<BoardCar> Cars { get; }

    public Travel GetForwardTravel(BoardCar car) => GetTravel(car, car.Forward);

    public Travel GetBackTravel(BoardCar car) => GetTravel(car, -car.Forward);

    public Travel GetTravel(BoardCar car, Vector2Int dir)
    {
        var room = dir.IsForward ? Extent.Max - car.Bounds.Max : car.Bounds.Min - Extent.Min;
        var maxTravel = (dir.Axis == 1 ? room.Y : room.X) + 1;
        if (maxTravel < 1)
            return new Travel(IsFree: false, 0);

        for (var steps = 1; steps < maxTravel; steps++)
        {
            if (IsBlocked(car, dir * steps))
                return new Travel(IsFree: false, steps - 1);
        }

        return new Travel(IsFree: true, maxTravel);
    }

    /// <summary>The cells that a swipe runs into: one step past where a blocked car stops, and none if it can leave.</summary>
    public HashSet<Vector2Int> Struck(BoardMove move)
    {
        var travel = GetTravel(move.Car, move.Direction);
        return travel.IsFree ? [] : move.Car.Cells.Shifted(move.Direction * (travel.Distance + 1));
    }

    /// <summary>A swipe goes as far as it can: the car leaves if its lane is free, and slides up to the blocker if not.</summary>
    public Board After(BoardMove move)
    {
        var travel = GetTravel(move.Car, move.Direction);
        var cars = travel.IsFree
            ? Cars.Where(car => car != move.Car)
            : Cars.Select(car => car == move.Car ? car.Shifted(move.Direction * travel.Distance) : car);
        return new Board(Extent, [.. cars], _fixedCells);
    }

    private bool IsBlocked(BoardCar car, Vector2Int shift)
    {
        foreach (var cell in car.Cells)
        {
            if (_owners.TryGetValue(cell + shift, out var owner) && owner != car.Id)
                return true;
        }

        return false;
    }
}
