/*
 * Builds the three island assets from the idle configuration. Island makes an area for each
 * configured one, and Area makes a view for each building, decoration and upgrade through Plot,
 * which gives it a place and a box to tap. The finished views are handed to IdleAreaView and
 * IdleIslandView as lists, whose order matters: linking later uses the index in the list to find
 * the entity. Nothing is linked here, but the shared contexts must already hold the configuration
 * when an asset is built.
 */
using static Velomir.IslandPlan;

namespace Velomir;

/// <summary>An island has a view for each area and structure that the configuration gives it.</summary>
public static class IslandTemplates
{
    [Asset("Islands/Island-1")]
    public static SceneObject First() => Island(0);

    [Asset("Islands/Island-2")]
    public static SceneObject Second() => Island(1);

    [Asset("Islands/Island-3")]
    public static SceneObject Third() => Island(2);

    private static SceneObject Island(int index)
    {
        var islands = Contexts.sharedInstance.config.idle.IdleIslands;
        // Names count from 1 and places from 0: the second area of the first island is Area-1-2
        // and has place 1.
        var areas = islands[index].Areas.Select((area, place) => Area(area, $"Area-{index + 1}-{place + 1}", place)).ToArray();
        // An empty object that marks where IdleIslandView puts the sign of the next island.
        var gate = new SceneObject("Gate").Placed(Gate.X, Gate.Y, Gate.Z);
        return new SceneObject("Island").Placed(index * Spacing, 0, 0)
            .Add(IslandScenery.Of(index), gate)
            .Add(Models.Of("Bridge", index + 1 < islands.Length ? Crossings.Bridge : Crossings.UnfinishedBridge))
            .Add(areas.Select(area => area.SceneObject))
            .With(new IdleDragRelay())
            .With(new IdleIslandView { Areas = areas, SignParent = gate.Transform });
    }

    private static IdleAreaView Area(IdleAreaConfig config, string name, int place)
    {
        IdleBuildingView[] buildings = [.. config.Buildings.Select((_, index) => Building(index))];
        // The offset centres two decorations on the area: index 0 stands at x = -2.7 and index 1
        // at 2.7.
        IdleDecorationView[] decorations =
        [
            .. config.Decorations.Select((_, index) =>
                Plot(new IdleDecorationView(), (index - 0.5f) * 5.4f, ParkZ, new Vector3(5, 1.5f, 5))),
        ];
        IdleIslandUpgradeView[] upgrades =
        [
            .. config.IslandUpgrades.Select(_ => Plot(new IdleIslandUpgradeView(), Upgrade.X, Upgrade.Z, new(6, 1.5f, 4.5f))),
        ];

        // A little towards the camera, or the label of a tall building would lie under the counters.
        var label = IdleMarkers.AreaLabel().Placed(-0.4f, 0, -1.1f);
        // The area's origin lies on the line of buildings, not on the island's. Plot allows for
        // this, while the label and the arrow are placed relative to the area itself.
        new SceneObject(name).Placed(place * AreaWidth, 0, BuildingsZ)
            .Add(buildings.Concat<EngineView>(decorations).Concat(upgrades).Select(structure => structure.SceneObject))
            .Add(label, IdleMarkers.Arrow(out var arrow).Placed(-4.4f, 0, -2.6f))
            .With(
                new IdleAreaView
                {
                    WorldUiView = label.RequireComponent<IdleAreaWorldUiView>(),
                    Buildings = buildings,
                    Decorations = decorations,
                    IslandUpgrades = upgrades,
                    Animations = [arrow],
                },
                out var view);
        // The view is already attached to its object, so the caller can reach the whole area
        // through it.
        return view;
    }

    /// <summary>The first fills the area's plot; any other is a kiosk beside it.</summary>
    private static IdleBuildingView Building(int index)
    {
        var hint = IdleMarkers.BuildHint(out var group).Placed(0, 0.6f, -2.2f);
        // Kiosks stand in a row to the right, 2.9 apart: index 1 is at x = 5.9 and index 2 at 8.8.
        // The hint is added after Plot, because the view has no scene object before that.
        var view = new IdleBuildingView { HintView = group };
        (index == 0 ? Plot(view, 0, BuildingsZ, new(9, 4.5f, 7)) : Plot(view, 3 + index * 2.9f, 2.2f, new(2.4f, 3, 2.4f)))
            .SceneObject.Add(hint);
        return view;
    }

    /// <param name="z">On the island.</param>
    /// <param name="size">Of the box in which a tap selects the area.</param>
    private static T Plot<T>(T view, float x, float z, Vector3 size) where T : IdleStructureView
    {
        // The parent area already stands at BuildingsZ, so that is taken off again: the main
        // building gets a local z of 0. The box is raised by half its height to rest on the
        // ground; a height of 4.5 puts its centre at 2.25.
        new SceneObject(typeof(T).Name).Placed(x, 0, z - BuildingsZ)
            .With(new BoxCollider { Center = new Vector3(0, size.Y / 2, 0), Size = size })
            .With(view);
        return view;
    }
}
