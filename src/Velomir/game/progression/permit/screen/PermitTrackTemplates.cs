/*
 * Builds the scrolling list of the permit. List makes a column whose decorations (Ground, Finish
 * and Start) float, so that they take no place among the rows, and whose padding keeps room for
 * the two ends. The column's height follows from its rows and padding, and the ground and the lane
 * are anchored to it. The scroll view and the road view go out to the caller, who gives them to
 * the screen's view.
 */
namespace Velomir;

/// <summary>The list of the pass: two tracks of cells on either side of a road.</summary>
public static class PermitTrackTemplates
{
    /// <summary>How far the middle of a track is from the middle of the road.</summary>
    public const float TrackX = 316;

    /// <summary>
    /// Ground draws the road 40 wider than this, at 240, and so covers the seam where the two
    /// tracks meet.
    /// </summary>
    private const float RoadWidth = 200;
    /// <summary>
    /// Both the column's top padding and the height of Finish, so the first row starts right below
    /// the finish.
    /// </summary>
    private const float FinishHeight = 450;
    /// <summary>
    /// The column's bottom padding, the foot of the lane and the top of the Start plate all rest on
    /// this, so they move together.
    /// </summary>
    private const float StartHeight = 190;

    /// <summary>The ground goes on this far, for when the list is pulled past an end.</summary>
    private const float Overhang = 900;

    /// <summary>
    /// With no rows the content is 450 + 190 = 640 high. The pivot at the top makes it grow
    /// downwards as rows come. The hit area lets a drag start between cells, and the mask cuts off
    /// the ground that overhangs.
    /// </summary>
    public static SceneObject List(out ScrollView scroll, out PermitRoadView road)
    {
        var rows = Stacks.Column(0, Ground(out road).Floating(), Finish(), Start())
            .Set<StackLayout>(column => column.FitsContent = true)
            .Set<StackLayout>(column => column.Padding = new Edges(0, FinishHeight, 0, StartHeight))
            .Pivot(Anchor.Top)
            .Across(1, 0, 0);
        return Pictures.HitArea()
            .Named("ScrollView")
            .Add(rows)
            .With(new Mask())
            .With(scroll = new ScrollView(Axis.Vertical) { Content = rows.RectTransform });
    }

    /// <summary>
    /// The free track fills the left half and the premium one the right. The lane starts with no
    /// height and its pivot at the bottom, so a greater height stretches it upwards from the start,
    /// and the glow and the car ride on its top end.
    /// </summary>
    private static SceneObject Ground(out PermitRoadView road) => SceneObject.Ui("Ground",
            SceneObject.Ui("Tracks",
                    Tiled("permit/free").Anchors(Anchor.BottomLeft, Anchor.Top),
                    Tiled("permit/premium").Anchors(Anchor.Bottom, Anchor.TopRight),
                    Tiled("permit/road").Size(RoadWidth + 40, 0).Anchors(Anchor.Bottom, Anchor.Top))
                .Fill(0, -Overhang, 0, -Overhang),
            Pictures.Stretched("permit/lane")
                .Size(44, 0)
                .Pivot(Anchor.Bottom)
                .At(Anchor.Bottom, 0, StartHeight)
                .Keep(out var lane)
                .Add(
                    Effects.Glow(260, Color.Hex(0xBFE0FF).WithA(0.8f)).At(Anchor.Top),
                    Pictures.Icon("permit/car", 146).At(Anchor.Top).With(new Sway(2, 2, 1.4f))))
        .With(road = new PermitRoadView(lane.RectTransform));

    /// <summary>
    /// Fills exactly the 450 units of top padding. The second flag sits in a parent turned by 180
    /// degrees about the vertical axis, which mirrors both its offset and its tilt.
    /// </summary>
    private static SceneObject Finish() => SceneObject.Ui("Finish",
            Tiled("permit/chequers").Across(0, 104, 64),
            Effects.Rays(620, Color.White.WithA(0.55f)),
            Pictures.Icon("mascot/flag", 230).At(190, 8).Turned(0, 0, -24),
            SceneObject.Ui("Mirror", Pictures.Icon("mascot/flag", 230).At(190, 8).Turned(0, 0, -24)).Turned(0, 180, 0),
            Pictures.Icon("permit/trophy", 240).At(0, -4))
        .Across(1, -FinishHeight / 2, FinishHeight)
        .Floating();

    /// <summary>
    /// The plate is 140 high around 190 - 70 = 120, so it covers 50 to 190 and its top meets the
    /// end of the rows.
    /// </summary>
    private static SceneObject Start() => Pictures.Stretched("ui/counter")
        .Named("Start")
        .Across(0, StartHeight - 70, 140, inset: 60)
        .Floating()
        .Add(
            Pictures.Icon("icons/token", 96).At(Anchor.Left, 84),
            Labels.Localized(UiLabelStyle.ButtonText, Localization.KeyParkingPermitDescription)
                .Styled(Fonts.Heavy(), 40, Color.White)
                .Fill(160, 16, 70, 20));

    /// <summary>
    /// Repeats the pattern, so that it is not stretched as the list gets longer.
    /// </summary>
    private static SceneObject Tiled(string sprite) => Pictures.Stretched(sprite).Set<Image>(image => image.IsTiled = true);
}
