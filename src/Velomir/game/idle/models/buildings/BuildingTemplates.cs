/*
 * Turns asset names into building templates, building icons and trade signs, and answers null for
 * a name whose numbers don't fit. Frame makes an object with an empty mesh and a sign holder, and
 * BuildingPicker fills both from BuildingModel. A template carries the picker as a component,
 * which waits until it wakes to learn its plot from the entity; an icon has no plot around it, so
 * Dressed calls Pick directly.
 */
namespace Velomir;

/// <summary>There is one template for each level. What it becomes depends on the plot that it is put on.</summary>
public static class BuildingTemplates
{
    [Asset("Idle Building")]
    public static Material Painted() => new();

    /// <summary>"Buildings/Building_level".</summary>
    [AssetFamily("Buildings/")]
    public static Template? Building(string name) => AssetNumbers.Of(name) is [<= BuildingModel.TopLevel and var level]
        ? new Template(name, () => Frame(out var picker, level).With(picker))
        : null;

    /// <summary>"Buildings-island/Building_island_area_index_level", all but the level counted from 1.</summary>
    [AssetFamily("Buildings-")]
    public static Sprite? Icon(string name) =>
        AssetNumbers.Of(name) is [var island, var area, var index, <= BuildingModel.TopLevel and var level]
            ? Models.FittedIcon(name, () => Dressed(island - 1, area - 1, index - 1, level))
            : null;

    /// <summary>"Signs/Sign_area", counted from 1.</summary>
    [AssetFamily("Signs/")]
    public static Template? Sign(string name) => AssetNumbers.Of(name) is [> 0 and var area] && area <= Emblems.OfAreas.Length
        ? new Template(name, () => Models.Of("Sign", Emblems.OfAreas[area - 1]))
        : null;

    private static SceneObject Frame(out BuildingPicker picker, int level)
    {
        var building = Models.Of("Building", null).Get(out MeshRenderer renderer).Add(new SceneObject("Sign").Keep(out var sign));
        building.With(new IdleBuildingAssetView { RendererToColor = renderer, SignParent = sign.Transform }, out var view);
        picker = new BuildingPicker(view, level);
        return building;
    }

    private static SceneObject Dressed(int island, int area, int index, int level)
    {
        // The picker isn't added to the object here, so OnWake can't run and look for a parent
        // view.
        var building = Frame(out var picker, level);
        picker.Pick(island, area, index);
        // Needs the shared context's config to be loaded by the time the icon is drawn.
        building.RequireComponent<IdleBuildingAssetView>().Dress(Contexts.sharedInstance.config.idle, island, area, level);
        return building;
    }

    private sealed class BuildingPicker(IdleBuildingAssetView view, int level) : Behaviour
    {
        public void Pick(int island, int area, int index)
        {
            var model = BuildingModel.Of(island, area, index, level);
            view.RendererToColor.Mesh = model.Mesh;
            view.SignParent.SceneObject.Scaled(model.SignScale).Transform.LocalPosition = model.SignPlace;
        }

        protected override void OnWake()
        {
            // The template has to be placed under an IdleBuildingView with its entity already
            // linked before it wakes; otherwise there is no plot to read.
            var place = SceneObject.GetComponentInParent<IdleBuildingView>()!.LinkedEntity.idleBuilding;
            Pick(place.IslandIndex, place.AreaIndex, place.BuildingIndex);
        }
    }
}
