/*
 * Checks when routines run, wait, stop and fail. Each test starts iterators of waits on the
 * runtime, moves time on with Frames or Tick, and mostly compares the notes they leave. Endless
 * notes each frame, and its finally block shows that the iterator was disposed.
 */
namespace Ostrum.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_waits_in_game_or_real_time()
    {
        Runtime.Clock.TimeScale = 0.5f;
        Runtime.Routines.Start(Steps());
        Frames(200);

        // A frame lasts 1/64 s. At half speed a game second takes 128 frames, from 1 to 129, and a
        // real second 64, from 129 to 193.
        AssertNotes("0", "1", "129", "193");

        IEnumerable<Wait> Steps()
        {
            NoteFrame();
            yield return Wait.Frame;
            NoteFrame();
            yield return Wait.Seconds(1);
            NoteFrame();
            yield return Wait.RealSeconds(1);
            NoteFrame();
        }
    }

    [Fact]
    public void A_routine_stops_for_good_when_its_object_turns_inactive_even_for_a_moment()
    {
        var parent = Spawn(new SceneObject("Parent").Add(new SceneObject("Owner").Keep(out var owner)));
        Runtime.Routines.Start(Endless(), owner);

        parent.SetActive(false);
        // Started under an inactive parent, this one must not even reach its first note, so
        // neither a second "0" nor a second "released" appears.
        Runtime.Routines.Start(Endless(), owner);
        parent.SetActive(true);
        Frames(2);

        AssertNotes("0", "released");
    }

    [Fact]
    public void A_failing_routine_is_logged_once_and_the_others_go_on()
    {
        Runtime.Routines.Start([Wait.Until(() => throw new InvalidOperationException("Stalled"))]);
        Runtime.Routines.Start(Endless());
        Frames(2);

        AssertError("Stalled");
        AssertNotes("0", "1", "2");
    }

    [Fact]
    public void A_stall_does_not_make_a_wait_jump_to_its_end()
    {
        var routine = Runtime.Routines.Start([Wait.Seconds(1)]);

        // One tick of 60 seconds must count for less than one second of the wait.
        Runtime.Tick(60);

        Assert.True(routine.IsRunning);
    }

    private void NoteFrame() => Notes.Add($"{Runtime.Clock.Frame}");

    private IEnumerable<Wait> Endless()
    {
        try
        {
            while (true)
            {
                NoteFrame();
                yield return Wait.Frame;
            }
        }
        finally
        {
            Notes.Add("released");
        }
    }
}
