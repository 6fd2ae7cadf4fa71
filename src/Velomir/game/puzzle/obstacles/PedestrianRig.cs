namespace Velomir;

/// <summary>Makes an obstacle skin's template of its meshes.</summary>
public static class PedestrianRig
{
    /// <summary>The meshes are y up, in cells, facing +x, and both placed about the middle of the figure's cell.</summary>
    public static SceneObject Model(Mesh body, Mesh frame) => new SceneObject("Pedestrian")
        .Add(
            new SceneObject("Body").Add(Models.OnBoard("Mesh", body)).Keep(out var figure),
            new SceneObject("Frame").Add(Models.OnBoard("Mesh", frame)).Keep(out var pushed))
        .With(new GrandmaView { Body = figure.Transform, Frame = pushed.Transform, FrameDistance = 0.6f });
}
