using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Velomir.Desktop.Tests;

/// <summary>The built program in a real window, watched only from outside: by its picture and its files.</summary>
internal sealed class WindowedGame : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public VirtualDisplay Display { get; } = new();

    public RunningProgram Program { get; private set; } = null!;

    public string DataFolder => _data.Path;

    public string Recording => _data.PathOf("sound.raw");

    public string Log => ReadIfThere("velomir.log");

    public void Start(string audioDriver = "disk")
    {
        Program?.Dispose();
        Program = RunningProgram.Game(
            new() { ["DISPLAY"] = Display.Name, ["SDL_AUDIO_DRIVER"] = audioDriver, ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording },
            "--data-dir", DataFolder, "--size", VirtualDisplay.Size, "--debug");
    }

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

    public void UntilColor(Vector2 point, int rgb, string what, Action? meanwhile = null) => Until(
        () =>
        {
            var (seen, wanted) = (Display.ColorAt(point), Color.Hex(rgb));
            return new Vector3(seen.R - wanted.R, seen.G - wanted.G, seen.B - wanted.B).Length() < 0.12f;
        },
        what,
        meanwhile);

    public void Dispose()
    {
        Program?.Dispose();
        Display.Dispose();
        _data.Dispose();
    }

    private string ReadIfThere(string name) => File.Exists(_data.PathOf(name)) ? File.ReadAllText(_data.PathOf(name)) : "";
}
