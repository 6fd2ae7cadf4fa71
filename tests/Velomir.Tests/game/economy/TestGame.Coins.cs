/*
 * Gives tests the coin balance held in the game context, and boils the journal's currency_receive
 * entries down to comparable lines such as "level_end 35 35 Coin".
 */
namespace Velomir.Tests;

public sealed partial class TestGame
{
    public int Coins => Contexts.game.currency.Value;

    /// <summary>Each as its source, amount, new balance and currency.</summary>
    public string[] Receipts =>
    [
        .. Journal
            .Where(entry => entry.Args is ["currency_receive", _])
            .Select(entry => System.Text.Json.JsonSerializer.SerializeToElement(entry.Args[1]))
            .Select(data => string.Join(' ', data.EnumerateObject().Take(4).Select(member => member.Value))),
    ];
}
