/*
 * Checks the order, looping, seeking and killing of tween sequences. The steps made by To move the
 * shared _value, and the callbacks note that value or a fixed word, so the notes show both when a
 * callback ran and what the steps before it had done.
 */
namespace Ostrum.Engine.Tests;

public sealed class SequenceTests : EngineTest
{
    private float _value;

    [Theory]
    [InlineData(1)]
    [InlineData(1000)]
    public void Steps_run_in_the_order_of_time_however_long_a_frame_is(float timeScale)
    {
        // The larger scale stretches each frame a thousandfold, yet the notes must not differ.
        Runtime.Clock.TimeScale = timeScale;
        Tween.Sequence()
            .Append(To(8, 2).OnComplete(Note("long")))
            .Join(Tween.DelayedCall(1, Note("joined")))
            .InsertCallback(0.5f, NoteValue)
            .AppendInterval(1)
            .AppendCallback(Note("waited"))
            .Append(To(0, 1))
            .InsertCallback(3.25f, NoteValue)
            .OnComplete(Note("complete"));

        Seconds(5);

        // The first step rises by 4 a second, so it shows 2 at 0.5. It ends at 2, the interval at
        // 3, and the last step has fallen from 8 to 6 at 3.25.
        AssertNotes("2", "joined", "long", "waited", "6", "complete");
    }

    [Fact]
    public void A_sequence_of_no_length_runs_in_order_at_the_next_update()
    {
        Tween.Sequence().AppendCallback(NoteValue).Append(To(3, 0)).AppendCallback(NoteValue).OnComplete(Note("complete"));
        AssertNotes();

        Frames();
        AssertNotes("0", "3", "complete");
    }

    [Fact]
    public void Every_loop_starts_from_the_first_values_and_calls_back_even_when_a_frame_skips_it()
    {
        Tween.Sequence().AppendCallback(NoteValue).Append(To(1, 1)).Append(To(5, 1)).AppendCallback(NoteValue).SetLoops(2)
            .Complete();

        AssertNotes("0", "5", "0", "5");
    }

    [Fact]
    public void Seeking_goes_both_ways_and_holds_until_play()
    {
        var sequence = Tween.Sequence().Append(To(4, 1)).Append(To(12, 1));

        sequence.Seek(1.5f);
        // Half of the second step, from 4 to 12, gives 8. Going back to 0.25 gives a quarter of
        // the first, and a second of play from there reaches 1.25, which is 4 + 8 / 4 = 6.
        Assert.Equal(8, _value);
        sequence.Seek(0.25f);
        Seconds(1);
        Assert.Equal(1, _value);

        sequence.Play();
        Seconds(1);
        Assert.Equal(6, _value);
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_stops_the_steps_after_it()
    {
        var sequence = Tween.Sequence();
        // The kill comes from the first step, so the value is still 0 when OnKill notes it, and
        // neither the later step nor OnComplete may run.
        sequence.AppendCallback(() => sequence.Kill()).Append(To(1, 0)).OnComplete(Note("complete")).OnKill(NoteValue);
        Frames();

        AssertNotes("0");
    }

    [Fact]
    public void Steps_end_with_their_sequence_and_their_kill_callbacks_run()
    {
        var step = To(1, 1).OnKill(Note("step"));
        Tween.Sequence().Append(step).OnKill(Note("sequence"));
        Seconds(1);

        Assert.False(step.IsActive);
        AssertNotes("step", "sequence");
    }

    private void NoteValue() => Notes.Add($"{_value}");

    /// <summary>
    /// Linear easing keeps the expected values simple fractions of the way.
    /// </summary>
    private Tween To(float end, float seconds) =>
        Tween.To(() => _value, value => _value = value, end, seconds).SetEase(Ease.Linear);
}
