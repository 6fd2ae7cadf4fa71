/*
 * Labels the level in play with the count of completed levels plus one, so 0 completed reads as
 * level 1. The listener entity lives from wake to destruction and brings later changes.
 */
namespace Velomir;

public sealed class CurrentLevelView(UiLabel levelText) : Behaviour, IAnyCompletedLevelsListener
{
    private GameEntity? _gameListener;

    private static GameContext Game => Contexts.sharedInstance.game;

    public void OnAnyCompletedLevels(GameEntity entity, int value) =>
        levelText.Localize(texts => texts.GameMenuLevel((value + 1).ToText()));

    protected override void OnWake()
    {
        _gameListener = Game.CreateListenerEntity(this);
        _gameListener.AddAnyCompletedLevelsListener(this);
    }

    protected override void OnEnable()
    {
        // The event tells only of changes, so the present count is read here. Without one yet, the
        // label waits for the event.
        if (Game.completedLevelsEntity is { } entity)
            OnAnyCompletedLevels(entity, entity.completedLevels.Value);
    }

    protected override void OnDestroy() => _gameListener?.DestroyListenerEntity(this);
}
