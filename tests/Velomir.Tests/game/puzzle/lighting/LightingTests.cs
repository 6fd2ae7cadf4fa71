/*
 * Starts a game with changed lighting and gravity, applies the lighting once more and checks that
 * one sun is left, or none if it is switched off.
 */
namespace Velomir.Tests;

public sealed class LightingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ApplyingTheLightingAgainLeavesOneSunAtMost(bool hasSun)
    {
        using var game = TestGame.Create()
            .Configure("Velomir Lighting Config", "UseDirectionalLight", hasSun)
            .Configure("Velomir Lighting Config", "FogEnd", 777)
            .Configure("Velomir Physics Config", "Gravity3D", (int[])[1, 2, 3])
            .Run();
        var first = game.Contexts.game.directionalLightEntity;

        // Putting the same config back changes no value, but the replacement alone makes the
        // lighting be applied again.
        game.Contexts.config.ReplaceLightingConfig(game.Contexts.config.lighting);
        game.Frames(2);

        var scene = Runtime.Stage.Scenes.Active;
        Assert.Equal(hasSun ? 1 : 0, scene.Roots.Count(root => root.GetComponent<DirectionalLight>() is not null));
        Assert.False(first?.IsAlive ?? false);
        Assert.Equal(777, scene.Lighting.FogEnd);
        Assert.Equal(new Vector3(1, 2, 3), Runtime.Physics.Gravity);
    }
}
