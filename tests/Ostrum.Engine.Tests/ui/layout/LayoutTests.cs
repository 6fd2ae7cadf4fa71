/*
 * Checks where anchors and stack layouts put rectangles. Each test shows a small tree of panels
 * and compares the world rectangles of the active children, in child order, as x, y, width and
 * height. The screen is 1080 by 1920 with y growing upwards from the bottom.
 */
namespace Ostrum.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void Anchors_pivot_and_offsets_place_a_rectangle_on_the_screen()
    {
        var canvas = Show(
            Panel("Inset").Fill(10, 20, 30, 40),
            Panel("Corner").Size(100, 50).Pivot(Anchor.TopRight).At(Anchor.TopRight, -10, -20),
            Panel("Beyond").Anchors(new(1, 0), new(2, 0.5f)));

        // The insets are left, top, right and bottom: 1080 - 10 - 30 = 1040 wide and 1920 - 20 -
        // 40 = 1860 high. Anchors from 1 to 2 reach a full width beyond the right edge.
        Assert.Equal([new(10, 40, 1040, 1860), new(970, 1850, 100, 50), new(1080, 0, 1080, 960)], Rects(canvas));
    }

    [Fact]
    public void A_row_shares_out_spare_room_and_leaves_out_what_is_inactive_or_ignored()
    {
        var row = SceneObject.Ui(
                "Row",
                Panel("Fixed").Size(100, 20),
                Panel("Hidden").Size(500, 20).Inactive(),
                Panel("Ignored").With(new LayoutElement { IgnoreLayout = true }),
                Panel("One share").With(new LayoutElement { Flexible = 1, PreferredWidth = 40 }),
                Panel("Two shares").With(new LayoutElement { Flexible = 2 }))
            .Across(0, 50, 100)
            .With(new StackLayout(Axis.Horizontal) { Spacing = 10, Padding = new Edges(10) });
        Show(row);

        // The second frame lays out what the first has left, and must find the same places.
        Frames(2);

        // Of 1080, padding takes 20, two gaps 20, the fixed panel 100 and the preferred width 40.
        // The 900 left make three shares of 300, hence 40 + 300 = 340 and 600. The ignored panel
        // keeps filling the row.
        Assert.Equal([new(10, 40, 100, 20), new(0, 0, 1080, 100), new(120, 10, 340, 80), new(470, 10, 600, 80)], Rects(row));
    }

    [Fact]
    public void Nested_columns_fit_their_content_from_the_top_within_one_frame()
    {
        var inner = SceneObject.Ui("Inner", Panel("First").Size(80, 30), Panel("Second").Size(80, 40))
            .With(new StackLayout(Axis.Vertical) { FitsContent = true, Spacing = 5, Alignment = Anchor.TopLeft });
        var outer = SceneObject.Ui("Outer", inner, Panel("Last").With(new LayoutElement { PreferredHeight = 25 }))
            .Size(200, 0).Pivot(Anchor.BottomLeft).At(Anchor.BottomLeft)
            .With(new StackLayout(Axis.Vertical) { FitsContent = true });
        Show(outer);
        Frames();

        // The inner column needs 30 + 5 + 40 = 75 and the outer one 75 + 25 = 100, so the inner
        // size must be known before the outer column is placed.
        Assert.Equal([new(0, 25, 200, 75), new(0, 0, 200, 25)], Rects(outer));
        Assert.Equal([new(0, 70, 80, 30), new(0, 25, 80, 40)], Rects(inner));
    }

    [Fact]
    public void A_disabled_layout_leaves_its_children_alone()
    {
        var row = SceneObject.Ui("Row", Panel("Free").Size(10, 10).At(Anchor.BottomLeft, 5, 5));
        Show(row.With(new StackLayout(Axis.Horizontal) { Enabled = false }));
        Frames();

        // The panel's middle is placed at 5, 5, so its corner stays at 0, 0.
        Assert.Equal([new(0, 0, 10, 10)], Rects(row));
    }

    /// <summary>
    /// Inactive children are left out, so they have no entry in the expected lists.
    /// </summary>
    private static Rect[] Rects(SceneObject parent) =>
        [.. parent.Children.Where(child => child.ActiveSelf).Select(child => child.RectTransform.WorldRect)];
}
