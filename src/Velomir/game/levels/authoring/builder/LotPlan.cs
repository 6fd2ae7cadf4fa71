namespace Velomir;

/// <summary>
/// Lies over a level image and draws tarmac, lanes, kerbs and windows on it. Without it, neighbouring cars would run
/// together, since their colours are only a shade apart.
/// </summary>
public sealed class LotPlan : Graphic
{
    private readonly Sprite _tarmac = Pictures.Sprite("plan/tarmac");
    private readonly Sprite _lane = Pictures.Sprite("plan/lane");
    private readonly Sprite _wall = Pictures.Sprite("plan/wall");
    private readonly Sprite _nose = Pictures.Sprite("plan/nose");
    private readonly Sprite _middle = Pictures.Sprite("plan/middle");
    private readonly Sprite _tail = Pictures.Sprite("plan/tail");
    private (Vector2Int Cell, Sprite Sprite)[] _ground = [];
    private Rect[] _cars = [];
    private int _columns = 1;

    public int CarCount => _cars.Length;

    public void Show(int[,] grid)
    {
        var cells = grid.AllCells().ToLookup(cell => grid.Cell(cell));
        _columns = grid.GridSize.X;
        _ground =
        [
            .. cells[GeneratorGrid.Empty].Select(cell => (cell, _tarmac)),
            .. cells[GeneratorGrid.Lane].Select(cell => (cell, _lane)),
            .. cells[GeneratorGrid.Wall].Select(cell => (cell, _wall)),
        ];
        _cars = [.. cells.Where(car => car.Key >= 1).Select(car => Rect.FromCorners(car.First(), car.Last() + Vector2.One))];
    }

    protected override void Paint(CanvasPainter painter, Rect rect)
    {
        var unit = rect.Width / _columns;
        foreach (var (cell, sprite) in _ground)
            Piece(sprite, cell + new Vector2(0.5f), Vector2.UnitY, breadth: 1, length: 1);
        foreach (var car in _cars)
        {
            var (ahead, breadth, length) =
                car.Height >= car.Width ? (Vector2.UnitY, car.Width, car.Height) : (Vector2.UnitX, car.Height, car.Width);

            // Only the middle stretches, so that the corners are as round on a long car as on a short one.
            var end = Math.Min(1.5f, length / 2);
            var reach = ahead * (length - end) / 2;
            Piece(_nose, car.Center + reach, ahead, breadth, end);
            Piece(_tail, car.Center - reach, ahead, breadth, end);
            if (length > 2 * end)
                Piece(_middle, car.Center, ahead, breadth, length - 2 * end);
        }

        void Piece(Sprite sprite, Vector2 center, Vector2 ahead, float breadth, float length)
        {
            var pixels = Vector2.Round(new Vector2(breadth, length) * unit * painter.Density);
            var (right, up) = (new Vector2(ahead.Y, -ahead.X) * breadth * unit / 2, ahead * length * unit / 2);
            var texture = sprite.Rasterize(Math.Max(1, (int)pixels.X), Math.Max(1, (int)pixels.Y));
            painter.Turned(texture, rect.Min + center * unit, right, up, Color);
        }
    }
}
