namespace Velomir.Tests;

public sealed partial class TestGame
{
    /// <summary>The daily gift and the chests come up as they do for a player.</summary>
    public TestGame WithRewards()
    {
        SkipsRewards = false;
        return this;
    }

    /// <summary>The amounts of the journal's receipts from that source.</summary>
    public int[] ReceiptsFrom(string source) =>
    [
        .. Receipts
            .Select(receipt => receipt.Split(' '))
            .Where(words => words[0] == source && words[3] == nameof(CurrencyType.Coin))
            .Select(words => int.Parse(words[1], CultureInfo.InvariantCulture)),
    ];
}
