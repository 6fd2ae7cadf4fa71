namespace Velomir.Dev;

public partial class GameDriver
{
    /// <param name="index">Counted from 0.</param>
    public GameEntity Challenge(int index) =>
        Contexts.game.GetEntityWithChallengeLevel(index) ?? throw new DriverFailure($"There is no challenge {index.ToText()}.");

    /// <summary>Runs until that challenge is in play, whatever its state.</summary>
    public void StartChallenge(int index)
    {
        Contexts.game.CreateEntity().AddStartChallenge(index);
        Frames(3);
    }

    /// <summary>Limits it by time, which no shipped challenge is.</summary>
    public void TimeChallenge(int index, float seconds)
    {
        Challenge(index).ReplaceChallengeType(ChallengeType.Time);
        Challenge(index).ReplaceChallengeTime(seconds);
    }
}
