namespace Velomir;

public static class IdleScene
{
    /// <summary>Looking down, and a little along the islands, so that buildings show two sides.</summary>
    public static readonly Vector3 CameraAngles = new(43, 20, 0);

    private static readonly Color Haze = Color.Hex(0x9BE4FA);

    [SceneAsset(1, "Idle World Scene")]
    public static void Populate(Scene scene)
    {
        var lighting = scene.Lighting;
        (lighting.Fog, lighting.FogColor, lighting.FogStart, lighting.FogEnd) = (true, Haze, 94, 160);
        scene.Add(new SceneObject("Sun").Turned(52, 68, 0).With(new DirectionalLight()));
        scene.Add(Sea.Build());
        scene.Add(World());
    }

    private static SceneObject World()
    {
        // The view moves it back onto its line, from where it looks just past the first building.
        var eye = new SceneObject("Idle Camera").Placed(1, 0, IslandPlan.BuildingsZ).Turned(CameraAngles.X, CameraAngles.Y, 0)
            .With(new Camera { BackgroundColor = Haze, Near = 15, Far = 180 }, out var camera)
            .With(new IdleWorldCameraView());
        var (west, east) = (new SceneObject("West"), new SceneObject("East").Placed(3 * IslandPlan.Spacing, 0, 0));
        return new SceneObject("Idle World")
            .Add(eye, west, east)
            .With(new BoxCollider { Center = new Vector3(0, Coast.SeaLevel - 0.5f, 0), Size = new Vector3(2000, 1, 400) })
            .With(new IdleWorldView { Camera = camera, CameraP1 = west.Transform, CameraP2 = east.Transform });
    }
}
