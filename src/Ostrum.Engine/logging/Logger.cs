/*
 * Routes messages from named loggers to one static chain of appenders, which all loggers share.
 * Each level method goes through Log, which calls the appenders at once, on the caller's thread,
 * in the order they were added.
 */
namespace Ostrum.Engine;

public delegate void LogAppender(Logger logger, LogLevel level, string message);

/// <summary>The logging facade: one named logger for each class. Without an appender its messages go nowhere.</summary>
public sealed class Logger(string name)
{
    private static LogAppender? _appenders;

    public string Name { get; } = name;

    /// <summary>
    /// An appender added twice receives each message twice.
    /// </summary>
    public static void AddAppender(LogAppender appender) => _appenders += appender;

    public static void RemoveAppenders() => _appenders = null;

    public void Debug(string message) => Log(LogLevel.Debug, message);

    public void Info(string message) => Log(LogLevel.Info, message);

    public void Warn(string message) => Log(LogLevel.Warn, message);

    public void Error(string message) => Log(LogLevel.Error, message);

    public void Fatal(string message) => Log(LogLevel.Fatal, message);

    /// <summary>
    /// An exception from an appender reaches the code that logged, and the appenders after it don't
    /// run.
    /// </summary>
    private void Log(LogLevel level, string message) => _appenders?.Invoke(this, level, message);
}

public sealed class DefaultLogFormatter
{
    public string Format(Logger logger, LogLevel level, string message) => $"[{level}] {logger.Name}: {message}";
}
