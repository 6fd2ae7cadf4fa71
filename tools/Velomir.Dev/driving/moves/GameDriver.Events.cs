namespace Velomir.Dev;

public partial class GameDriver
{
    /// <summary>Wins that many levels of the event, from the one in play or about to start.</summary>
    public void SolveEventLevels(int count)
    {
        Until(() => Contexts.game.IsEventLevel, "an event level is in play");
        for (var level = 0; level < count; level++)
            Solve();
    }
}
