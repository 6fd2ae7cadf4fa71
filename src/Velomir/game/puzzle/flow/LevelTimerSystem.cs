/*
 * Adds the frame's time to the current level's record while IsPlaying holds, and saves that record
 * only now and then instead of in every frame.
 */
namespace Velomir;

/// <summary>Counts the time for which the level is really played: not ended, paused or covered.</summary>
public sealed class LevelTimerSystem(Contexts contexts) : IExecuteSystem
{
    private const int SaveInterval = 3;

    public static bool IsPlaying(Contexts contexts) =>
        contexts.game is { hasCurrentLevelMetaData: true, hasCurrentLevel: true, HasLevelEnded: false }
        && !contexts.gameState.isPause
        && !ModalService.Instance.HasAnyModalUi();

    public void Execute()
    {
        if (!IsPlaying(contexts))
            return;

        var record = contexts.game.currentLevelMetaData.Data;
        var before = record.Duration;
        record.Duration += TimeService.Instance.DeltaTime;
        // The parity flips as the duration crosses a multiple of SaveInterval: 2.9 gives 2 / 3 = 0
        // and 3.1 gives 3 / 3 = 1, so that frame saves, while 3.1 to 3.2 stays at 1 and does not.
        if (IsOddInterval(before) != IsOddInterval(record.Duration))
            contexts.game.SaveLevelMetaData();
    }

    private static bool IsOddInterval(float seconds) => int.IsOddInteger((int)seconds / SaveInterval);
}
