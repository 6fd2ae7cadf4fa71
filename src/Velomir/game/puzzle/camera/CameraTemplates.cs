/*
 * Builds the game's camera under a pivot with a CameraView, so that placing and turning the pivot
 * carries camera and confetti along.
 */
namespace Velomir;

public static class CameraTemplates
{
    public const string Name = "Velomir Camera";

    [Asset(Name)]
    public static SceneObject GameCamera() => new SceneObject(Name)
        .Add(new SceneObject("Camera")
            .With(new Camera { FieldOfView = 24, Near = 2, Far = 600 }, out var camera)
            .Add(LevelConfetti.Build()))
        .With(new CameraView { Camera = camera });
}
