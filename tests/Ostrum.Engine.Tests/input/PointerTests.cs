/*
 * Checks which object the pointer hits, and which handlers a press, a drag or a key press then
 * reaches. The tests put up panels or spawn objects in the world, then either ask Pick for the
 * topmost object at a point or send a stroke through several points. Presses and Drags write what
 * they receive into the shared Notes, and AssertNotes compares the notes made since the last
 * check, so the order of strokes and checks matters.
 */
namespace Ostrum.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private static string? Topmost => Runtime.Input.Pointer.Pick(Middle)?.Name;

    [Fact]
    public void A_press_bubbles_to_the_nearest_handler_and_clicks_only_if_released_on_it()
    {
        // Icon has no handler, so its press goes up to Button and stops there, and Outer must note
        // nothing. Button reaches 50 to each side of the middle: a release at 40 is still on it
        // and clicks, one at 60 is not.
        Show(Panel("Outer", Panel("Button", Panel("Icon")).Size(100, 100).With(new Presses(Notes))).With(new Presses(Notes)));

        Stroke(Middle, Middle + new Vector2(40, 0));
        AssertNotes("Button down", "Button up", "Button click");

        Stroke(Middle, Middle + new Vector2(60, 0));
        AssertNotes("Button down", "Button up");
    }

    [Fact]
    public void A_drag_starts_past_the_threshold_with_the_whole_way_and_takes_the_click()
    {
        // The handlers sit on different objects: Button takes the press while List, its parent,
        // takes the drag of the same stroke.
        Show(Panel("List", Panel("Button").With(new Presses(Notes))).With(new Drags(Notes)));

        Stroke(Middle, Middle + new Vector2(15, 0));
        AssertNotes("Button down", "Button up", "Button click");

        // The point (15, 0) is still within the threshold, but (14, 8) is about 16.1 from the
        // press and begins the drag. The beginning and the first drag both carry the whole way, 14
        // 8; the next carries only the last move, 20 - 14 = 6. Button still gets its release, but
        // no click.
        Stroke(Middle, Middle + new Vector2(15, 0), Middle + new Vector2(14, 8), Middle + new Vector2(20, 8));
        AssertNotes("Button down", "begin 14 8", "drag 14 8", "drag 6 0", "Button up", "end");
    }

    [Fact]
    public void The_topmost_hit_wins_by_sort_order_then_sibling_order_with_colliders_last()
    {
        Spawn(new SceneObject("Camera").Placed(0, 0, -10).With(new Camera()));
        Spawn(new SceneObject("Car").With(new BoxCollider()));
        Spawn(SceneObject.Ui("Sign", Panel("Sign face")).Size(2, 2).With(new Canvas { IsInWorld = true }));
        Show(Panel("Lifted").With(new SortingGroup { Order = 1 }));
        // An alpha of 0 hides Later but does not keep the pointer off it.
        Show(Panel("Earlier"), Panel("Later").With(new CanvasGroup { Alpha = 0 }));

        // Switches off the winner in each round, so that the next one below it comes to the top.
        foreach (var name in new[] { "Lifted", "Later", "Earlier", "Sign face", "Car" })
        {
            Assert.Equal(name, Topmost);
            Runtime.Input.Pointer.Pick(Middle)!.SetActive(false);
        }

        Assert.Null(Topmost);
    }

    [Fact]
    public void The_pointer_passes_through_masked_parts_and_groups_that_do_not_take_it()
    {
        // Cut off is large enough to cover the middle, but its window shows only 100 by 100 around
        // a point 300 to the right. Ghost lies on top of Back, yet its group lets the pointer
        // through.
        Show(
            Panel("Back"),
            SceneObject.Ui("Window", Panel("Cut off").Size(2000, 2000)).Size(100, 100).At(300, 0).With(new Mask()),
            SceneObject.Ui("Group", Panel("Ghost")).With(new CanvasGroup { TakesPointer = false }));

        Assert.Equal("Back", Topmost);
        Assert.Equal("Cut off", Runtime.Input.Pointer.Pick(Middle + new Vector2(300, 0))?.Name);
    }

    [Fact]
    public void Routing_lasts_while_any_dispatcher_is_enabled()
    {
        var canvas = Show(Panel("Button"));

        // Switching off one dispatcher must not end the routing while the canvas still has an
        // enabled one.
        Spawn(new SceneObject("Second").With(new PointerDispatcher())).SetActive(false);
        Assert.Equal("Button", Topmost);

        canvas.RequireComponent<PointerDispatcher>().Enabled = false;
        Assert.Null(Topmost);
    }

    [Fact]
    public void A_key_press_is_given_to_the_first_who_asks_and_only_in_its_frame()
    {
        // This press goes by in a frame in which nobody asks, so the routines started afterwards
        // must not find it.
        Runtime.Input.Post(new InputEvent.KeyDown(Key.Escape));
        Frames();
        Runtime.Routines.Start([Wait.Until(() => Asks("first"))]);
        Runtime.Routines.Start([Wait.Until(() => Asks("second"))]);
        Frames();
        AssertNotes();

        Runtime.Input.Post(new InputEvent.KeyDown(Key.Escape));
        // Both routines ask in the same frame and only the first gets the press; the second frame
        // shows that it is not handed out again.
        Frames(2);
        AssertNotes("first");

        bool Asks(string name)
        {
            if (Runtime.Input.TakePress(Key.Escape))
                Notes.Add(name);
            // Keeps the wait from ending, so that the routine asks again in the next frame.
            return false;
        }
    }

    private sealed class Presses(List<string> notes) : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => notes.Add($"{SceneObject.Name} down");

        public void OnPointerUp(PointerEvent pointer) => notes.Add($"{SceneObject.Name} up");

        public void OnPointerClick(PointerEvent pointer) => notes.Add($"{SceneObject.Name} click");
    }

    private sealed class Drags(List<string> notes) : Behaviour, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => notes.Add($"begin {pointer.Delta.X} {pointer.Delta.Y}");

        public void OnDrag(PointerEvent pointer) => notes.Add($"drag {pointer.Delta.X} {pointer.Delta.Y}");

        public void OnEndDrag(PointerEvent pointer) => notes.Add("end");
    }
}
