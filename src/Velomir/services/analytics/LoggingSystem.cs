namespace Velomir;

/// <summary>Connects the logging facade to the engine's log.</summary>
public sealed class LoggingSystem : IInitializeSystem
{
    private static readonly Logger Logger = new(nameof(LoggingSystem));

    public void Initialize()
    {
        var formatter = new DefaultLogFormatter();
        Logger.AddAppender((logger, level, message) => Runtime.Log.Write(formatter.Format(logger, level, message), level));
    }

    /// <summary>
    /// The way back, from an engine entry to the facade. It is not connected: with the appender it would be a loop.
    /// </summary>
    public void OnLog(string condition, string stacktrace, LogType type)
    {
        var traced = $"{condition}\n{stacktrace}";
        Action log = type switch
        {
            LogType.Error => () => Logger.Error(traced),
            LogType.Assert => () => Logger.Info(condition),
            LogType.Warning => () => Logger.Warn(traced),
            LogType.Exception => () => Logger.Fatal(traced),
            _ => () => Logger.Debug(condition),
        };
        log();
    }
}
