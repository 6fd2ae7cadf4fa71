/*
 * Checks dragging, gliding, springing back and cell reuse of a scroll view with a recycling list.
 * The constructor shows 1000 cells of height 100 in a view 500 high, so five fit. Tests then post
 * input or jump to a cell, let time pass, and read the offset or the names of the cells found on
 * screen.
 */
namespace Ostrum.Engine.Tests;

public sealed class ScrollTests : EngineTest
{
    private const float Pitch = 100;

    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly ScrollView _view;
    private readonly RecyclingList _list;

    public ScrollTests()
    {
        var content = SceneObject.Ui("Content").Size(400, 0).Pivot(Anchor.Top).At(Anchor.Top);
        _view = new ScrollView(Axis.Vertical) { Content = content.RectTransform };
        _list = new RecyclingList { ScrollView = _view, Pitch = Pitch, Cell = new("Cell", () => Panel("").Size(400, Pitch)) };
        Show(Panel("View", content).Size(400, 500).With(new Mask()).With(_view).With(_list));
        _list.Show(1000, Fill);
        // Drops the notes of the first fill, so that a test sees only its own fills.
        Notes.Clear();
    }

    [Fact]
    public void Content_follows_a_drag_and_glides_on_after_the_release()
    {
        Runtime.Input.Post(new InputEvent.Press(Middle));
        for (var step = 1; step <= 5; step++)
        {
            Runtime.Input.Post(new InputEvent.Move(Middle + new Vector2(0, 20 * step)));
            Frames();
        }

        Assert.Equal(100, _view.Offset);

        Runtime.Input.Post(new InputEvent.Release(Middle + new Vector2(0, 100)));
        Seconds(3);
        // The release happens at an offset of 100, so the glide has to add at least as much again.
        Assert.InRange(_view.Offset, 200, 500);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(999, 1)]
    public void Content_pulled_past_an_end_springs_back_and_then_follows_a_drag_in_full(int cell, int outwards)
    {
        _list.JumpTo(cell);
        var end = _view.Offset;
        // Screen y grows upwards, and a drag up raises the offset. At cell 0 the pull is down, to
        // an offset below the end; at cell 999 it is up, to one above.
        var pull = new Vector2(0, 100 * outwards);

        Stroke(Middle, Middle + pull);
        Assert.Equal(outwards, Math.Sign(_view.Offset - end));
        Seconds(2);
        Assert.Equal(end, _view.Offset);

        Stroke(Middle, Middle - pull);
        // After the spring the opposite drag must count in full: from cell 0, an upward drag of
        // 100 gives an offset of exactly 100.
        Assert.Equal(end - pull.Y, _view.Offset);
    }

    [Fact]
    public void The_wheel_turned_towards_the_player_scrolls_down()
    {
        Runtime.Input.Post(new InputEvent.Wheel(Middle, -1));
        Seconds(2);

        Assert.InRange(_view.Offset, Pitch, 3 * Pitch);
    }

    [Fact]
    public void A_long_list_keeps_few_cells_and_fills_only_those_that_scroll_in()
    {
        _list.JumpTo(500);
        Assert.Equal(["498", "499", "500", "501", "502"], CellsInView());
        Notes.Clear();

        _view.Offset += Pitch;
        Frames();

        Assert.Equal(["499", "500", "501", "502", "503"], CellsInView());
        // Moving by one pitch brings in only cell 503, so Fill may run just once.
        Assert.Single(Notes);
        Assert.InRange(_view.Content.SceneObject.Children.Count, 6, 8);
    }

    [Fact]
    public void A_shorter_list_comes_back_into_view_and_hides_the_cells_left_over()
    {
        _list.JumpTo(500);

        _list.Show(2, Fill);
        Seconds(2);

        // Two cells remain at the top, and the other three rows hit the view itself because the
        // leftover cells are hidden.
        Assert.Equal(["0", "1", "View", "View", "View"], CellsInView());
    }

    /// <summary>
    /// Picks at five heights one pitch apart, from the top row to the bottom one, and relies on
    /// Fill having named each cell by its index.
    /// </summary>
    private static string[] CellsInView() =>
        [.. Enumerable.Range(-2, 5).Select(row => Runtime.Input.Pointer.Pick(Middle - new Vector2(0, row * Pitch))!.Name)];

    private void Fill(SceneObject cell, int index) => Notes.Add(cell.Name = $"{index}");
}
