/*
 * Keeps an area's attention animations in step with whether one of its buildings can be bought.
 * Link calls ListenToStructures and then UpdateActionRequired, which sets the first state. From
 * then on all six events lead to the same recount, so no state is held here that could drift from
 * the entities. OnDestroy calls StopListeningToStructures while the linked entity is still alive.
 */
namespace Velomir;

public sealed partial class IdleAreaView :
    IAnyIdleStructureAffordableListener,
    IAnyIdleStructureAffordableRemovedListener,
    IAnyIdleStructureUpgradableListener,
    IAnyIdleStructureUpgradableRemovedListener,
    IAnyIdleStructureUnlockableListener,
    IAnyIdleStructureUnlockableRemovedListener
{
    /// <summary>They play while a building of the area can be bought.</summary>
    public required IReadOnlyList<UiAnimation> Animations { get; init; }

    /// <summary>
    /// One building that passes CanBeBought is enough, and an area without buildings turns the
    /// animations off. The handlers ignore the entity they are given, because the buildings are
    /// looked up afresh by Place.
    /// </summary>
    public void UpdateActionRequired() =>
        Animations.Toggle(Contexts.game.GetEntitiesWithIdleBuilding(Place.Island, Place.Area).Any(IdleBuildingView.CanBeBought));

    public void OnAnyIdleStructureAffordable(GameEntity entity) => UpdateActionRequired();

    public void OnAnyIdleStructureAffordableRemoved(GameEntity entity) => UpdateActionRequired();

    public void OnAnyIdleStructureUpgradable(GameEntity entity) => UpdateActionRequired();

    public void OnAnyIdleStructureUpgradableRemoved(GameEntity entity) => UpdateActionRequired();

    public void OnAnyIdleStructureUnlockable(GameEntity entity) => UpdateActionRequired();

    public void OnAnyIdleStructureUnlockableRemoved(GameEntity entity) => UpdateActionRequired();

    /// <summary>
    /// Every listener added here has its removal in StopListeningToStructures, so the two lists
    /// must change together.
    /// </summary>
    private void ListenToStructures()
    {
        LinkedEntity.AddAnyIdleStructureAffordableListener(this);
        LinkedEntity.AddAnyIdleStructureAffordableRemovedListener(this);
        LinkedEntity.AddAnyIdleStructureUpgradableListener(this);
        LinkedEntity.AddAnyIdleStructureUpgradableRemovedListener(this);
        LinkedEntity.AddAnyIdleStructureUnlockableListener(this);
        LinkedEntity.AddAnyIdleStructureUnlockableRemovedListener(this);
    }

    private void StopListeningToStructures()
    {
        LinkedEntity.RemoveAnyIdleStructureAffordableListener(this);
        LinkedEntity.RemoveAnyIdleStructureAffordableRemovedListener(this);
        LinkedEntity.RemoveAnyIdleStructureUpgradableListener(this);
        LinkedEntity.RemoveAnyIdleStructureUpgradableRemovedListener(this);
        LinkedEntity.RemoveAnyIdleStructureUnlockableListener(this);
        LinkedEntity.RemoveAnyIdleStructureUnlockableRemovedListener(this);
    }
}
