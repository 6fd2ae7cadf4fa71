/*
 * Starts the game with altered settings and checks where a bad value is caught. A malformed asset
 * ends the run with a FatalError, while a malformed remote value is only logged and the asset's
 * own value stays in use. The last test runs one TestGame twice with different cipher keys, to
 * show that the key is read again at each start.
 */
namespace Velomir.Tests;

public sealed class ConfigTests
{
    [Theory]
    [InlineData("App Config", "TargetFrameRate", "fast", "is not a valid Int32")]
    [InlineData("App Config", "TargetFrameRate", 0, "must be above 0")]
    [InlineData("App Config", "FrameRate", 60, "is not a member")]
    [InlineData("Default Theme", "PopupSprite", "ui/nothing", "names no Sprite")]
    [InlineData("Default Theme", "PopupColor", "blue", "is not a valid Color")]
    [InlineData("Velomir Config", "CarColors", null, "is not a valid Color[]")]
    [InlineData("Idle Config", "DecorationExp", int.MaxValue, "must lie between")]
    [InlineData("Velomir CurrencyConfig", "FlyingMoneyParticles", 100_000, "must lie between 0 and 200")]
    [InlineData("Velomir LevelConfig", "WinAnimationDuration", 3600, "must lie between 0 and 10")]
    [InlineData("Velomir SkinConfig", "SelectionTemplates", new int[0], "must have a tile for Money")]
    [InlineData("Velomir SkinsConfig", "SkinPages", new int[0], "must hold a page")]
    [InlineData("Cipher Config", "Key", "short", "must be 32")]
    [InlineData("Velomir ChallengeConfig", "Costs", new[] { 100 }, "must have an entry for every image")]
    [InlineData("Velomir Config", "ChallengeLevelMoves", new[] { 9 }, "must have an entry above 0 for every image")]
    [InlineData("Themes Config", "Themes", new[] { "Default Theme", "Default Theme" }, "must not hold an id twice")]
    public void A_malformed_asset_stops_the_start_with_one_line_naming_file_and_member(
        string asset, string member, object? value, string problem)
    {
        // Preparing the bad asset must succeed, as it happens outside Assert.Throws; only Run may
        // fail.
        using var game = TestGame.Create().Configure(asset, member, value);

        var error = Assert.Throws<FatalError>(() => game.Run());

        // The parts join into text such as "App Config.json: TargetFrameRate must be above 0".
        Assert.Contains($"{asset}.json: {member} {problem}", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void A_remote_value_of_the_wrong_kind_leaves_the_assets_own()
    {
        using var game = TestGame.Start();
        var config = game.Contexts.config;
        var skips = config.app.AdFreeSkips;
        // One good value and one bad value arrive together, to show that each is judged alone: 45
        // is taken and the text "many" is refused.
        config.ReplaceRemoteConfig(new() { ["App.AdFreeSeconds"] = 45L, ["App.AdFreeSkips"] = "many" });
        game.ExpectsError = entry => entry.Message.Contains("could not be loaded", StringComparison.Ordinal);

        ((IRemoteConfig)config.app).Update();

        Assert.Equal((45, skips), (config.app.AdFreeSeconds, config.app.AdFreeSkips));
        Assert.Contains(game.Log, entry => entry.Message.StartsWith("adFreeSkips could not", StringComparison.Ordinal));
    }

    [Fact]
    public void The_cipher_takes_its_key_from_the_configuration()
    {
        using var game = TestGame.Start();
        // The secret is made under the first key and kept across the second start. Its last
        // character lies outside ASCII, so the round trip covers such text too.
        var secret = QuorvelSecurity.EncryptStringAES("Clear 3 lots ✓");
        Assert.Equal("Clear 3 lots ✓", QuorvelSecurity.DecryptStringAES(secret));

        game.ExpectsError = entry => entry.Message == "RemoteSettings parse error : Wrong Decryption Key";
        // The new key has 32 characters because a key of another length, such as "short" above,
        // stops the start.
        game.Configure("Cipher Config", "Key", new string('k', 32)).Run();

        Assert.Equal(
            "Wrong Decryption Key", Assert.Throws<ArgumentException>(() => QuorvelSecurity.DecryptStringAES(secret)).Message);
    }
}
