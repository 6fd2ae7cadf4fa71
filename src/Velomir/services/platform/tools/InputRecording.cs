/*
 * Holds recorded input as plain data: a container lists the steps, each with a kind, an interval
 * and screen positions, while unique components in the game context keep that container, a
 * recording flag and a start time.
 */
namespace Velomir;

public enum InputType
{
    Move,
    Click,
    DragAndDrop,
}

public sealed class SingleInputData
{
    public InputType InputType;

    /// <summary>In seconds.</summary>
    public float Interval;

    /// <summary>On the screen.</summary>
    public List<Vector2> Positions = [];
}

public sealed class InputDataContainer
{
    /// <summary>In the order of recording.</summary>
    public List<SingleInputData> InputData = [];
}

[Game, Unique]
public sealed class InputDataComponent : IComponent { public required InputDataContainer Value; }

[Game, Unique]
public sealed class RecordInputComponent : IComponent { public bool IsRecording; }

/// <summary>In seconds.</summary>
[Game, Unique]
public sealed class RecordStartTimeComponent : IComponent { public float Value; }
