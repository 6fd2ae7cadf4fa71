/*
 * Checks small helpers for list indexes, number sequences and readable time spans, mainly at the
 * edges of their ranges.
 */
namespace Velomir.Tests;

public sealed class HelperTests
{
    [Theory]
    [InlineData(-1, 'a', 'c')]
    [InlineData(1, 'b', 'b')]
    [InlineData(3, 'c', 'a')]
    public void An_index_outside_a_list_is_clamped_or_wrapped(int index, char clamped, char wrapped)
    {
        char[] letters = ['a', 'b', 'c'];

        Assert.Equal((clamped, wrapped), (letters.GetAtIndexClamped(index), letters.GetAtIndexWrapped(index)));
    }

    /// <summary>
    /// An interval of 0 matches the start alone, and numbers before the start are out even when the
    /// distance divides evenly. In the last case the distance is 2147483648, one more than an int
    /// can hold.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0, true)]
    [InlineData(6, 5, 0, false)]
    [InlineData(15, 5, 5, true)]
    [InlineData(0, 5, 5, false)]
    [InlineData(0, int.MinValue, -1, true)]
    public void An_interval_sequence_begins_at_its_start(int number, int start, int interval, bool isIn) =>
        Assert.Equal(isIn, number.IsInIntervalSequence(start, interval));

    /// <summary>
    /// Smaller units are cut off and not rounded: 3725 seconds is 1h 2m 5s and reads "1h 2m". A
    /// negative span reads as zero.
    /// </summary>
    [Theory]
    [InlineData(-4, "0s")]
    [InlineData(59, "59s")]
    [InlineData(60, "1m 0s")]
    [InlineData(3600, "1h 0m")]
    [InlineData(3725, "1h 2m")]
    [InlineData(86399, "23h 59m")]
    [InlineData(86400, "1d 0h")]
    [InlineData(90000, "1d 1h")]
    public void A_span_reads_in_its_two_largest_units(int seconds, string text)
    {
        var start = new DateTime(2026, 1, 1);

        Assert.Equal(text, new TimeService(new EngineTimeProvider()).GetReadableTimeSpan(start, start.AddSeconds(seconds)));
    }
}
