namespace Velomir;

/// <summary>A value that goes along with a switch, for the new game's first initialise and execute steps to read.</summary>
public interface IGameSwitcherParameter;

/// <param name="level">Counted from 1.</param>
public sealed class GameSwitcherStartLevelParameter(int level) : IGameSwitcherParameter
{
    public readonly int Level = level;
}

public sealed class GameSwitcherService(Contexts contexts)
{
    private IGameSwitcherParameter[] _parameters = [];

    public static GameSwitcherService Instance { get; internal set; } = null!;

    /// <summary>The switch is made at the end of the current or the next frame's execute step.</summary>
    public void SwitchGame(string name, params IGameSwitcherParameter[] parameters)
    {
        _parameters = parameters;
        contexts.app.ReplaceRequestGameSwitch(name);
    }

    public T? GetParameter<T>() where T : class, IGameSwitcherParameter => _parameters.OfType<T>().FirstOrDefault();

    public T[] GetParameters<T>() where T : IGameSwitcherParameter => [.. _parameters.OfType<T>()];

    public void ClearParameters() => _parameters = [];
}
