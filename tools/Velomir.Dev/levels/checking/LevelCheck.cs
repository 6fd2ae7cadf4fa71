/*
 * Reads level files into `Levels` and gathers whatever is wrong in `Problems`, all within the
 * constructor. A whole set is also measured by `SetRules`, and `_figures` keeps the result for
 * both tables. `PrintLevels` and `Conclude` only report, and `Conclude` turns the gathered
 * problems into one `FatalError`, so it belongs last.
 */
using Spectre.Console;

namespace Velomir.Dev;

/// <summary>Checks level files, and keeps what it finds.</summary>
public sealed class LevelCheck
{
    /// <summary>
    /// Stays empty unless a whole set was read without a bad file. The other methods take its
    /// length as the sign of that.
    /// </summary>
    private readonly SetFigure[] _figures = [];

    /// <param name="isWholeSet">Also holds them to <see cref="SetRules"/>, in the order given.</param>
    public LevelCheck(IEnumerable<string> files, LevelColors colors, bool isWholeSet)
    {
        foreach (var file in files)
        {
            // A bad file costs one entry and the loop goes on, so a single run names all the bad
            // files.
            try
            {
                Levels.Add(CheckedLevel.Read(file, colors));
            }
            catch (FatalError bad)
            {
                Problems.Add(bad.Message);
            }
        }

        // A file left out would shift the places of those after it, and the figures go by place.
        // Twins are added afterwards, so they do not keep the set from being measured.
        if (isWholeSet && Problems.Count == 0)
            _figures = SetRules.Measure(Levels);
        Problems.AddRange(SetRules.FindTwins(Levels));
        Problems.AddRange(_figures.Where(one => !one.Holds).Select(one => $"{one.What}: {one.Value}, but must be {one.Wanted}."));
    }

    /// <summary>The good ones.</summary>
    public List<CheckedLevel> Levels { get; } = [];

    public List<string> Problems { get; } = [];

    /// <summary>Every level below a folder that is laid out like <c>assets/levels</c>.</summary>
    public static LevelCheck OfSet(string folder, LevelColors colors)
    {
        // `SetRules` takes a level's place within its kind for its number, so the names must come
        // in rising order. Three digits, as in `012`, make the order of text that of numbers.
        var files = Enum.GetValues<LevelKind>().SelectMany(kind => new AssetFolder(folder).List(kind.Folder(), ".png")
            .Select(name => Path.Combine(folder, kind.Folder(), name + ".png")));
        return new LevelCheck(files, colors, isWholeSet: true);
    }

    public void PrintLevels()
    {
        var table = NewTable("Level", "Size", "Cars", "Slides", "Depth", "Props", "Walkers", "Cover", "Limit");
        var challenges = Levels.FindAll(level => level.Kind == LevelKind.Challenge);
        foreach (var level in Levels)
        {
            var (lot, solution) = (level.Lot, level.Solution);
            int[] counts = [lot.Cars.Length, solution.Slides, solution.Depth, lot.Props, lot.Paths.Length];

            // A limit depends on the challenge's place among all the others.
            var place = _figures.Length > 0 ? challenges.IndexOf(level) : -1;
            // The cells follow the order of the headings above. For the limit, `place` counts from
            // 0: of 30 challenges, place 9 gives 3 * 9 / 30 = 0 and keeps both spare moves, place
            // 10 loses one and place 20 both.
            table.AddRow([
                Markup.Escape(level.Title),
                $"{lot.Width.ToText()}×{lot.Height.ToText()}",
                .. counts.Select(count => count.ToText()),
                lot.Cover.ToString("0%", CultureInfo.InvariantCulture),
                place < 0 ? "" : SetRules.MoveLimit(solution, place, challenges.Count).ToText(),
            ]);
        }

        AnsiConsole.Write(table);
    }

    /// <exception cref="FatalError">There are problems. It lists them.</exception>
    public void Conclude()
    {
        var table = NewTable("The set", "Is", "Must be");
        // Cells are read as markup, so a figure's texts must hold no square brackets.
        foreach (var figure in _figures)
            table.AddRow(figure.What, figure.Holds ? figure.Value : $"[red]{figure.Value}[/]", figure.Wanted);
        if (_figures.Length > 0)
            AnsiConsole.Write(table);
        if (Problems.Count > 0)
            throw new FatalError("The check has failed.\n" + string.Join('\n', Problems));
    }

    private static Table NewTable(params string[] columns) => new Table().Border(TableBorder.Simple).AddColumns(columns);
}
