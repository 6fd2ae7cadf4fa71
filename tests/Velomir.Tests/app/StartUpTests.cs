/*
 * Covers the start of the game: seeded numbers, the splash screen, a missing sprite, and the
 * building of the shipped templates and sounds. Tests that must act before the start is finished
 * call Launch and then advance time themselves.
 */
namespace Velomir.Tests;

public sealed class StartUpTests
{
    /// <summary>
    /// The results are pinned, so a change to the generator's algorithm fails here even if its
    /// numbers are still random.
    /// </summary>
    [Theory]
    [InlineData(0, 1559595546)]
    [InlineData(1, 534011718)]
    [InlineData(2, 1655911537)]
    [InlineData(3, 630327709)]
    public void A_seed_gives_the_same_numbers_for_ever(int seed, int first) => Assert.Equal(first, new RandomService(seed).Int());

    [Fact]
    public void A_pending_service_keeps_the_splash_up_until_it_is_done()
    {
        using var game = TestGame.Create();
        game.Launch();
        var marker = game.Contexts.app.CreateEntity();
        marker.AddPendingInitialization(this);

        game.Wait(2);
        Assert.True(game.Shows("SplashScreen"));
        Assert.Null(game.Contexts.app.ActiveGameName);

        // The entity's existence is what holds the start back; destroying it is the sign that the
        // service is done.
        marker.Destroy();
        game.Until("PauseButton");
        Assert.False(game.Shows("SplashScreen"));
    }

    [Fact]
    public void A_missing_sprite_stops_the_start_by_name_and_quitting_before_the_first_frame_is_quiet()
    {
        using var game = TestGame.Create();
        game.Launch();
        game.Quit();
        File.Delete(game.AssetPath("sprites/icons/pause.svg"));

        Assert.Contains("icons/pause", Assert.Throws<FatalError>(() => game.Run()).Message);
    }

    [Fact]
    public void Every_template_can_be_built_and_every_sound_is_clean()
    {
        using var game = TestGame.Start();
        var resources = Runtime.Resources;

        Assert.All(resources.NamesOf<Template>(), name => Assert.Equal(name, resources.Require<Template>(name).Build().Name));
        Assert.All(resources.NamesOf<AudioClip>(), name =>
        {
            var samples = resources.Require<AudioClip>(name).Samples;
            // The peak must be loud enough to hear and must not exceed full scale.
            Assert.InRange(samples.Max(MathF.Abs), 0.05f, 1);
            // The last sample lies close to the first, so a repeated clip joins without a jump.
            Assert.InRange(samples[^1] - samples[0], -0.05f, 0.05f);
        });
    }
}
