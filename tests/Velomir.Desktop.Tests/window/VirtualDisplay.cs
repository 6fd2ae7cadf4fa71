using System.Buffers.Binary;
using System.Diagnostics;

namespace Velomir.Desktop.Tests;

/// <summary>An X server with a real pointer and keyboard, on which a game's window opens. Points are on the game's screen.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>A window of this size, with no window manager to move it, fills the display.</summary>
    public const string SmallSize = "360x640";

    private readonly TemporaryFolder _folder = new();
    private readonly RunningProgram _server;
    private readonly RunningProgram? _windowManager;
    private (int X, int Y, int Width, int Height)? _window;
    private int _primaryButton = 1;

    /// <param name="size">Of the whole display.</param>
    /// <param name="withWindowManager">Frames the window and places it, as a desktop does.</param>
    public VirtualDisplay(string size = SmallSize, bool withWindowManager = false)
    {
        string[] needs = withWindowManager ? ["Xvfb", "xdotool", "openbox", "xmodmap"] : ["Xvfb", "xdotool"];
        var canRun = OperatingSystem.IsLinux() && needs.All(IsInstalled);
        Assert.SkipUnless(canRun || Environment.GetEnvironmentVariable("CI") == "true", $"It needs {string.Join(", ", needs)}.");
        _server = new RunningProgram(
            "Xvfb", ["-displayfd", "1", "-screen", "0", size + "x24", "-fbdir", _folder.Path, "-noreset"]);
        Name = ":" + _server.Output.ReadLine();
        if (!withWindowManager)
            return;

        _windowManager = new RunningProgram("openbox", ["--sm-disable"], new() { ["DISPLAY"] = Name });

        // It answers for the desktops only once it manages the display.
        var clock = Stopwatch.StartNew();
        while (Run("get_num_desktops").ExitCode != 0)
        {
            Assert.True(clock.Elapsed < RunningProgram.Patience && !_windowManager.HasExited, "The window manager did not start.");
            Thread.Sleep(50);
        }
    }

    public string Name { get; }

    /// <summary>Presses and releases with no time between, and so within one frame.</summary>
    public void Click(Vector2 point) => Do($"{MoveTo(point)} mousedown {Primary} mouseup {Primary}");

    /// <summary>As a hand does that rests the pointer on a button and taps: the press and release come back to back.</summary>
    public void Tap(Vector2 point)
    {
        Do(MoveTo(point));
        Thread.Sleep(200);
        Do("click " + Primary);
    }

    public void Drag(Vector2 from, Vector2 to) => Do(
        $"{MoveTo(from)} mousedown {Primary} sleep 0.05 {MoveTo((from + to) / 2)} sleep 0.05 {MoveTo(to)} mouseup {Primary}");

    /// <summary>As a left hand sets up its mouse: the right button becomes the primary one, and the left the secondary.</summary>
    public void SwapButtons()
    {
        using var xmodmap = new RunningProgram("xmodmap", ["-e", "pointer = 3 2 1"], new() { ["DISPLAY"] = Name });
        Assert.True(xmodmap.WaitForExit() == 0, xmodmap.Errors);
        _primaryButton = 3;
    }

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
        _windowManager?.Dispose();
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    private string Primary => _primaryButton.ToText();

    private static string MoveTo(Vector2Int pixel) => $"mousemove {pixel.X.ToText()} {pixel.Y.ToText()}";

    private string MoveTo(Vector2 point) => MoveTo(ToPixel(point));

    /// <summary>Where the game's screen lies in its window, bars and all, counted from the display's top left.</summary>
    private Vector2Int ToPixel(Vector2 point)
    {
        var (left, top, width, height) = _window ??= FindWindow();
        var box = Letterbox.Fit(new Vector2Int(width, height));
        var pixel = new Vector2(box.X, box.Y) + point * box.Density;
        return new Vector2Int(left + (int)pixel.X, top + height - 1 - (int)pixel.Y);
    }

    /// <summary>Waits until the game's window is shown: by then a window manager has placed it for good.</summary>
    private (int, int, int, int) FindWindow()
    {
        var geometry = Run("search --sync --onlyvisible --name ^Velomir$ getwindowgeometry --shell").Output
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return (geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    private void Do(string commands)
    {
        var (exitCode, _, errors) = Run(commands);
        Assert.True(exitCode == 0, $"xdotool {commands}: {errors}");
    }

    private (int ExitCode, string Output, string Errors) Run(string commands)
    {
        using var xdotool = new RunningProgram("xdotool", commands.Split(' '), new() { ["DISPLAY"] = Name });
        var output = xdotool.Output.ReadToEnd();
        var exitCode = xdotool.WaitForExit();
        return (exitCode, output, xdotool.Errors);
    }
}
