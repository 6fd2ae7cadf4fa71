/*
 * Creates the game's camera and fits it to the board whenever the level's bounds are set. The
 * first system stores the camera in the game context, and the second reads it from there, so the
 * camera must exist before the first bounds are handled. Leaving the game switches the app's
 * camera back on.
 */
namespace Velomir;

public sealed class CameraFeature : Feature
{
    public CameraFeature(Contexts contexts)
    {
        Add(new InitializeCameraSystem(contexts));
        Add(new UpdatePerspectiveCameraToBoundsSystem(contexts));
    }
}

/// <summary>Puts the game's camera in the place of the app's for as long as the game runs.</summary>
public sealed class InitializeCameraSystem(Contexts contexts) : IInitializeSystem, ITearDownSystem
{
    public void Initialize()
    {
        var entity = contexts.game.CreateEntity();
        var view = Assets.Instantiate<CameraView>(cache: false, CameraTemplates.Name);
        view.Link(contexts, entity);
        entity.AddView(view);
        contexts.game.ReplaceCamera(view.Camera);
        contexts.app.appCamera.Value.SceneObject.SetActive(false);
    }

    public void TearDown() => contexts.app.appCamera.Value.SceneObject.SetActive(true);
}

public sealed class UpdatePerspectiveCameraToBoundsSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    /// <summary>
    /// Shadows reach this many times the camera's distance: at 100 they are drawn up to 130, which
    /// leaves room for what lies behind the target.
    /// </summary>
    private const float ShadowReach = 1.3f;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelBounds.Added();

    protected override bool Filter(GameEntity entity) => entity.hasLevelBounds;

    protected override void Execute(List<GameEntity> entities)
    {
        var camera = contexts.game.camera.Value;
        // Moving an orthographic camera nearer or farther does not change how much it shows.
        if (camera.IsOrthographic)
            return;

        var fit = CameraFit.For(contexts.game.levelBounds.Value, camera, contexts.config.velomir);
        // The pivot takes the target and the rotation, and the camera only backs away along its
        // local z, so it keeps looking at the target. This needs a camera with a parent.
        var pivot = camera.Transform.Parent!;
        pivot.Rotation = CameraFit.Rotation;
        pivot.Position = fit.Target;
        camera.Transform.LocalPosition = new Vector3(0, 0, -fit.Distance);
        Runtime.Stage.RenderSettings.ShadowDistance = ShadowReach * fit.Distance;
    }
}
