/*
 * Times the beat counters against the audio clock. Each test puts a counter entity into the audio
 * context and passes the matching system to AssertBeats, which runs it with the game's own
 * systems. Ear collects the moments of both kinds of event in one list.
 */
namespace Velomir.Tests;

public sealed class BeatTests
{
    private static readonly AudioClip Clip = new(1, () => [0]);

    /// <summary>
    /// A quarter beat lasts 0.5 seconds. The scalar stretches the offset as well: in the third case
    /// a sixteenth of 0.125 doubles to 0.25, and beats follow every 1.0. A negative offset counts
    /// back from the next beat, 0.5 - 0.125 = 0.375. Without a beat value there is one beat at the
    /// start.
    /// </summary>
    [Theory]
    [InlineData(BeatValue.QuarterBeat, 1, BeatValue.None, false, new[] { 0, 0.5, 1, 1.5 })]
    [InlineData(BeatValue.EighthDottedBeat, 2, BeatValue.None, false, new[] { 0, 0.75, 1.5 })]
    [InlineData(BeatValue.QuarterBeat, 2, BeatValue.SixteenthBeat, false, new[] { 0.25, 1.25 })]
    [InlineData(BeatValue.QuarterBeat, 1, BeatValue.SixteenthBeat, true, new[] { 0.375, 0.875, 1.375 })]
    [InlineData(BeatValue.None, 1, BeatValue.None, false, new[] { 0.0 })]
    public void A_counter_beats_on_the_audio_clock(BeatValue value, int scalar, BeatValue offset, bool negative, double[] times)
    {
        using var game = TestGame.Start();
        var counter = new BeatCounter
        {
            AudioClip = Clip,
            BeatType = BeatType.DownBeat,
            BeatValue = value,
            BeatScalar = scalar,
            BeatOffset = offset,
            NegativeBeatOffset = negative,
        };
        counter.Initialize();
        game.Contexts.audio.CreateEntity().AddBeatCounter(counter);

        AssertBeats(times, game, new BeatCounterSystem(game.Contexts));
    }

    [Fact]
    public void A_pattern_repeats_its_note_lengths()
    {
        using var game = TestGame.Start();
        BeatValue[] pattern = [BeatValue.QuarterBeat, BeatValue.EighthBeat, BeatValue.EighthBeat];
        var counter = new PatternCounter { AudioClip = Clip, BeatValues = pattern };
        counter.Initialize();
        game.Contexts.audio.CreateEntity().AddPatternCounter(counter);

        // The lengths 0.5, 0.25 and 0.25 fill one second, after which the pattern begins again: 1
        // + 0.5 = 1.5.
        AssertBeats([0, 0.5, 0.75, 1, 1.5], game, new PatternCounterSystem(game.Contexts));
    }

    private static void AssertBeats(double[] expected, TestGame game, IExecuteSystem clock)
    {
        var ear = new Ear(Runtime.Mixer.Time);
        var listener = game.Contexts.audio.CreateEntity();
        listener.AddAnyDownBeatListener(ear);
        listener.AddAnyBeatPatternListener(ear);
        // The clock joins after the listener is in place, or the beat at time 0 would be missed.
        game.Contexts.app.appSystemsViewBarrier.Value.Add(clock);

        game.Wait(1.6f);

        // Beats are noticed in whole frames, hence the allowance of two steps. The lists must also
        // be equally long, so an extra beat fails.
        Assert.Equal(expected, ear.Times, (due, heard) => Math.Abs(heard - due) <= 2 * GameDriver.Step);
    }

    private sealed class Ear(double start) : IAnyDownBeatListener, IAnyBeatPatternListener
    {
        public List<double> Times { get; } = [];

        public void OnAnyDownBeat(AudioEntity entity) => OnAnyBeatPattern(entity);

        public void OnAnyBeatPattern(AudioEntity entity) => Times.Add(Runtime.Mixer.Time - start);
    }
}
