/*
 * Checks when behaviours wake, start, update and end, and in which order across a tree of objects.
 * Each test builds objects that carry a Probe, changes them, runs frames and compares the notes.
 * AssertNotes looks at the notes since the last check, so calling it without arguments states that
 * nothing has happened in between.
 */
namespace Ostrum.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_tree_wakes_inside_instantiation_and_ends_at_the_end_of_a_frame()
    {
        var car = new Template("car", () => Probed("").Add(Probed("door"))).Instantiate();
        // The whole tree wakes before any of it is enabled, and all this happens before
        // Instantiate returns, without a frame.
        AssertNotes("car wake", "door wake", "car enable", "door enable");

        Frames();
        AssertNotes("car start", "door start", "car update", "door update");

        car.Destroy();
        // A second call in the same frame must not end the object twice.
        car.Destroy();
        AssertNotes();

        // The tree still gets its update in the frame in which it ends, and the second frame shows
        // that nothing follows.
        Frames(2);
        AssertNotes("car update", "door update", "car disable", "door disable", "car destroy", "door destroy");
        Assert.Empty(Runtime.Stage.AllObjects);
    }

    [Fact]
    public void An_inactive_object_wakes_at_its_first_activation_and_starts_only_once()
    {
        var car = Spawn(Probed("car").Add(Probed("spare").Inactive()).Inactive());
        Frames();
        AssertNotes();

        // The second round brings no wake and no start. The spare is never switched on, so it
        // never wakes and has no destroy to note either.
        for (var round = 0; round < 2; round++)
        {
            car.SetActive(true);
            Frames();
            car.SetActive(false);
        }

        car.Destroy();
        Frames();
        AssertNotes(
            "car wake", "car enable", "car start", "car update", "car disable",
            "car enable", "car update", "car disable", "car destroy");
    }

    [Fact]
    public void Enable_and_disable_happen_only_when_being_active_in_the_hierarchy_changes()
    {
        var (open, closed) = (Spawn(new SceneObject("open")), Spawn(new SceneObject("closed").Inactive()));
        var car = Spawn(Probed("car"));
        // Drops the wake and enable that spawning has noted.
        Notes.Clear();

        car.SetParent(open);
        car.SetActive(true);
        car.KeepAcrossScenes();
        AssertNotes();

        // The inactive parent alone disables the car. Its own switch then changes nothing, and
        // neither does waking the parent while the car itself is off.
        car.SetParent(closed);
        car.SetActive(false);
        closed.SetActive(true);
        AssertNotes("car disable");

        car.SetActive(true);
        // Leaving the scene counts as becoming inactive, and it happens before a frame could start
        // or update the car.
        car.SetParent(new SceneObject("in no scene"));
        Frames();
        AssertNotes("car enable", "car disable");
    }

    [Fact]
    public void An_object_that_switches_itself_off_as_it_wakes_is_never_enabled()
    {
        Spawn(Probed("car", car => car.SetActive(false)));
        Frames();

        AssertNotes("car wake");
    }

    [Fact]
    public void A_wake_ends_before_its_enable_and_its_behaviour_runs_ahead_of_those_that_it_made()
    {
        Spawn(Probed("app", app =>
        {
            app.KeepAcrossScenes();
            Spawn(Probed("view"));
        }));
        Frames();

        // Spawning runs the view's wake and enable to the end inside the app's wake, which the
        // probe notes only afterwards. Start and update go the other way round, app first.
        AssertNotes("view wake", "view enable", "app wake", "app enable", "app start", "view start", "app update", "view update");
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_rest_goes_on_but_a_fatal_error_gets_out()
    {
        // The error comes before the probe can note its wake, so "car wake" is missing below, yet
        // the car is still enabled and its door still wakes.
        Spawn(Probed("car", _ => throw new InvalidOperationException("Flat tyre")).Add(Probed("door")));

        AssertError("Flat tyre");
        AssertNotes("door wake", "car enable", "door enable");
        Assert.Throws<FatalError>(() => Spawn(Probed("van", _ => throw new FatalError("No engine"))));
    }

    private SceneObject Probed(string name, Action<SceneObject>? waking = null) =>
        new SceneObject(name).With(new Probe(Notes) { Waking = waking });
}
