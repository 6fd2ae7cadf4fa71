/*
 * Reports the start and end of levels to Firebase, along with challenge unlocks, hints and the
 * tutorial. Completion, retry and failure, of ordinary and challenge levels alike, all meet in
 * TrackLevelEnd, which sends one event and tells them apart by its result. What the arguments
 * lack, such as the level type, start time and remaining limits, is read from the game context, so
 * that state must still describe the level being reported.
 */
using static Velomir.EventData;
using static Velomir.FirebaseAnalytics;
using static Velomir.LevelEndResults;

namespace Velomir;

public sealed partial class FirebaseTracker
{
    /// <summary>
    /// The start event and the end event both carry this, so the two can be matched as long as the
    /// timestamp is not replaced in between.
    /// </summary>
    private static Parameter StartTime => ("level_start_ts", Game.levelStartTimestamp.Value.ToUnixSeconds());

    /// <summary>
    /// Spreading Limits into the list runs it to its end before LogEvent is called, so a missing
    /// challenge throws before the event goes out.
    /// </summary>
    public static void TrackLevelEnd(int level, int shownLevel, bool reused, LevelMetaData data, string result) => LogEvent(
        1,
        EventLevelEnd,
        [
            ("level", level),
            ("level_id", level),
            (ParameterLevel, shownLevel),
            ("reused", reused),
            ("duration", data.Duration),
            ("skipped", data.Skipped),
            ("hint", data.Hint),
            ("progression", Game.levelType.Value),
            StartTime,
            ("result", result),
            .. Limits(level),
        ]);

    /// <returns>The type of the challenge in play, if it is one and has one.</returns>
    public static string? GetLevelType(int level) =>
        Game.levelType.Value == LevelTypes.Challenge && Challenge(level) is { hasChallengeType: true } challenge
            ? challenge.challengeType.Value
            : null;

    /// <summary>
    /// Without a stored result of an earlier level, previous_result is "app_start". The progression
    /// comes from the argument here, while TrackLevelEnd reads it from the context.
    /// </summary>
    public void TrackLevelStart(int level, int shownLevel, bool reused, string levelType) => LogEvent(
        2,
        EventLevelStart,
        ("level_id", level),
        (ParameterLevel, shownLevel),
        ("reused", reused),
        StartTime,
        ("previous_result", Game.hasLevelEndResult ? Game.levelEndResult.Value : "app_start"),
        ("progression", levelType));

    /// <summary>
    /// A level that was skipped also arrives as completed; data.Skipped decides which result is
    /// sent.
    /// </summary>
    public void TrackLevelComplete(int level, int shown, bool reused, LevelMetaData data) =>
        TrackLevelEnd(level, shown, reused, data, data.Skipped ? Skip : Complete);

    public void TrackLevelRetry(int level, int shown, bool reused, LevelMetaData data) =>
        TrackLevelEnd(level, shown, reused, data, Retry);

    public void TrackLevelFail(int level, int shown, bool reused, LevelMetaData data) =>
        TrackLevelEnd(level, shown, reused, data, Fail);

    /// <summary>
    /// Challenges have no separate shown number and are not reused, so level stands for both
    /// numbers and reused is false.
    /// </summary>
    public void TrackChallengeLevelComplete(int level, LevelMetaData data) => TrackLevelComplete(level, level, false, data);

    public void TrackChallengeLevelFail(int level, LevelMetaData data) =>
        TrackLevelEnd(level, level, reused: false, data, data.Skipped ? Skip : Fail);

    public void TrackChallengeLevelUnlock(int level) =>
        LogEvent(1, "challenge_unlock", ("level", level), ("amount", Challenge(level).challengeCosts.Value), Balance);

    public void TrackLevelHint(int level, int shown, bool reused) => LogEvent(1, "level_hint", Level(level, shown, reused));

    public void TrackTutorialComplete(int level) => LogEvent(1, "tutorial_complete", ("level", level));

    /// <summary>
    /// Levels are counted from 1 but challenge entities from 0, so level 5 looks up 4. An unknown
    /// level throws instead of returning null.
    /// </summary>
    private static GameEntity Challenge(int level) =>
        Game.GetEntityWithChallengeLevel(level - 1) ?? throw new KeyNotFoundException($"There is no challenge {level.ToText()}.");

    /// <summary>
    /// An event level adds only the time used. A challenge adds its type, which may be null, and
    /// the moves or time left where the game has them. Other levels add nothing.
    /// </summary>
    private static IEnumerable<Parameter> Limits(int level)
    {
        if (Game.levelType.Value == LevelTypes.Event)
            yield return ("time_used", Game.eventLevelsTimer.Value);
        if (Game.levelType.Value != LevelTypes.Challenge)
            yield break;

        yield return ("challenge_type", GetLevelType(level));
        if (Game.hasChallengeRemainingMoves)
            yield return ("challenge_moves_left", Game.challengeRemainingMoves.Value);
        if (Game.hasChallengeRemainingTime)
            yield return ("challenge_time_left", Game.challengeRemainingTime.Value);
    }
}
