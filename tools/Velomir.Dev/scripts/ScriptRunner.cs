/*
 * Turns each line of text into a call on the GameDriver, the screenshots or the output. Run goes
 * through a whole script and adds the line number to failures, while RunLine carries out a single
 * command and is also what Soak calls directly. RunLine splits the line into words, picks an
 * action by their pattern and then runs it. The small parsers raise DriverFailure on a bad word,
 * so that a faulty script fails with a message.
 */
namespace Velomir.Dev;

/// <summary>
/// Carries out a script: one command to a line, with "#" for comments. docs/architecture.md lists the commands.
/// </summary>
public sealed class ScriptRunner(GameDriver game, Screenshots screenshots, TextWriter output)
{
    private const int StripFrameWidth = 270;

    /// <exception cref="DriverFailure">It names the line that failed.</exception>
    public void Run(IEnumerable<string> lines)
    {
        // Lines are numbered before blanks and comments are skipped, so the number in a failure
        // matches the script.
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            try
            {
                if (line is not ([] or ['#', ..]))
                    RunLine(line);
            }
            catch (Exception error) when (error is DriverFailure or IOException or UnauthorizedAccessException)
            {
                throw new DriverFailure($"line {(index + 1).ToText()} ({line}): {error.Message}");
            }
        }
    }

    /// <summary>
    /// NaN and infinities parse as floats, but are refused here.
    /// </summary>
    private static bool IsNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);

    private static float Number(string word) =>
        IsNumber(word)
            ? float.Parse(word, CultureInfo.InvariantCulture)
            : throw new DriverFailure($"\"{word}\" is not a number.");

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    /// <summary>
    /// Enum.TryParse also takes digits, even for values that the enum does not define, so numbers
    /// are turned away first.
    /// </summary>
    private static T Choice<T>(string word)
        where T : struct, Enum =>
        !IsNumber(word) && Enum.TryParse<T>(word, ignoreCase: true, out var choice)
            ? choice
            : throw new DriverFailure($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");

    private static Vector2Int Direction(string word) => word switch
    {
        "up" => Vector2Int.Up,
        "down" => Vector2Int.Down,
        "left" => Vector2Int.Left,
        "right" => Vector2Int.Right,
        _ => throw new DriverFailure($"\"{word}\" is none of up, down, left, right."),
    };

    /// <summary>
    /// Waits for a level before looking the car up. A single letter picks by letter; anything else
    /// must be a number, whose fraction is cut off.
    /// </summary>
    private GameEntity Car(string word)
    {
        game.Until(() => game.Contexts.game.isLevel, "a level has started");
        return word is [var letter] && char.IsAsciiLetter(letter) ? game.Car(letter) : game.Car((int)Number(word));
    }

    /// <exception cref="DriverFailure">The line has failed.</exception>
    public void RunLine(string line)
    {
        // The line must be trimmed and hold a word: words[0] is read unchecked, and the slice
        // counts from the first character.
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // Names and texts may hold spaces.
        var rest = line[words[0].Length..].Trim();
        // The order of the cases matters: "tap 10 20" is a point, while a tap with other words
        // falls through to a search by name. Numbers and names inside an action are parsed only
        // when it is invoked below. Levels count from 1 in a script and from 0 in the driver, so
        // "level 5" starts 4.
        Action command = words switch
        {
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", _, ..] => () => game.Until(rest),
            ["tap", var x, var y] when IsNumber(x) && IsNumber(y) => () => game.Tap(Point(x, y)),
            ["tap", _, ..] => () => game.Tap(rest),
            ["drag", var x1, var y1, var x2, var y2] => () => game.Drag(Point(x1, y1), Point(x2, y2)),
            ["swipe", var car, var direction] => () => game.Swipe(Car(car), Direction(direction)),
            ["level", var number] => () => game.StartLevel((int)Number(number) - 1),
            ["solve"] => game.Solve,
            ["try", _, ..] => () => Try(rest),
            ["restart"] => game.Restart,
            ["ads", var supply] => () => Runtime.Service<LocalAdMediation>().Supply = Choice<AdSupply>(supply),
            ["key", var name] => () => game.Press(Choice<Key>(name)),
            ["type", _, ..] => () => game.Type(rest),
            ["pause"] => () => game.SetPaused(true),
            ["resume"] => () => game.SetPaused(false),
            ["clock", var seconds] => () => game.Calendar.Now += TimeSpan.FromSeconds(Number(seconds)),
            ["shot", _, ..] => () => Screenshots.Save(screenshots.Take(), rest),
            ["strip", var count, var seconds, var file] => () => Strip((int)Number(count), Number(seconds), file),
            ["dump"] => () => output.WriteLine(string.Join('\n', Visibility.Describe())),
            _ => throw new DriverFailure("That is not a command."),
        };
        command();
    }

    /// <summary>
    /// Only GaveUp is forgiven and written to the output; a bad command or another failure still
    /// stops the script.
    /// </summary>
    private void Try(string line)
    {
        try
        {
            RunLine(line);
        }
        catch (GaveUp failure)
        {
            output.WriteLine($"{line}: {failure.Message}");
        }
    }

    /// <summary>
    /// The first frame is taken at once, so a count of 8 waits 7 times, and a count of 0 or 1 still
    /// gives one frame.
    /// </summary>
    private void Strip(int count, float secondsApart, string file)
    {
        List<Texture> frames = [screenshots.Take()];
        while (frames.Count < count)
        {
            game.Wait(secondsApart);
            frames.Add(screenshots.Take());
        }

        Screenshots.Save(Texture.Sheet(frames, Math.Min(frames.Count, 6), StripFrameWidth), file);
    }
}
