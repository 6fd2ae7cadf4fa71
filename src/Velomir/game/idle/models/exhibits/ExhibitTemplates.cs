/*
 * Makes the templates and icons of decorations and island upgrades from their asset names. Exhibit
 * finds the design through the island's look, and the template it returns builds either a vacant
 * place, for level 0, or the pieces that have arrived by the level. Icon goes through Exhibit, so
 * both accept the same names.
 */
namespace Velomir;

/// <summary>
/// Decorations and island upgrades, and their icons: "Decorations-island/Decoration_island_area_index_level", all but the
/// level counted from 1, and the same for "IslandUpgrade".
/// </summary>
public static class ExhibitTemplates
{
    private const string Decorations = "Decorations-";
    private const string Upgrades = "IslandUpgrades-";

    /// <summary>
    /// Keyed by the design's delegate. Two delegates for the same static method are equal, so a
    /// design runs once and its pieces serve all its levels and icons.
    /// </summary>
    private static readonly Dictionary<Func<Piece[]>, Piece[]> Built = [];

    [AssetFamily(Decorations), AssetFamily(Upgrades)]
    public static Template? Exhibit(string name)
    {
        if (AssetNumbers.Of(name) is not [var island, var area, var index, var level])
            return null;

        var isDecoration = name.StartsWith(Decorations, StringComparison.Ordinal);
        // ElementAtOrDefault turns a number out of range, 0 included, into null. An upgrade is
        // wrapped as a list of one, so its index can only be 1.
        var exhibits = IslandLook.Of(island - 1).Exhibits.ElementAtOrDefault(area - 1);
        if (exhibits is null || (isDecoration ? exhibits.Decorations : [exhibits.Upgrade]).ElementAtOrDefault(index - 1)
            is not { } design)
            return null;

        return new Template(name, () => new SceneObject(name).Add(level == 0
            ? [isDecoration ? Grounds.VacantLawn(IslandLook.Of(island - 1)) : Waterworks.VacantWater()]
            : PiecesOf(design).Where(piece => piece.Level <= level).Select(piece => piece.Build())));
    }

    [AssetFamily(Decorations), AssetFamily(Upgrades)]
    public static Sprite? Icon(string name) => Exhibit(name) is { } exhibit ? Models.FittedIcon(name, exhibit.Build) : null;

    private static Piece[] PiecesOf(Func<Piece[]> design) =>
        Built.TryGetValue(design, out var pieces) ? pieces : Built[design] = Array.ConvertAll(design(), Trimmed);

    /// <summary>
    /// Only a piece that faces the front for good may lose the rest of its mesh; one that is turned
    /// or moves could show it.
    /// </summary>
    private static Piece Trimmed(Piece piece) =>
        piece is { Yaw: 0, Motion: null } ? piece with { Mesh = piece.Mesh.FrontOnly() } : piece;
}
