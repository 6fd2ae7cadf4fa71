/*
 * Holds the skins of four types and the pages that show them, and checks both against each other.
 * Validate builds the page list itself but only reads the four skin arrays, so these must be
 * filled before it runs; until then SkinPages is an empty list. GetSkins joins the arrays in a
 * fixed order: cars, environments, moving obstacles, trails.
 */
namespace Velomir;

[Config, Unique]
public interface ISkinsConfig
{
    SkinPageList SkinPages { get; }

    /// <summary>A new list in catalogue order, which breaks the ties of every sorted query.</summary>
    List<SkinData> GetSkins();
}

[Config, Unique, ScriptableConfig]
public interface IVelomirSkinsConfig : ISkinsConfig
{
    CarSkinData[] CarSkins { get; }

    EnvironmentSkinData[] EnvironmentSkins { get; }

    MovingObstacleSkinData[] MovingObstacleSkins { get; }

    TrailsSkinData[] TrailSkins { get; }
}

public sealed partial class ScriptableVelomirSkinsConfig
{
    public SkinPageList SkinPages { get; private set; } = new([]);

    public List<SkinData> GetSkins() => [.. CarSkins, .. EnvironmentSkins, .. MovingObstacleSkins, .. TrailSkins];

    partial void Validate(ConfigNode node)
    {
        SkinPages = new SkinPageList(node.Read<SkinPage[]>(nameof(SkinPages)));
        node.Require(SkinPages.Count > 0, nameof(SkinPages), "must hold a page");
        foreach (var page in SkinPages)
        {
            var groups = page.Skins.SkinUnlock;
            // Needs at least one skin of the page's type, so a misspelt type is caught here.
            node.Require(GetSkins().Exists(skin => skin.Type == page.Type), nameof(SkinPages), $"names no type: \"{page.Type}\"");
            node.Require(groups.Distinct().Count() == groups.Length, nameof(SkinPages), "must not repeat a group on a page");
        }

        // Shared by the four checks below, so a car and a trail with the same id clash too.
        var ids = new HashSet<string>();
        Check(nameof(CarSkins), CarSkins);
        Check(nameof(EnvironmentSkins), EnvironmentSkins);
        Check(nameof(MovingObstacleSkins), MovingObstacleSkins);
        Check(nameof(TrailSkins), TrailSkins);
        // One model for each car length: 3, 4 and 5 cells.
        node.Require(Array.TrueForAll(CarSkins, car => car.Visuals.Length == 3), nameof(CarSkins), "need three Visuals each");

        void Check(string member, SkinData[] skins)
        {
            var hasDefault = skins.Any(skin => skin.UnlockedByDefault);
            node.Require(hasDefault, member, "must hold a skin that is unlocked by default");
            foreach (var id in skins.Select(skin => skin.Id))
            {
                node.Require(ids.Add(id), member, $"repeats the id \"{id}\"");
                // An empty id passes the test for repeats the first time, so its length is tested
                // too. "Red" passes; " Red" and "Red,2" do not.
                node.Require(id.Length > 0 && id == id.Trim() && !id.Contains(','), member, $"cannot save the id \"{id}\"");
            }
        }
    }
}
