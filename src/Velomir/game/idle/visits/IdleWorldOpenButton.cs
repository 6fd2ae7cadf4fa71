/*
 * Shows the button once enough levels are completed, and runs its animations while a building can
 * be bought or an area collected from. Game events arrive through a listener entity that lives
 * from waking to destruction, and each leads to one of two update methods that work out the state
 * afresh. A click only creates a request entity, which the system that opens the world picks up.
 */
namespace Velomir;

/// <summary>The way to the islands. It calls for attention while there is something to buy or to collect.</summary>
public sealed class IdleWorldOpenButton(UiButtonBase button, UiAnimation[] animations) : Behaviour,
    IAnyCompletedLevelsListener,
    IAnyIdleStructureAffordableListener,
    IAnyIdleStructureAffordableRemovedListener,
    IAnyIdleStructureUnlockableListener,
    IAnyIdleStructureUnlockableRemovedListener,
    IAnyIdleAreaReadyToCollectListener,
    IAnyIdleAreaReadyToCollectRemovedListener
{
    private readonly Contexts _contexts = Contexts.sharedInstance;
    private GameEntity? _gameListener;
    private Group<GameEntity> _upgradableBuildings = null!;
    private Group<GameEntity> _collectableAreas = null!;

    private GameContext Game => _contexts.game;

    /// <summary>
    /// Any one of these is enough to make a click do nothing: a level that has ended, an open popup
    /// or a registered blocker. The popup stack's entity must exist.
    /// </summary>
    private bool IsBlocked => Game.HasLevelEnded
        || _contexts.app.GetEntityWithModalStack(ModalCategory.Popup)!.modalStack.Value.Count > 0
        || Game.idleOpenButtonBlockers.Value.Count > 0;

    public void OnAnyCompletedLevels(GameEntity entity, int value) => UpdateVisible();

    public void OnAnyIdleStructureAffordable(GameEntity entity) => UpdateNotificationsVisible();

    public void OnAnyIdleStructureAffordableRemoved(GameEntity entity) => UpdateNotificationsVisible();

    public void OnAnyIdleStructureUnlockable(GameEntity entity) => UpdateNotificationsVisible();

    public void OnAnyIdleStructureUnlockableRemoved(GameEntity entity) => UpdateNotificationsVisible();

    public void OnAnyIdleAreaReadyToCollect(GameEntity entity) => UpdateNotificationsVisible();

    public void OnAnyIdleAreaReadyToCollectRemoved(GameEntity entity) => UpdateNotificationsVisible();

    public void UpdateVisible()
    {
        // With a minimum of 10, nine completed levels are enough, so the button is there while the
        // tenth is being played. Without a count it stays hidden.
        SceneObject.SetActive(
            Game.hasCompletedLevels && Game.completedLevels.Value >= _contexts.config.idle.MinLevelForIdleWorld - 1);
        UpdateNotificationsVisible();
    }

    public void UpdateNotificationsVisible() => animations.Toggle(_upgradableBuildings.Count > 0 || _collectableAreas.Count > 0);

    protected override void OnWake()
    {
        button.AddClickListener(OnClick);
        // Listening is not tied to being enabled: a hidden button must still hear of completed
        // levels, or it could not show itself again.
        _gameListener = Game.CreateListenerEntity(this);
        _gameListener.AddAnyCompletedLevelsListener(this);
        _gameListener.AddAnyIdleStructureAffordableListener(this);
        _gameListener.AddAnyIdleStructureAffordableRemovedListener(this);
        _gameListener.AddAnyIdleStructureUnlockableListener(this);
        _gameListener.AddAnyIdleStructureUnlockableRemovedListener(this);
        _gameListener.AddAnyIdleAreaReadyToCollectListener(this);
        _gameListener.AddAnyIdleAreaReadyToCollectRemovedListener(this);
        // Both flags are needed, since a finished building may still be affordable by its last
        // price.
        _upgradableBuildings =
            Game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleStructureUpgradable, GameMatcher.IdleStructureAffordable));
        _collectableAreas = Game.GetGroup(GameMatcher.IdleAreaReadyToCollect);
    }

    /// <summary>
    /// Needs the groups that OnWake fills. It also brings the animations up to date after a time
    /// spent hidden.
    /// </summary>
    protected override void OnEnable() => UpdateVisible();

    protected override void OnDestroy() => _gameListener?.DestroyListenerEntity(this);

    private void OnClick(UiButtonBase pressed)
    {
        if (!IsBlocked)
            Game.CreateEntity().isIdleOpenWorld = true;
    }
}
