/*
 * Turns level images into entities for normal, challenge and event levels, which differ only in
 * the array that the image comes from. Initialize publishes the lengths of those arrays as the
 * level counts, and the Create methods all end in CreateLevelFromTexture. CleanUp clears the board
 * early enough for the next one to be built beside the dying entities. When a level ends, its kind
 * decides between a popup and the fade to the next event level.
 */
namespace Velomir;

/// <summary>Builds the levels from their images.</summary>
public sealed class CustomLevelProvider(Contexts contexts) : AbstractChallengeLevelProvider(contexts), IEventLevelProvider
{
    private readonly List<GameEntity> _buffer = [];

    private IVelomirConfig Config => Contexts.config.velomir;

    public override void Initialize()
    {
        Game.ReplaceLevelCount(Config.LevelTextures.Length);
        Game.ReplaceChallengeCount(Config.ChallengeLevelTextures.Length);
        Game.ReplaceEventLevelsCount(Config.EventLevelTextures.Length);
    }

    public override void InitializeChallenge(GameEntity entity, int level)
    {
        entity.AddChallengeType(ChallengeType.Moves);
        // Unlike the images, the moves do not wrap: the level must be a valid index of
        // ChallengeLevelMoves.
        entity.AddChallengeMoves(Config.ChallengeLevelMoves[level]);
    }

    /// <summary>
    /// An index past the last image wraps round, so the levels can go on after the images run out.
    /// </summary>
    public override void CreateLevel(int level) => CreateLevelFromTexture(Config.LevelTextures.GetAtIndexWrapped(level)!);

    public override void CreateChallenge(int level)
    {
        // A hint left from an earlier level would otherwise stay on during the challenge.
        if (Game.hasLevelHint)
            Game.RemoveLevelHint();
        CreateLevelFromTexture(Config.ChallengeLevelTextures.GetAtIndexWrapped(level)!);
    }

    public void CreateEventLevel(int level) => CreateLevelFromTexture(EventImage(level));

    public void CreateLevelFromTexture(LevelImage levelSprite) =>
        LevelEntities.Create(Game, levelSprite.Read(new LevelColors(Config)));

    /// <summary>The next level is built while these entities still live, so they give up whatever is unique at once.</summary>
    public override void CleanUp()
    {
        Game.isMoving = false;
        if (Game.levelEntity is { } root)
        {
            root.isDestroyed = true;
            // Frees the unique place, so that the next level can have its own root while this one
            // waits to be destroyed.
            root.isLevel = false;
        }

        var board = Game.GetGroup(GameMatcher.AnyOf(GameMatcher.CarId, GameMatcher.Road, GameMatcher.Wall, GameMatcher.Obstacle));
        // Removing components changes the group, so the loop walks a copy in the buffer.
        foreach (var entity in board.GetEntities(_buffer))
        {
            if (entity.hasCarId)
                entity.RemoveCarId();
            if (entity.hasObstacle)
                entity.RemoveObstacle();
            entity.isDestroyed = true;
        }

        // The base method is not called, so the reused, complete and failed flags stay as they
        // are.
        KillDelayedCalls();
        DestroyGameEntities();
    }

    public override void OnLevelComplete(int level)
    {
        Game.CreateEntity().isIdleCloseWorld = true;
        // An event level goes on to the next without a popup until the series ends, and is tracked
        // under its image's own number.
        if (Game.IsEventLevel)
            CompleteEventLevel(level, EventImage(level).Number);
        else
            OpenDefaultCompletePopup(Game.IsChallengeLevel ? "ChallengeCompletePopup" : GameName + " LevelCompleteSkinPopup");
    }

    public override void OnLevelFailed(int level)
    {
        if (Game.IsEventLevel)
            OpenDefaultFailPopup(EventFailPopup);
        else if (Game.IsChallengeLevel)
            OpenDefaultFailPopup("Velomir ChallengeFailPopup");
        else
            base.OnLevelFailed(level);
    }

    private LevelImage EventImage(int level) => Config.EventLevelTextures.GetAtIndexWrapped(level)!;
}
