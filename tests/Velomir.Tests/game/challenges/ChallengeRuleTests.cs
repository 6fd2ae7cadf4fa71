/*
 * Checks what challenges cost, how their saved progress is read, when they come on offer and when
 * they can be bought. The tests set the stage through saved values, a remote document or the
 * number of completed levels, then read the components of the challenge entities. Only one of them
 * plays a level; the sale is driven by setting flags and letting frames pass.
 */
using System.Text.Json.Nodes;
using static Velomir.ChallengeState;

namespace Velomir.Tests;

public sealed class ChallengeRuleTests
{
    /// <summary>
    /// The built-in costs begin 100, 100, 120. A short list such as "7" changes only the first, but
    /// one bad entry (text, a negative number or one too large for an int) discards the whole list,
    /// so the valid 7 before it is dropped too.
    /// </summary>
    [Theory]
    [InlineData("", 100, 100)]
    [InlineData("7, 8", 7, 8)]
    [InlineData("7", 7, 100)]
    [InlineData("7,x", 100, 100)]
    [InlineData("7,-8", 100, 100)]
    [InlineData("7,99999999999", 100, 100)]
    public void A_remote_list_overrides_the_leading_entries_unless_it_does_not_parse(string list, int first, int second)
    {
        using var game = TestGame.Start();
        var document = JsonNode.Parse(DefaultRemoteDocument.Build().Text)!;
        document["Challenge.RemoteCosts"] = list;
        using var server = new LoopbackServer(Reply.Ok(document.ToJsonString()));

        game.Configure("Desktop Config", "RemoteDocument", server.Url).Run();

        Assert.Equal([first, second, 120], Enumerable.Range(0, 3).Select(index => game.Challenge(index).challengeCosts.Value));
    }

    [Fact]
    public void Values_under_the_old_keys_count_where_they_are_further()
    {
        // The two sets of keys each lead in one value, so neither can win as a whole: state 4
        // beats 3, and score 2 beats 1. The claimed reward is saved under one key only and must
        // still count.
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt("Challenge.2.State", 4);
            saved.SetInt("Velomir.Challenge.2.State", 3);
            saved.SetInt("Challenge.2.Score", 1);
            saved.SetInt("Velomir.Challenge.2.Score", 2);
            saved.SetInt("Challenge.2.RewardClaimed", 1);
        });

        var challenge = game.Challenge(2);
        Assert.Equal((Completed, 2, true), (game.StateOf(2), challenge.challengeScore.Value, challenge.isChallengeRewardClaimed));
        Assert.Equal(4, Runtime.Preferences.GetInt("Challenge.2.State"));
    }

    [Fact]
    public void The_first_challenge_comes_on_offer_with_the_win_of_level_5()
    {
        // Four levels are complete, so the one solved below is the fifth.
        using var game = TestGame.Create().RunWithChallenges(completed: 4, coins: 0);
        Assert.Equal(Unavailable, game.StateOf(0));

        game.Solve();
        game.Frames(2);

        Assert.Equal((Available, Unavailable), (game.StateOf(0), game.StateOf(1)));
    }

    [Fact]
    public void Only_a_challenge_on_offer_is_sold_and_only_while_the_coins_last()
    {
        // The costs are 100, 100, 120 and so on. The first challenge has failed and the fourth is
        // not on offer yet, so 100 coins suffice for the second but not for the third.
        using var game = TestGame.Create().RunWithChallenges(completed: 14, coins: 100, Failed);
        int[] first = [0, 1, 2, 3];
        Assert.Equal([false, true, false, false], first.Select(index => game.Challenge(index).isChallengeAffordable));
        game.Contexts.game.ReplaceCurrency(219);

        // The requests all arrive in the same frame. 219 coins would pay for either open challenge
        // but not both (220), so the balance has to be checked again after the first sale: 219 -
        // 100 = 119, one short of 120.
        foreach (var index in first)
            game.Challenge(index).isChallengeUnlock = true;
        game.Frames();
        Assert.Equal([Failed, Unlocked, Available, Unavailable], first.Select(game.StateOf));
        Assert.Equal(119, game.Coins);

        game.Contexts.game.CollectCurrency(1);
        game.Frames(2);
        Assert.Equal((Available, true), (game.StateOf(2), game.Challenge(2).isChallengeAffordable));
    }
}
