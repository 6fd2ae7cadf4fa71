namespace Ostrum.Engine;

public enum LogType
{
    Log,
    Assert,
    Warning,
    Error,
    Exception,
}

public enum LogLevel
{
    Debug,
    Info,
    Warn,
    Error,
    Fatal,
}

/// <param name="Level">How much the entry matters to the host, which filters the file and fails scripted runs by it.</param>
public sealed record LogEntry(LogType Type, LogLevel Level, string Message);

/// <summary>An error after which the game cannot go on. It leaves the frame loop, and the host shows only its message.</summary>
public class FatalError(string message) : Exception(message);

/// <summary>Where everything that is logged ends up. The host decides what becomes of it.</summary>
public sealed class EngineLog
{
    public event Action<LogEntry>? Written;

    public void Write(string message, LogLevel level = LogLevel.Debug) => Written?.Invoke(new(LogType.Log, level, message));

    public void Warning(string message) => Written?.Invoke(new(LogType.Warning, LogLevel.Warn, message));

    public void Error(string message) => Written?.Invoke(new(LogType.Error, LogLevel.Error, message));

    /// <summary>Runs a callback of the game's. If it fails, that is logged and the frame goes on.</summary>
    public void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static action => action());
    }

    /// <summary>The same without a closure, for what runs in every frame.</summary>
    /// <returns>Whether the callback ran to its end.</returns>
    public bool Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
            return true;
        }
        catch (Exception error) when (error is not FatalError)
        {
            Written?.Invoke(new(LogType.Exception, LogLevel.Fatal, error.ToString()));
            return false;
        }
    }
}
