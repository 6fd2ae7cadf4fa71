namespace Velomir.Tests;

public sealed partial class TestGame
{
    /// <summary>The daily gift and the chests come up as they do for a player.</summary>
    public TestGame WithRewards()
    {
        SkipsRewards = false;
        return this;
    }

    /// <summary>The coins that the analytics were told have come from that source.</summary>
    public int[] ReceiptsFrom(string source) =>
    [
        .. Tracked
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words is ["TrackCurrencyReceived", _, var from, ..] && from == source)
            .Select(words => int.Parse(words[4], CultureInfo.InvariantCulture)),
    ];
}
