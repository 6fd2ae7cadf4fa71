/*
 * Feeds the game damaged saves, extreme balances, hostile remote numbers and broken files, and
 * checks how it carries on or stops. Damage to a needed asset must end in a one-line FatalError
 * that names the file. Damage to the player's own data, a remote number or a translation must
 * leave a game that can be played. Errors that a test provokes on purpose are announced through
 * ExpectsError before the step that causes them.
 */
using System.Text.Json.Nodes;

namespace Velomir.Tests;

public sealed class DamageTests
{
    [Theory]
    [InlineData(int.MinValue, -3e38f, "-1")]
    [InlineData(int.MaxValue, 3e38f, "3155378975999999999")]
    [InlineData(77, 0.5f, "{\"Data\": [null, ${0}")]
    public void A_save_in_which_every_value_is_damaged_can_be_played_on(int whole, float number, string text)
    {
        // This first run exists to produce a real preferences.json, from which the key names are
        // taken. Keys that the game has not written by then are not damaged.
        using var game = TestGame.Create().RunAt(23);
        game.Quit();
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(game.Options.DataFolder, "preferences.json")))!;
        game.Run(saved =>
        {
            // Each key keeps its type and gets an extreme value of that type, so it is the range
            // checks that are tested and not the handling of a wrong type.
            KeysOf("ints").ForEach(key => saved.SetInt(key, whole));
            KeysOf("floats").ForEach(key => saved.SetFloat(key, number));
            KeysOf("strings").ForEach(key => saved.SetString(key, text));
        });
        // Taken after the damaged load and before the win, as the lower bounds for the checks
        // below.
        var (level, coins) = (LevelService.CompletedLevels, game.Coins);

        game.Contexts.game.isLevelComplete = true;
        game.Wait(6);
        // The second start makes the win pass through the save, so the checks read stored values.
        game.Run();

        // A count outside the range is pulled to its nearest end: int.MinValue gives 0,
        // int.MaxValue gives LargestCount, and 77 stays 77.
        Assert.Equal(Math.Clamp(whole, 0, UserData.LargestCount), level);
        // From 0 the win must bring at least 1. A player already at LargestCount cannot rise, so
        // staying there is accepted.
        Assert.InRange(LevelService.CompletedLevels, Math.Max(level, 1), UserData.LargestCount);
        Assert.InRange(game.Coins, Math.Max(coins, 1), UserData.LargestCount);

        List<string> KeysOf(string section) => [.. save[section]!.AsObject().Select(entry => entry.Key)];
    }

    [Fact]
    public void The_largest_number_of_tokens_is_spent_on_the_permit_in_a_few_steps()
    {
        using var game = TestGame.Start(saved => saved.SetInt(BalanceKeys.Tokens, int.MaxValue));

        // The loop makes one call more than LevelPoints has entries. That must be enough to bring
        // int.MaxValue tokens below the price of the next level, so a call cannot buy just one
        // level at a fixed price.
        for (var step = 0; step <= PermitService.Config.LevelPoints.Length; step++)
            PermitService.BuyNextLevel();

        Assert.InRange(game.Contexts.game.token.Value, 0, PermitService.NextLevelCost - 1);
    }

    /// <summary>
    /// The player starts with 100 coins. A reward of -5000 must add nothing and leave 100, and a
    /// reward of int.MaxValue must stop at LargestCount instead of wrapping to a negative balance.
    /// </summary>
    [Theory]
    [InlineData(-5000, 100)]
    [InlineData(int.MaxValue, UserData.LargestCount)]
    public void A_remote_reward_or_price_can_neither_take_coins_nor_overflow_them(int value, int expected)
    {
        using var game = TestGame.Create().WriteAsset("remote.json", new JsonObject
        {
            ["Skin.AdReward"] = value,
            ["Skin.BaseThemeCost"] = value,
        }.ToJsonString());
        game.ExpectsError = entry => entry.Message.Contains("could not be loaded from Firebase", StringComparison.Ordinal);
        game.Configure("Desktop Config", "RemoteDocument", "remote.json").Run(saved =>
        {
            saved.SetInt("Velomir.CompletedLevels", 4);
            saved.SetInt("Velomir.HighestLevel", 4);
            saved.SetInt(BalanceKeys.Coins, 100);
        });

        game.Tap("PauseButton");
        game.Tap("SkinButton");
        game.PlayVideo("FreeCoinsButton", AdOutcome.Watched);

        Assert.Equal(expected, game.Coins);
        Assert.InRange(game.Contexts.game.GetEntityWithSkinCost(SkinType.Car)!.skinCost.Value, 0, UserData.LargestCount);
    }

    [Theory]
    [InlineData("config/Cipher Config.json", """{"Key": "\ud800"}""", "Cipher Config.json: a text holds a broken")]
    [InlineData("config/Themes Config.json", """{"Themes": ["a\u0000"]}""", "a?.json: the file is missing")]
    [InlineData("config/Idle RenderPipelineAsset.json", "[]", "Idle RenderPipelineAsset.json: Multisamples is missing")]
    [InlineData("sprites/palettes.json", "{", "palettes.json: the palette")]
    [InlineData("sprites/palettes.json", """{"blue": 5, "green": 5}""", "palettes.json: the palette")]
    [InlineData("sprites/icons/coin.svg", """<svg width="1.2.3" height="0"/>""", "has no width and height")]
    [InlineData("text/base.txt", "Half a line", "base.txt: Invalid key")]
    public void A_damaged_file_stops_the_start_with_one_line_that_names_it(string file, string content, string problem)
    {
        using var game = TestGame.Create().WriteAsset(file, content);

        var error = Assert.Throws<FatalError>(() => game.Run());

        Assert.Contains(problem, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void A_sprite_that_breaks_off_is_named_when_it_is_first_drawn()
    {
        // Building the sprite from torn text must not throw; the failure belongs to Rasterize.
        var sprite = new SvgSprite("icons/torn", """<svg width="8" height="8"><path d="M0""");

        Assert.Contains("icons/torn", Assert.Throws<FatalError>(() => sprite.Rasterize(8, 8)).Message);
    }

    [Fact]
    public void With_a_damaged_table_for_its_language_the_game_starts_in_English()
    {
        // The line has no valid key. In base.txt such a line stops the start, but in a language
        // table it is logged and the English texts are used.
        using var game = TestGame.Create().WriteAsset("text/Czech.txt", "Hrát").Configure("Desktop Config", "Language", "Czech");
        game.ExpectsError = entry => entry.Message.Contains("Czech.txt: Invalid key", StringComparison.Ordinal);

        Assert.Equal("Play", game.Run().Contexts.app.localization.value.MainMenuPlayButton);
    }

    [Fact]
    public void Where_nothing_can_be_written_the_player_is_told_and_plays_on()
    {
        // A folder in a file's place refuses even an administrator, whom permissions would not stop.
        using var game = TestGame.Create();
        foreach (var name in (string[])["velomir.lock", "velomir.log", "preferences.json.bak.tmp"])
            Directory.CreateDirectory(Path.Combine(game.Options.DataFolder, name));
        game.ExpectsError = entry => entry.Message.Contains("could not be saved", StringComparison.Ordinal);
        game.Run();

        // Forces the save now, so that the failure and its toast come at a known moment.
        Runtime.Preferences.Flush();

        Assert.Equal("Progress is not being saved", game.Get<UiLabel>("Toast/Title").Text);
        game.Solve();
    }
}
