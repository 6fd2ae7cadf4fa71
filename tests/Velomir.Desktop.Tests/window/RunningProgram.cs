using System.Diagnostics;

namespace Velomir.Desktop.Tests;

/// <summary>A child process whose output is kept, and which does not outlive its test.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>Generous, since a busy machine draws in software. No test waits this long unless it fails.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="environment">A null value takes the variable away.</param>
    public RunningProgram(string file, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

        // Nothing may depend on being started from its own folder.
        start.WorkingDirectory = Path.GetTempPath();
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => _process.StandardOutput;

    public bool HasExited => _process.HasExited;

    /// <summary>Once it has ended.</summary>
    public string Errors => _errors.Result;

    /// <summary>The built game, or the published one that VELOMIR_PROGRAM names.</summary>
    public static RunningProgram Game(Dictionary<string, string?> environment, params IEnumerable<string> arguments)
    {
        environment["LC_ALL"] = "en_NZ.UTF-8";
        environment["WAYLAND_DISPLAY"] = null;
        environment.TryAdd("SDL_VIDEO_DRIVER", null);
        return Environment.GetEnvironmentVariable("VELOMIR_PROGRAM") is { } published
            ? new RunningProgram(published, arguments, environment)
            : new RunningProgram("dotnet", arguments.Prepend(typeof(GameHost).Assembly.Location), environment);
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.");
        return _process.ExitCode;
    }

    /// <summary>Sends SIGTERM.</summary>
    public int Terminate()
    {
        using var kill = Process.Start("sh", ["-c", "kill -TERM " + _process.Id.ToText()]);
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}
