namespace Velomir;

/// <summary>The present quest of one collection. Its entity lasts, and holds one quest after another.</summary>
[Game, Event(Target.Self)]
public sealed class QuestDataComponent : IComponent
{
    [PrimaryIndex] public int CategoryIndex;

    /// <summary>The quest's place in its collection.</summary>
    public int GoalIndex;

    public required string Description;
    public QuestType Type;
    public Sprite? Icon;

    /// <summary>The part of the progress that was made since a normal level last started.</summary>
    public int EarnedAmount;

    /// <summary>It may run past the goal.</summary>
    public int CurrentAmount;

    public int GoalAmount;
    public int Reward;
    public bool IsToken;
}

/// <summary>The quest has been paid.</summary>
[Game]
public sealed class QuestCompletedComponent : IComponent;

/// <summary>The collection has been gone through once, and its quests now come at random.</summary>
[Game]
public sealed class QuestSequenceCompletedComponent : IComponent;

/// <summary>Asks for the next quest at once.</summary>
[Game]
public sealed class QuestSkippedComponent : IComponent;

/// <summary>The seconds that are left.</summary>
[Game, Event(Target.Self)]
public sealed class QuestCooldownComponent : IComponent { public float Value; }

/// <summary>When the cool-down ends, in local time. Setting it starts the cool-down.</summary>
[Game]
public sealed class QuestUnlockTimeComponent : IComponent { public DateTime Value; }
