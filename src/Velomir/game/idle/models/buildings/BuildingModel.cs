/*
 * Builds and caches the mesh of a building, with the place and scale of its sign. Of picks the
 * island's architecture and the trade, then either lays out an empty plot for level 0 or has Build
 * raise the wings that have storeys by that level. Raise draws one wing and returns the height of
 * its top, from which Build places the sign and the pennants. The cache is shared and never
 * emptied, so islands, areas and plots with the same style, trade and level get the same mesh,
 * which must not be changed for one of them.
 */
using static Velomir.Tones;

namespace Velomir;

/// <summary>A trade at one level, in one island's manner.</summary>
/// <param name="SignPlace">Where the foot of its sign goes.</param>
public sealed record BuildingModel(Mesh Mesh, Vector3 SignPlace, float SignScale)
{
    public const int TopLevel = 5;

    private const float GroundFloorHeight = 2.4f;
    private const float StoreyHeight = 1.5f;

    private static readonly Dictionary<(Architecture, Trade, int), BuildingModel> Built = [];

    public static BuildingModel Of(int island, int area, int index, int level)
    {
        var architecture = IslandLook.Of(island).Architecture;
        // Index 0 is the area's main building, and any other index is a kiosk.
        var trade = index == 0 ? Trades.OfAreas.GetAtIndexWrapped(area)! : Trades.Kiosk;
        // Level 0 must not reach Build, because Wing.FloorsAt would then read the digit at index
        // -1.
        if (!Built.TryGetValue((architecture, trade, level), out var model))
            Built[(architecture, trade, level)] = model = level == 0 ? EmptyPlot(index == 0) : Build(architecture, trade, level);
        return model;
    }

    private static BuildingModel Build(Architecture style, Trade trade, int level)
    {
        var model = new MeshBuilder();
        var tops = new List<Vector3>();
        // A digit of 0 leaves a wing out, even one that stood before: the hotel's side wings read
        // 00120 and 01120, so at level 5 they give way to the towers.
        foreach (var wing in trade.Wings.Where(wing => wing.FloorsAt(level) > 0))
        {
            var foot = new Vector3(wing.X, 0, wing.Z);
            // Raise works about the wing's own foot, so x and z are put back here to give the top
            // in the building's space.
            model.At(foot, default, () => tops.Add(foot.SetY(Raise(model, style, wing, wing.FloorsAt(level)))));
        }

        // The first top is skipped because the sign stands there.
        foreach (var top in level == TopLevel ? tops.Skip(1) : [])
            model.Pennant(top - new Vector3(0, 0.15f, 0), Finish.Lamp(Yellow));
        foreach (var piece in trade.Yard.Where(piece => piece.Level <= level))
            piece.MergeInto(model);
        // tops[0] belongs to the first wing only while that wing has a storey at every level from
        // 1. The sign's scale runs from 0.8 at level 1 to 1.12 at level 5.
        return new BuildingModel(model.Build().FrontOnly(), tops[0] - new Vector3(0, 0.1f, 0), 0.72f + level * 0.08f);
    }

    /// <returns>The height of its top.</returns>
    private static float Raise(MeshBuilder model, Architecture style, Wing wing, int floors)
    {
        // Three storeys give 2.4 + 2 × 1.5 = 5.4. The upper windows then sit at 3.06 and 4.56, and
        // the courses at 2.3 and 3.8.
        var walls = new Vector3(wing.Width, GroundFloorHeight + (floors - 1) * StoreyHeight, wing.Depth);
        model.Walls(walls, style.Wall).Trim(new(0, 0.12f, 0), new(walls.X + 0.1f, 0.3f, walls.Z + 0.06f), Stone);
        model.At(new(0, 0, -walls.Z / 2), default, () => Face(wing.Front, walls.X));
        // Of the sides, only the one at negative x gets windows, and they run along the depth
        // rather than the width.
        model.At(new(-walls.X / 2, 0, 0), new(0, 90, 0), () => Face(Front.Windows, walls.Z));
        model.Times(floors - 1, floor => style.Course(model, walls, GroundFloorHeight + floor * StoreyHeight - 0.1f));
        return walls.Y + (wing.Front == Front.Tower ? style.Spire(model, walls) : style.Roof(model, walls));

        void Face(Front front, float width) => model
            .GroundFloor(front, width, style.Pane)
            .Times(floors - 1, floor => model.Windows(width, GroundFloorHeight + floor * StoreyHeight + 0.66f, style.Pane));
    }

    /// <summary>Roped-off earth, with the first timber and bricks, and a post for the sign of what is to come.</summary>
    private static BuildingModel EmptyPlot(bool isLarge)
    {
        var size = isLarge ? new Vector2(7, 4.4f) : new Vector2(2.4f);
        var post = new Vector3(0, 1.1f, size.Y * 0.22f);
        var plot = new MeshBuilder().Add(Grounds.Staked(size, Color.Hex(0xC8925B))).Rod(post.SetY(0), post, 0.1f, Bark);
        if (isLarge)
        {
            // Integer division and remainder stack the planks three below and two above, the upper
            // pair shifted by 0.2 to lie across the gaps. The bricks go three by two in the same
            // way.
            plot.Times(5, plank => plot.Box(
                    new(-2.2f, 0.14f + plank / 3 * 0.22f, 0.2f + plank % 3 * 0.42f + plank / 3 * 0.2f),
                    new(1.7f, 0.2f, 0.36f),
                    0.04f,
                    Rising(Sand)))
                .Times(6, brick => plot.Box(
                    new(1.8f + brick % 3 * 0.5f, 0.17f + brick / 3 * 0.3f, 0.9f), new(0.46f, 0.28f, 0.8f), 0.04f, Paint))
                .Add(StreetProps.Cone, new(2.5f, 0, -1.2f), scale: 0.8f)
                .Add(StreetProps.Drum, new(-2.6f, 0, -1.2f), scale: 0.8f);
        }

        return new BuildingModel(plot.Build(), post, isLarge ? 0.7f : 0.5f);
    }
}
