namespace Velomir.Tests;

public sealed class ArtToolsTests
{
    // No start reads this file, so nothing else would notice that it is malformed.
    [Fact]
    public void The_shipped_settings_load_and_capture_in_the_shape_of_the_screen()
    {
        using var game = TestGame.Start();
        var config = Assets.Require<ArtToolsScriptableConfig>(cache: false, "Art Tools Config");

        Assert.Equal(Enum.GetValues<ResolutionPlatform>(), config.Platforms.Select(entry => entry.Platform));
        Assert.All(config.Platforms.SelectMany(entry => entry.Resolutions), size => Assert.Equal(size.X * 16, size.Y * 9));
    }
}
