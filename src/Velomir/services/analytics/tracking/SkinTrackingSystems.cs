/*
 * Reports skin selections and unlocks to the trackers, along with the number of completed levels.
 * For selections, a request entity triggers a comparison of each type's current id with the one
 * kept in its SkinPreviousSelected entity. Initialize has to record those first, or a player's
 * first change would only be recorded.
 */
namespace Velomir;

/// <summary>Reports each type whose selection differs from the one last reported. A type's first is only recorded.</summary>
public sealed class TrackSkinSelectedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), IInitializeSystem
{
    private readonly Group<GameEntity> _selections = contexts.game.GetGroup(GameMatcher.SkinSelected);

    public void Initialize() => ReportChanges();

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.SkinChangedTrackRequest.Added();

    protected override bool Filter(GameEntity entity) => entity.isSkinChangedTrackRequest;

    protected override void Execute(List<GameEntity> entities)
    {
        // Requests are only a signal: several in one run lead to one comparison.
        foreach (var request in entities)
            request.isDestroyed = true;
        ReportChanges();
    }

    private void ReportChanges()
    {
        foreach (var selection in _selections)
        {
            var (type, id) = (selection.skinSelected.Type, selection.skinSelected.Id);
            if (contexts.game.GetEntityWithSkinPreviousSelected(type) is not { } previous)
            {
                contexts.game.CreateEntity().AddSkinPreviousSelected(type, id);
            }
            else if (previous.skinPreviousSelected.Id != id)
            {
                // Only end states are compared, so going from "a" to "b" and back to "a" between
                // two runs reports nothing.
                previous.ReplaceSkinPreviousSelected(type, id);
                TrackingService.Instance.TrackSkinSelected(type, id, LevelService.CompletedLevels);
            }
        }
    }
}

public sealed class TrackSkinUnlockedSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.SkinUnlocked.Added();

    /// <summary>
    /// Only the adding of the unlocked flag triggers this, so a skin skipped while initializing is
    /// not reported when that ends.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        entity is { isSkinUnlocked: true, isSkinInitializing: false, hasSkinId: true, hasSkinType: true };

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var skin in entities)
            TrackingService.Instance.TrackSkinUnlocked(skin.skinType.Value, skin.skinId.Value, LevelService.CompletedLevels);
    }
}
