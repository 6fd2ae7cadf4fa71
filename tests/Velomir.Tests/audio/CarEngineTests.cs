/*
 * Follows the one engine sound that the cars share, through its volume, pitch and mute state. Cars
 * a and b are pushed out to the left in turn while c stays behind.
 */
namespace Velomir.Tests;

public sealed class CarEngineTests
{
    private const string ThreeCars = """
        #########
        .aaa....#
        .aaa....#
        .bbb.ccc#
        .bbb.ccc#
        #########
        """;

    [Fact]
    public void The_engine_runs_while_any_car_drives_and_comes_back_from_the_middle_of_its_fade()
    {
        using var game = TestGame.Start(ThreeCars);
        var engine = EngineOf();
        Assert.False(engine.Source.IsPlaying);

        game.Push('a', Vector2Int.Left);
        game.Wait(0.4f);
        Assert.Equal(engine.Volume, engine.Source.Volume);
        Assert.True(engine.Source.Pitch > 1.2f);

        game.Until(() => game.Car('a').isCarComplete, "the car has left");
        // One second into the fade-out the volume is at half. Pushing b at this point must bring
        // it back to full within 0.4 seconds.
        game.Wait(1);
        Assert.Equal(engine.Volume / 2, engine.Source.Volume, 0.01);

        game.Push('b', Vector2Int.Left);
        game.Wait(0.4f);
        Assert.Equal(engine.Volume, engine.Source.Volume);

        // Restarting the level must silence the engine too, without a car reaching its exit.
        LevelService.StartCurrentLevel();
        game.Wait(0.6f);
        Assert.False(engine.Source.IsPlaying);
    }

    [Fact]
    public void The_engine_follows_the_mute_setting_from_the_start()
    {
        using var game = TestGame.Start(ThreeCars, saved => saved.SetInt("Ostrum.Audio.Muted", 1));
        Assert.True(EngineOf().Source.Mute);

        game.Contexts.audio.isMuted = false;
        game.Frames();

        Assert.False(EngineOf().Source.Mute);
    }

    /// <summary>
    /// Single also checks that there is exactly one engine source, however many cars there are.
    /// </summary>
    private static CarAudioSource EngineOf() =>
        Runtime.Stage.AllObjects.SelectMany(node => node.GetComponents<CarAudioSource>()).Single();
}
