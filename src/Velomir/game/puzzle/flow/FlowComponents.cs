namespace Velomir;

[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class LevelCompleteComponent : IComponent;

[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class LevelFailedComponent : IComponent;

/// <summary>Seconds from the win to its popup.</summary>
[Game, Unique]
public sealed class LevelCompletePopupDelayComponent : IComponent { public float Value; }

/// <summary>How the last attempt ended: one of <see cref="LevelEndResults"/>.</summary>
[Game, Unique]
public sealed class LevelEndResultComponent : IComponent { public required string Value; }

public static class LevelEndResults
{
    public const string Complete = "complete";
    public const string Skip = "skip";
    public const string Fail = "fail";
    public const string Retry = "retry";
    public const string Hint = "hint";
}
