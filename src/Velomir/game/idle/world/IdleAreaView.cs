/*
 * Ties one area of an island to its entity and to the entities of the structures on it. Link must
 * run first, since Place and the handlers read LinkedEntity; it publishes the area's position,
 * links the structures by their index, then sets the label and the animations. A change of a
 * building's configuration later moves the label again, and a tap toggles the area's selection,
 * which the world's view answers with a camera flight. OnDestroy undoes the listeners before it
 * unlinks.
 */
namespace Velomir;

/// <summary>Links an area's structures, keeps its label above them, and selects the area when it is tapped.</summary>
public sealed partial class IdleAreaView : EngineView, IIdleStructureConfigListener, IPointerClickHandler
{
    public required IdleAreaWorldUiView WorldUiView { get; init; }

    public required IReadOnlyList<IdleBuildingView> Buildings { get; init; }

    public required IReadOnlyList<IdleDecorationView> Decorations { get; init; }

    public required IReadOnlyList<IdleIslandUpgradeView> IslandUpgrades { get; init; }

    /// <summary>
    /// Read from the linked entity at each use, so it works only between Link and Unlink.
    /// </summary>
    private (int Island, int Area) Place => (LinkedEntity.idleArea.IslandIndex, LinkedEntity.idleArea.AreaIndex);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        ListenToStructures();
        // The camera flies to this position when the area is selected; without it the world's view
        // ignores the selection.
        entity.ReplacePosition3(Transform.Position);
        WorldUiView.Link(contexts, entity);
        var (game, (island, area)) = (contexts.game, Place);
        foreach (var (index, building) in Buildings.Index())
        {
            // The place in the list is the last part of the key, so the list must keep the
            // configuration's order, and an entity must exist for each view.
            building.Link(contexts, game.GetEntityWithIdleBuilding(island, area, index)!);
            building.LinkedEntity.AddIdleStructureConfigListener(this);
        }

        foreach (var (index, upgrade) in IslandUpgrades.Index())
            upgrade.Link(contexts, game.GetEntityWithIdleIslandUpgrade(island, area, index)!);
        foreach (var (index, decoration) in Decorations.Index())
            decoration.Link(contexts, game.GetEntityWithIdleDecoration(island, area, index)!);
        UpdateWorldUiPosition(0);
        UpdateActionRequired();
    }

    public void UpdateWorldUiPosition(float duration)
    {
        // The appended 0 keeps Max from throwing on an empty list and is the lowest top. Tops of 3
        // and 5 put the label at 6; no buildings put it at 1.
        var top = Buildings.Select(building => building.MeasureTop()).Append(0).Max();
        var label = WorldUiView.Transform;
        label.TweenLocalPosition(label.LocalPosition.SetY(top + 1), duration);
    }

    /// <summary>Waits for the buildings to put up their new visuals.</summary>
    public IEnumerable<Wait> UpdateWorldUiPositionDelayed()
    {
        yield return Wait.Frame;
        UpdateWorldUiPosition(0.2f);
    }

    public void OnIdleStructureConfig(GameEntity entity, IdleStructureConfig value) =>
        StartRoutine(UpdateWorldUiPositionDelayed());

    public void OnPointerClick(PointerEvent pointer)
    {
        var game = Contexts.game;
        // A tap on the area that is already selected deselects it; a tap on another replaces the
        // selection without a removal between.
        if (game.hasIdleAreaSelected && (game.idleAreaSelected.IslandIndex, game.idleAreaSelected.AreaIndex) == Place)
            game.DeselectIdleArea();
        else
            game.ReplaceIdleAreaSelected(Place.Island, Place.Area);
    }

    protected override void OnDestroy()
    {
        if (LinkedEntity is { IsAlive: true })
        {
            StopListeningToStructures();
            // The entities are fetched by key again and may be gone already, hence the null check.
            // This needs Place, so it has to come before Unlink.
            for (var index = 0; index < Buildings.Count; index++)
                Contexts.game.GetEntityWithIdleBuilding(Place.Island, Place.Area, index)?.RemoveIdleStructureConfigListener(this);
        }

        Unlink();
    }
}
