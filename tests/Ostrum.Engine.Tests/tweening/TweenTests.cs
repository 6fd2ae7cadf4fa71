/*
 * Checks the life of single tweens: delay, easing, loops, completion, killing and the end of their
 * target. Most tests move _value over one second through To, step time with Seconds, then compare
 * the value and the notes. AssertNotes also uses up the notes it compares, so a later call sees
 * only what came after.
 */
namespace Ostrum.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private float _value;

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out_by_default()
    {
        var tween = To(20).SetDelay(1).OnStart(Note("start")).OnComplete(Note("complete")).OnKill(Note("kill"));
        Seconds(0.5f);
        // The value changes during the delay, so the tween must start from 4. Half a second after
        // the delay the default ease has covered three quarters of the way: 4 + 16 * 0.75 = 16.
        _value = 4;

        Seconds(1);
        Assert.Equal(16, _value);
        AssertNotes("start");

        Seconds(1);
        Assert.Equal((20, false), (_value, tween.IsActive));
        AssertNotes("complete", "kill");
    }

    [Theory]
    [InlineData(false, 6, "kill")]
    [InlineData(true, 8, "complete kill")]
    public void Killing_by_target_stops_where_it_stands_or_at_its_end(bool complete, float value, string notes)
    {
        var tween = To(8).SetTarget(this).OnComplete(Note("complete")).OnKill(Note("kill"));
        var bystander = Tween.DelayedCall(9, Note("bystander"));
        Seconds(0.5f);

        Runtime.Tweens.Kill(this, complete);
        // The tween is already dead here, so asking it to complete must neither move the value
        // from 6 to 8 nor run a callback again.
        tween.Kill(complete: true);
        Seconds(1);

        Assert.Equal((value, true), (_value, bystander.IsActive));
        AssertNotes(notes.Split(' '));
    }

    [Fact]
    public void A_tween_may_be_completed_from_its_own_callbacks()
    {
        var updates = 0;
        var tween = To(8);
        // From the hundredth update on the kill no longer completes, which ends the recursion if
        // completing a tween were to call its own update again and again.
        tween.OnKill(Note("kill")).OnUpdate(() => tween.Kill(complete: ++updates < 100)).OnComplete(() =>
        {
            Notes.Add($"complete at {_value}");
            // This value must survive, so the nested Complete may not write the end value a second
            // time.
            _value = -1;
            tween.Complete();
        });

        Frames(2);

        Assert.Equal(-1, _value);
        AssertNotes("complete at 8", "kill");
    }

    [Fact]
    public void A_tween_runs_on_an_inactive_object_and_ends_quietly_with_it()
    {
        var car = Spawn(new SceneObject("Car").Inactive());
        car.Transform.TweenPosition(new(8, 0, 0), 1).OnComplete(Note("complete")).OnKill(Note("kill"));
        // This sequence has no target of its own and must end because its step moves the car. The
        // next one moves only _value and is tied to the car by SetTarget.
        Tween.Sequence().Append(car.Transform.TweenScale(2, 1)).AppendCallback(Note("callback"));
        Tween.Sequence().Append(To(1).OnKill(Note("step killed"))).SetTarget(car);
        Seconds(0.5f);
        Assert.Equal(6, car.Transform.Position.X);

        car.Destroy();
        Seconds(1);

        Assert.Equal(0, Runtime.Tweens.Count);
        AssertNotes();
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 8)]
    [InlineData(LoopType.Yoyo, 6, 0)]
    public void Loops_start_over_or_turn_back(LoopType type, float inSecondLoop, float atEnd)
    {
        To(8).SetEase(Ease.Linear).SetLoops(2, type);

        // A quarter into the second loop, Restart has risen to 2, while Yoyo has come down from 8
        // to 6.
        Seconds(1.25f);
        Assert.Equal(inSecondLoop, _value);
        Seconds(1);
        Assert.Equal(atEnd, _value);
    }

    [Fact]
    public void An_endless_tween_of_next_to_no_length_does_not_hold_up_the_frame()
    {
        var shown = 0;
        // A quarter of a second holds about 2.5e29 such loops, so they cannot be run one by one.
        Tween.Value(0, 1, 1e-30f, _ => shown++).SetLoops(-1);

        Seconds(0.25f);

        Assert.InRange(shown, 1, 10_000);
    }

    [Fact]
    public void Only_a_tween_in_real_time_moves_while_game_time_stands()
    {
        Runtime.Clock.TimeScale = 0;
        Tween.DelayedCall(0.5f, Note("game"));
        Tween.DelayedCall(0.5f, Note("real")).InRealTime();
        Seconds(1);

        AssertNotes("real");
    }

    [Fact]
    public void A_punch_swings_both_ways_and_ends_exactly_where_it_began()
    {
        var car = Spawn(new SceneObject("Car").Placed(0.3f, 0, 0)).Transform;
        var places = new List<float>();
        car.PunchPosition(Vector3.UnitX, 0.7f).OnUpdate(() => places.Add(car.Position.X));
        Seconds(1);

        // The punch adds 1 to the start at 0.3, hence a peak near 1.3, and the swing back must go
        // below zero. The last check is exact, so no rounding error may remain.
        Assert.InRange(places.Max(), 1.1f, 1.3f);
        Assert.InRange(places.Min(), -0.7f, -0.3f);
        Assert.Equal(0.3f, car.Position.X);
    }

    [Fact]
    public void No_ease_jumps_on_its_way_from_0_to_1()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The largest change between neighbours among 1001 even samples; a curve may be steep,
            // but a break in it shows up as a big step.
            var jump = Enumerable.Range(0, 1000).Max(i => MathF.Abs(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f)));
            Assert.True(jump < 0.05f, $"{ease} jumps by {jump}.");
        }
    }

    private Tween To(float end) => Tween.To(() => _value, value => _value = value, end, 1);
}
