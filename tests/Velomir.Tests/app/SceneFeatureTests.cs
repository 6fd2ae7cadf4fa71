/*
 * Runs SceneFeature by hand against two small scenes and checks when it reports them as loaded.
 * TestGame only supplies the asset folder and the calendar here; the engine is started directly,
 * and the test itself calls Tick and Execute.
 */
namespace Velomir.Tests;

/// <summary>The game has no scene to preload and its root leaves the feature out, so this runs it on the bare engine.</summary>
public sealed class SceneFeatureTests
{
    [Fact]
    public void It_reports_once_the_configured_scenes_have_loaded()
    {
        // The range 7 to 9 is expected to give two scenes, so index 9 needs none.
        using var game = TestGame.Create().Configure("Scene Config", "StartIndex", 7).Configure("Scene Config", "EndIndex", 9);
        var log = new EngineLog();
        // Passing the test assembly lets the resources find the attributed methods of SpareScenes.
        var resources = new Resources(new AssetFolder(game.AssetPath("")), typeof(SpareScenes).Assembly);
        var preferences = new PreferenceStore(new PreferenceFile(game.AssetPath("unused.json"), new Disk(), log), log);
        Runtime.Start(new RuntimeOptions(resources, preferences, log, game.Calendar, []));
        var contexts = new Contexts();
        var feature = new SceneFeature(contexts);
        feature.Initialize();

        contexts.app.doInitializeServices = true;
        feature.Execute();
        Assert.False(contexts.app.areAllScenesPreloaded);

        for (var frame = 0; frame < 2; frame++)
        {
            // The engine ticks before the feature executes, so the feature sees the loading that
            // was done in that frame.
            Runtime.Tick(GameDriver.Step);
            feature.Execute();
        }

        Assert.True(contexts.app.areAllScenesPreloaded);
        Assert.Equal(["Harbour", "Hills"], contexts.app.GetGroup(AppMatcher.Scene).Select(entity => entity.scene.Value.Name));
    }
}

public static class SpareScenes
{
    [SceneAsset(7, "Harbour")]
    public static void Harbour(Scene scene) => scene.Add(new SceneObject("Boat"));

    [SceneAsset(8, "Hills")]
    public static void Hills(Scene scene) => scene.Add(new SceneObject("Sheep"));
}
