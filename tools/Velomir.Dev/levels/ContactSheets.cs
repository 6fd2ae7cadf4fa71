/*
 * Draws checked levels as small plans and saves them as PNG pages, grouped by the folder of their
 * kind. Save splits each group into pages, and the constructor paints one page tile by tile: it
 * moves the origin to a tile, then draws the lot and its label from there. All drawing goes
 * through Fill, which measures from that origin with y pointing up.
 */
using Spectre.Console;

namespace Velomir.Dev;

/// <summary>Plans of levels side by side, ten to a row. Below each are its number and a dot for every slide it needs.</summary>
public sealed class ContactSheets
{
    private const int Columns = 10;
    private const int Rows = 6;
    private const int Cell = 7;
    /// <summary>
    /// One spare cell on each side of the widest lot.
    /// </summary>
    private const int TileWidth = (LotRules.Widest + 2) * Cell;
    /// <summary>
    /// Three of the four spare cells lie below the lot and hold the label; the fourth is above.
    /// </summary>
    private const int TileHeight = (LotRules.Tallest + 4) * Cell;
    private const int Width = Columns * TileWidth;

    // Three dots by five, as an octal digit for each row from the top.
    private static readonly string[] Digits =
        ["75557", "26227", "71747", "71717", "55711", "74717", "74757", "71111", "75757", "75717"];

    private static readonly Color32 Night = new(27, 32, 66, 255);
    private static readonly Color32 Asphalt = new(70, 76, 120, 255);
    private static readonly Color32 Chalk = new(245, 238, 225, 255);
    private static readonly Color32 Signal = new(255, 80, 90, 255);
    /// <summary>
    /// Indexed by how much longer a car is than the shortest, so three colours cover three lengths.
    /// Lying works the same way.
    /// </summary>
    private static readonly Color32[] Upright = [new(255, 214, 90, 255), new(255, 180, 60, 255), new(245, 145, 50, 255)];
    private static readonly Color32[] Lying = [new(130, 220, 255, 255), new(85, 180, 250, 255), new(70, 145, 240, 255)];

    private readonly Texture _sheet;
    /// <summary>
    /// The lower left corner of the current lot, in pixels from the bottom of the sheet. It must be
    /// set before a tile is drawn, and is still zero while the background is filled.
    /// </summary>
    private Vector2Int _origin;

    private ContactSheets(CheckedLevel[] levels)
    {
        // Rounds up to whole rows: 25 levels give 34 / 10 = 3.
        var height = (levels.Length + Columns - 1) / Columns * TileHeight;
        _sheet = new Texture(Width, height, new byte[Width * height * 4]);
        Fill(0, 0, Width, height, Night);
        foreach (var (index, level) in levels.Index())
        {
            // Tiles run left to right and top to bottom, though y counts from the bottom. Index 12
            // is in column 2 of the second row, so its tile starts two tile heights below the top.
            _origin = new Vector2Int(index % Columns * TileWidth + Cell, height - (index / Columns + 1) * TileHeight + 3 * Cell);
            DrawLot(level.Lot);
            DrawLabel(level);
        }
    }

    public static void Save(IEnumerable<CheckedLevel> levels, string folder)
    {
        // A page takes 60 levels, so 130 of a kind make pages 1 to 3 with 60, 60 and 10.
        foreach (var kind in levels.GroupBy(level => level.Kind.Folder()))
        {
            foreach (var (index, page) in kind.Chunk(Columns * Rows).Index())
                Screenshots.Save(new ContactSheets(page)._sheet, Path.Combine(folder, $"{kind.Key}-{(index + 1).ToText()}.png"));
        }

        AnsiConsole.WriteLine($"The contact sheets are in {folder}.");
    }

    /// <summary>
    /// Later shapes cover earlier ones, so cars are drawn last. Cells of paths and cars are inset
    /// by a pixel to leave gaps between neighbours.
    /// </summary>
    private void DrawLot(LevelPlan lot)
    {
        Fill(0, 0, lot.Width * Cell, lot.Height * Cell, Asphalt);
        foreach (var (x, y) in lot.Walls)
            Fill(x * Cell, y * Cell, Cell, Cell, Chalk);
        foreach (var (x, y) in lot.Paths.SelectMany(path => path))
            Fill(x * Cell + 1, y * Cell + 1, Cell - 2, Cell - 2, Signal);
        foreach (var car in lot.Cars)
        {
            var color = (car.IsVertical ? Upright : Lying)[car.Length - ParkedCar.Shortest];
            Fill(car.X * Cell + 1, car.Y * Cell + 1, car.Width * Cell - 2, car.Height * Cell - 2, color);
        }
    }

    private void DrawLabel(CheckedLevel level)
    {
        // Only the first four digits in the name are drawn.
        foreach (var (place, digit) in level.Name.Where(char.IsAsciiDigit).Take(4).Index())
        {
            for (var dot = 0; dot < 15; dot++)
            {
                // Each octal digit holds three dots, the highest bit on the left: 5 is binary 101,
                // so the left and right dots are lit.
                if (((Digits[digit - '0'][dot / 3] - '0') & (4 >> (dot % 3))) != 0)
                    Fill(8 * place + 2 * (dot % 3), -5 - 2 * (dot / 3), 2, 2, Chalk);
            }
        }

        // Starts at 36, clear of the fourth digit, which ends at 30. More than 16 slides still
        // show 16 dots.
        for (var slide = 0; slide < Math.Min(level.Solution.Slides, 16); slide++)
            Fill(36 + 9 * slide, -11, 6, 6, Signal);
    }

    /// <summary>
    /// Nothing is clipped, so the rectangle must lie inside the sheet: one too wide would run into
    /// the neighbouring pixel row.
    /// </summary>
    private void Fill(int left, int bottom, int width, int height, Color32 color)
    {
        ReadOnlySpan<byte> pixel = [color.R, color.G, color.B, color.A];
        for (var y = _origin.Y + bottom; y < _origin.Y + bottom + height; y++)
        {
            // Pixel rows are stored from the top, so y is flipped, and each pixel takes four
            // bytes.
            for (var x = _origin.X + left; x < _origin.X + left + width; x++)
                pixel.CopyTo(_sheet.Pixels.AsSpan(((_sheet.Height - 1 - y) * Width + x) * 4));
        }
    }
}
