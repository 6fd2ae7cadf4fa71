namespace Velomir;

/// <summary>Makes the camera that is active while no game has one of its own.</summary>
public sealed class InitAppCameraSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.app.SetAppCamera(Assets.Instantiate<Camera>(cache: false, "App Camera"));
}
