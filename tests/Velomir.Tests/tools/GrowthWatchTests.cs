/*
 * Feeds a GrowthWatch with a scene that gains one object per sample and checks that it fails the
 * run only when those objects are active. Both rows add equally many objects, so being active is
 * the sole difference.
 */
namespace Velomir.Tests;

public sealed class GrowthWatchTests
{
    private const int Stretch = 10_000;

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Objects_that_pile_up_in_the_scene_are_a_leak_and_parked_ones_are_not(bool active, bool isLeak)
    {
        using var game = TestGame.Start();
        var watch = new GrowthWatch();
        var scene = Runtime.Stage.Scenes.Loaded[0];

        // The samples are taken 10,000 apart, from 0 to 110,000. The watch must throw somewhere
        // within these twelve.
        var sample = () =>
        {
            for (var stretch = 0; stretch < 12; stretch++)
            {
                var node = new SceneObject("Leftover");
                node.SetActive(active);
                scene.Add(node);
                watch.Sample(game.Contexts, stretch * Stretch);
            }
        };

        if (isLeak)
            Assert.Contains("objects keep growing", Assert.Throws<DriverFailure>(sample).Message);
        else
            sample();
    }
}
