/*
 * Decode scans the picture column by column, each from the bottom up, and Add files every pixel
 * that is not background as obstacle, path, wall or, failing these, car. ToLayout then numbers the
 * groups and bundles them. The fields gather the cells of one picture, so each call of Decode
 * makes a fresh decoder.
 */
namespace Velomir;

/// <summary>Sorts the pixels of a level image into cars, walls and paths. Cell (0, 0) is the bottom left pixel.</summary>
public sealed class LevelDecoder
{
    private readonly LevelColors _colors;
    private readonly List<Vector2Int> _cells = [];
    private readonly HashSet<Vector2Int> _walls = [];
    private readonly HashSet<Vector2Int> _path = [];
    private readonly OrderedDictionary<Color32, HashSet<Vector2Int>> _obstacles = [];
    private readonly OrderedDictionary<Color32, HashSet<Vector2Int>> _cars = [];

    private LevelDecoder(LevelColors colors) => _colors = colors;

    public static LevelLayout Decode(Texture picture, LevelColors colors)
    {
        var decoder = new LevelDecoder(colors);
        for (var x = 0; x < picture.Width; x++)
        {
            for (var y = 0; y < picture.Height; y++)
                decoder.Add(new Vector2Int(x, y), picture[x, y]);
        }

        return decoder.ToLayout();
    }

    /// <summary>
    /// A colour met for the first time is appended with an empty set, so the order of the
    /// dictionary is the order of first sight, from which ToLayout takes its ids.
    /// </summary>
    private static HashSet<Vector2Int> CellsOf(OrderedDictionary<Color32, HashSet<Vector2Int>> patches, Color32 exactColor) =>
        patches.TryGetValue(exactColor, out var cells) ? cells : patches[exactColor] = [];

    private void Add(Vector2Int cell, Color32 pixel)
    {
        if (LevelColors.AreEqual(pixel, _colors.Background))
            return;

        _cells.Add(cell);
        // The first match wins, and whatever matches nothing becomes a car. A single stray pixel
        // of an odd colour is thus a 1 × 1 car, which LevelLayout.FindProblem reports.
        if (_colors.IsObstacle(pixel))
            CellsOf(_obstacles, pixel).Add(cell);
        else if (LevelColors.AreEqual(pixel, _colors.Path))
            _path.Add(cell);
        else if (LevelColors.AreEqual(pixel, _colors.Wall))
            _walls.Add(cell);
        else
            CellsOf(_cars, pixel).Add(cell);
    }

    private LevelLayout ToLayout()
    {
        // Ids are given before the sort. Cars met with blue 0.8 and then 0.2 get ids 0 and 1 but
        // are listed as 1, 0; equal blues keep their scan order.
        var cars = _cars.Select((car, id) => new CarData(id, ((Color)car.Key).B, car.Value)).OrderBy(car => car.SortingId);

        // Number 0 belongs to the path colour, whether or not the level uses it.
        var obstacles = _obstacles.Values.Prepend(_path).Index()
            .Where(path => path.Item.Count > 0)
            .Select(path => new ObstacleData(path.Index, PathBuilder.GetPath(path.Item)));
        return new LevelLayout(_cells.GetBounds(), [.. cars], _walls, [.. obstacles]);
    }
}
