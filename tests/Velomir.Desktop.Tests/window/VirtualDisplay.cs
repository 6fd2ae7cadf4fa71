using System.Buffers.Binary;

namespace Velomir.Desktop.Tests;

/// <summary>An X server that a game's window fills, with a real pointer and keyboard. Points are on the game's screen.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const string Size = "360x640";

    private const int Scale = 3;

    private readonly TemporaryFolder _folder = new();
    private readonly RunningProgram _server;

    public VirtualDisplay(params string[] serverOptions)
    {
        var canRun = OperatingSystem.IsLinux() && IsInstalled("Xvfb") && IsInstalled("xdotool");
        Assert.SkipUnless(canRun || Environment.GetEnvironmentVariable("CI") == "true", "It needs Xvfb and xdotool.");
        _server = new RunningProgram(
            "Xvfb", ["-displayfd", "1", "-screen", "0", Size + "x24", "-fbdir", _folder.Path, "-noreset", .. serverOptions]);
        Name = ":" + _server.Output.ReadLine();
    }

    public string Name { get; }

    /// <summary>Presses and releases with no time between, and so within one frame.</summary>
    public void Click(Vector2 point) => Do($"{MoveTo(point)} mousedown 1 mouseup 1");

    public void Drag(Vector2 from, Vector2 to) =>
        Do($"{MoveTo(from)} mousedown 1 sleep 0.05 {MoveTo((from + to) / 2)} sleep 0.05 {MoveTo(to)} mouseup 1");

    /// <summary>With no window manager, the window has to be given the keyboard.</summary>
    public void Press(string key)
    {
        Do("search --name ^Velomir$ windowfocus --sync");
        Do("key " + key);
    }

    /// <summary>The server keeps its screen in a file: a header, a colour map, and then rows of BGRX.</summary>
    public Color ColorAt(Vector2 point)
    {
        var dump = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0"));
        var (x, y) = ToPixel(point);
        var pixel = Field(0) + Field(19) * 12 + y * Field(12) + x * 4;
        return new Color32(dump[pixel + 2], dump[pixel + 1], dump[pixel], 255);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    private static Vector2Int ToPixel(Vector2 point) => new((int)point.X / Scale, (Screen.Height - (int)point.Y) / Scale);

    private static string MoveTo(Vector2 point) => $"mousemove {ToPixel(point).X.ToText()} {ToPixel(point).Y.ToText()}";

    private void Do(string commands)
    {
        using var xdotool = new RunningProgram("xdotool", commands.Split(' '), new() { ["DISPLAY"] = Name });
        Assert.True(xdotool.WaitForExit() == 0, $"xdotool {commands}: {xdotool.Errors}");
    }
}
