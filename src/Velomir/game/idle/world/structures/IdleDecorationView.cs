/*
 * Finds the visuals of decorations and island upgrades by a name put together from the kind, the
 * place and the level. The two sealed views only read their place from the linked entity, while
 * their shared base loads the template and makes the pieces grow.
 */
namespace Velomir;

/// <summary>A structure whose visual is made of pieces, which spring up each in its place.</summary>
public abstract class IdleExhibitView : IdleStructureView
{
    /// <summary>
    /// Places count from 0 but names from 1, while the level goes in unchanged: Load("Decoration",
    /// 0, 1, 2, 3) asks for "Decorations-1/Decoration_1_2_3_3".
    /// </summary>
    protected static Template? Load(string kind, int island, int area, int index, int level) => Assets.Load<Template>(
        cache: true, FormattableString.Invariant($"{kind}s-{island + 1}/{kind}_{island + 1}_{area + 1}_{index + 1}_{level}"));

    protected override void OnSpawn(SceneObject visual)
    {
    }

    protected override void AppendSpawnAnimation(Sequence sequence, SceneObject visual) =>
        AppendGrowth(sequence, [.. visual.Children]);
}

public sealed class IdleDecorationView : IdleExhibitView
{
    protected override Template? GetTemplate(int level)
    {
        var place = LinkedEntity.idleDecoration;
        return Load("Decoration", place.IslandIndex, place.AreaIndex, place.DecorationIndex, level);
    }
}

public sealed class IdleIslandUpgradeView : IdleExhibitView
{
    protected override Template? GetTemplate(int level)
    {
        var place = LinkedEntity.idleIslandUpgrade;
        return Load("IslandUpgrade", place.IslandIndex, place.AreaIndex, place.IslandUpgradeIndex, level);
    }
}
