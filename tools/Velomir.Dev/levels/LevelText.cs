namespace Velomir.Dev;

/// <summary>
/// A level drawn in text, top row first: "." is empty, "#" a wall, each letter a car, and "*" and each digit from 1 the
/// path of a walker. The hint looks at the cars in the order of <see cref="Letters"/>.
/// </summary>
public static class LevelText
{
    public const string Letters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <exception cref="FatalError">The rows differ in length, or hold a sign that means nothing.</exception>
    public static Texture ToPicture(string text)
    {
        var rows = text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (rows.Length == 0 || rows.Any(row => row.Length != rows[0].Length))
            throw new FatalError("A level needs rows that are all of one length.");

        var pixels = string.Concat(rows).Select(ColorOf).SelectMany(color => new[] { color.R, color.G, color.B, color.A });
        return new Texture(rows[0].Length, rows.Length, [.. pixels]);
    }

    public static byte[] ToPng(string text) => ToPicture(text).ToPng();

    extension(LevelPlan lot)
    {
        /// <summary>As <see cref="ToPicture"/> reads it.</summary>
        public string ToText()
        {
            var rows = Enumerable.Range(0, lot.Height).Select(_ => new string('.', lot.Width).ToCharArray()).ToArray();
            Draw(lot.Walls, '#');
            foreach (var (index, car) in lot.Cars.Index())
                Draw(car.Cells(), Letters[index]);
            foreach (var (index, path) in lot.Paths.Index())
                Draw(path, (char)('1' + index));
            return string.Join('\n', rows.Select(row => new string(row)));

            void Draw(IEnumerable<Vector2Int> cells, char sign)
            {
                foreach (var (x, y) in cells)
                    rows[lot.Height - 1 - y][x] = sign;
            }
        }
    }

    /// <returns>The car that was drawn with that letter, or null.</returns>
    public static CarData? FindCar(LevelLayout layout, char letter) =>
        layout.Cars.FirstOrDefault(car => car.SortingId == ((Color)ColorOf(letter)).B);

    private static Color32 ColorOf(char sign) => sign switch
    {
        '.' => new Color32(0, 0, 0, 255),
        '#' => new Color32(255, 255, 255, 255),
        '*' => new Color32(255, 255, 0, 255),
        >= '1' and <= '9' => new Color32((byte)(255 - 6 * (sign - '1')), 0, 0, 255),
        _ when Letters.IndexOf(sign, StringComparison.Ordinal) is >= 0 and var index => CarColor(index),
        _ => throw new FatalError($"'{sign}' means nothing in a level."),
    };

    // Blue gives the order. Red stays below the walkers' cut-off and, with green, sets neighbours apart to the eye.
    private static Color32 CarColor(int index) =>
        new((byte)(30 + index * 67 % 160), (byte)(70 + index * 101 % 180), (byte)(48 + index * 4), 255);
}
