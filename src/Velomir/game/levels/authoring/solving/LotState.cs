namespace Velomir;

/// <summary>
/// The rules of <see cref="Board"/> on bit masks, for searches that try millions of moves. The walkers are taken off,
/// unless <see cref="Block"/> stands them somewhere.
/// </summary>
public sealed class LotState
{
    /// <summary>A row or a column has to fit a mask.</summary>
    public const int LargestSide = 63;

    private const char Gone = char.MaxValue;

    // The taken cells of each row, and then those of each column.
    private readonly ulong[] _lines;
    private readonly char[] _starts;

    public LotState(LevelPlan lot)
    {
        Lot = lot;
        CarsLeft = lot.Cars.Length;
        _lines = new ulong[lot.Height + lot.Width];
        _starts = Array.ConvertAll(lot.Cars, car => (char)car.Start);
        foreach (var cell in lot.Walls)
            Block(cell);
        foreach (var car in lot.Cars)
            Toggle(car);
    }

    private LotState(LotState other) =>
        (Lot, CarsLeft, _lines, _starts) = (other.Lot, other.CarsLeft, [.. other._lines], [.. other._starts]);

    public LevelPlan Lot { get; }

    public int CarsLeft { get; private set; }

    /// <summary>Equal for states of one lot in which every car is in the same place.</summary>
    public string Key => new(_starts);

    public ParkedCar this[int car] => Lot.Cars[car].At(_starts[car]);

    public bool Holds(int car) => _starts[car] != Gone;

    public bool IsFree(int car) => Holds(car) && (GetTravel(car, true).IsFree || GetTravel(car, false).IsFree);

    public LotState Copy() => new(this);

    public void Block(Vector2Int cell)
    {
        _lines[cell.Y] |= 1UL << cell.X;
        _lines[Lot.Height + cell.X] |= 1UL << cell.Y;
    }

    public Travel GetTravel(int index, bool forward)
    {
        var car = Lot.Cars[index];
        var line = car.IsVertical ? Lot.Height + car.X : car.Y;
        var taken = _lines[line] | _lines[line + 1];
        int start = _starts[index];
        if (!forward)
        {
            var behind = taken & ((1UL << start) - 1);
            return behind == 0 ? new Travel(true, start + 1) : new Travel(false, start - 1 - BitOperations.Log2(behind));
        }

        var ahead = taken >> (start + car.Length);
        var room = (car.IsVertical ? Lot.Height : Lot.Width) - start - car.Length;
        return ahead == 0 ? new Travel(true, room + 1) : new Travel(false, BitOperations.TrailingZeroCount(ahead));
    }

    /// <summary>The car, stretched over every cell that the move drives across or bumps into.</summary>
    public ParkedCar WayOf(CarMove move)
    {
        var car = this[move.Car];
        var reach = GetTravel(move.Car, move.IsForward).Distance + 1;
        return car.At(move.IsForward ? car.Start : car.Start - reach) with { Length = car.Length + reach };
    }

    public void Play(CarMove move)
    {
        var car = this[move.Car];
        var distance = GetTravel(move.Car, move.IsForward).Distance;
        Toggle(car);
        _starts[move.Car] = move.IsExit ? Gone : (char)(car.Start + (move.IsForward ? distance : -distance));
        if (move.IsExit)
            CarsLeft--;
        else
            Toggle(this[move.Car]);
    }

    /// <returns>Null if the car has left, or has no room that way.</returns>
    public LotState? AfterSlide(CarMove slide)
    {
        if (!Holds(slide.Car) || GetTravel(slide.Car, slide.IsForward).Distance == 0)
            return null;

        var next = Copy();
        next.Play(slide);
        return next;
    }

    private void Toggle(ParkedCar car)
    {
        for (var y = car.Y; y < car.Y + car.Height; y++)
            _lines[y] ^= ((1UL << car.Width) - 1) << car.X;
        for (var x = car.X; x < car.X + car.Width; x++)
            _lines[Lot.Height + x] ^= ((1UL << car.Height) - 1) << car.Y;
    }
}
