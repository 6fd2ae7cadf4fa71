/*
 * Draws a small map of a challenge's walls and cars. Show reads the level and stores positions in
 * cells, already turned and centred on zero; Paint scales them to the rectangle it is given, so a
 * new size needs no new read.
 */
namespace Velomir;

/// <summary>A challenge's lot from above, turned the way that the camera shows it: the board's +x runs up.</summary>
public sealed class LotMiniature : Graphic
{
    // One size for all lots, so that each sprite is rasterised once.
    private const float RasterCell = 22;

    private readonly Sprite _car = Pictures.Sprite("challenges/car");
    private readonly Sprite _kerb = Pictures.Sprite("challenges/kerb");
    private (Vector2 Center, Vector2 Ahead, float Length, Color Paint)[] _cars = [];
    private Vector2[] _walls = [];
    /// <summary>
    /// Not zero, because Paint divides by it even if Show has not run yet.
    /// </summary>
    private Vector2 _size = Vector2.One;

    public void Show(IVelomirConfig config, int challenge)
    {
        var lot = config.ChallengeLevelTextures[challenge].Read(new LevelColors(config));
        _size = new Vector2(lot.Extent.Size.Y + 1, lot.Extent.Size.X + 1);
        _walls = [.. lot.Walls.Select(cell => Place(cell))];
        _cars =
        [
            .. from car in lot.Cars
            let bounds = car.HitBox.GetBounds()
            let ahead = bounds.Size.X > bounds.Size.Y ? Vector2.UnitY : Vector2.UnitX
            select (Place(bounds.Center), ahead, car.HitBox.Count / 2f, config.CarColors.GetAtIndexWrapped(car.Id)),
        ];

        // Turns and centres in one step: with the lot's centre at (3, 4), the cell (5, 1) lands at
        // (3, 2).
        Vector2 Place(Vector2 cell) => new(lot.Extent.Center.Y - cell.Y, cell.X - lot.Extent.Center.X);
    }

    protected override void Paint(CanvasPainter painter, Rect rect)
    {
        var unit = Math.Min(rect.Width / _size.X, rect.Height / _size.Y);
        var pixels = Math.Max(1, (int)(RasterCell * painter.Density));
        var (kerb, car) = (_kerb.Rasterize(pixels, pixels), _car.Rasterize(2 * pixels, 4 * pixels));
        foreach (var wall in _walls)
            painter.Turned(kerb, rect.Center + wall * unit, Vector2.UnitX * unit / 2, Vector2.UnitY * unit / 2, Color);
        foreach (var (center, ahead, length, paint) in _cars)
        {
            // The painter gets half extents, so a full unit here makes the car two cells wide. One
            // of six cells has length 3 and is drawn 2 by 3.
            var right = new Vector2(ahead.Y, -ahead.X) * unit;
            painter.Turned(car, rect.Center + center * unit, right, ahead * length * unit / 2, paint);
        }
    }
}
