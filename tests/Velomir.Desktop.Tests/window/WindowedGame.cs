using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velomir.Desktop.Tests;

/// <summary>The built program in a real window, watched only from outside: by its picture and its files.</summary>
internal sealed class WindowedGame(VirtualDisplay? display = null) : IDisposable
{
    private readonly TemporaryFolder _data = new();
    private int _startOfRun;

    public VirtualDisplay Display { get; } = display ?? new();

    public RunningProgram Program { get; private set; } = null!;

    public string DataFolder => _data.Path;

    public string Recording => _data.PathOf("sound.raw");

    public string Log => ReadIfThere("velomir.log");

    /// <param name="size">Null leaves the window at the size that the game chooses.</param>
    public void Start(string audioDriver = "disk", string? size = VirtualDisplay.SmallSize)
    {
        string[] sizing = size is null ? [] : ["--size", size];
        Program?.Dispose();
        _startOfRun = Log.Length;
        Program = RunningProgram.Game(
            new() { ["DISPLAY"] = Display.Name, ["SDL_AUDIO_DRIVER"] = audioDriver, ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording },
            ["--data-dir", DataFolder, "--debug", .. sizing]);
    }

    /// <summary>Before the start: the progress that it begins with.</summary>
    public void Save(Dictionary<string, int> ints) =>
        File.WriteAllText(_data.PathOf("preferences.json"), JsonSerializer.Serialize(new { ints, floats = new { }, strings = new { } }));

    /// <summary>How often the log has said it so far.</summary>
    public int Logged(string text) => Log.Split(text).Length - 1;

    public int? SavedInt(string key) =>
        ReadIfThere("preferences.json") is { Length: > 0 } json ? (int?)JsonNode.Parse(json)!["ints"]![key] : null;

    /// <param name="meanwhile">Done again every so often, for a press that a screen ignores while it slides.</param>
    public void Until(Func<bool> holds, string what, Action? meanwhile = null)
    {
        var clock = Stopwatch.StartNew();
        for (var round = 0; !holds(); round++)
        {
            if (Program.HasExited)
                Assert.Fail($"The game ended before {what}: {Program.Errors}");
            Assert.True(clock.Elapsed < RunningProgram.Patience, $"Gave up waiting until {what}.\n{Log}");
            if (round % 20 == 0)
                meanwhile?.Invoke();
            Thread.Sleep(50);
        }
    }

    public void UntilColor(Vector2 point, int rgb, string what, Action? meanwhile = null) =>
        Until(() => Shows(point, rgb), what, meanwhile);

    /// <summary>Until the level has begun in this run, and the lot takes swipes and its buttons presses.</summary>
    public void UntilStarted(int level) =>
        Until(() => LoggedInRun($"TrackLevelStart({level.ToText()},") > 0, $"level {level.ToText()} has started");

    /// <summary>
    /// Until the game has said so that often in this run: a screen or popup has come to rest and its buttons work, or a
    /// button that a popup reveals later has come.
    /// </summary>
    public void UntilTakesPresses(string view, int times = 1) =>
        Until(() => LoggedInRun($"{view} takes presses") >= times, $"{view} takes presses");

    /// <summary>Until the screen or popup has gone in this run, and whatever lay beneath it takes presses again.</summary>
    public void UntilClosed(string view) => Until(() => LoggedInRun($"{view} has closed") > 0, $"{view} has closed");

    public void Dispose()
    {
        Program?.Dispose();
        Display.Dispose();
        _data.Dispose();
    }

    private bool Shows(Vector2 point, int rgb)
    {
        var (seen, wanted) = (Display.ColorAt(point), Color.Hex(rgb));
        return new Vector3(seen.R - wanted.R, seen.G - wanted.G, seen.B - wanted.B).Length() < 0.12f;
    }

    private int LoggedInRun(string text) => Log[_startOfRun..].Split(text).Length - 1;

    private string ReadIfThere(string name) => File.Exists(_data.PathOf(name)) ? File.ReadAllText(_data.PathOf(name)) : "";
}
