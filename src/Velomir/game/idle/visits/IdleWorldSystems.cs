/*
 * Switches between the puzzle and the idle world. Opening records the active scene and render
 * settings, starts the load, pauses the game and puts up the screens at once; the puzzle is hidden
 * only when the scene has arrived. Closing unloads the scene, shuts the screens and, once the
 * scene is gone, restores what was recorded. That record also tells whether there is anything to
 * restore, so it is written once for each visit and removed last.
 */
namespace Velomir;

/// <summary>Loads the idle world beside the puzzle, which stays as it is until the player comes back.</summary>
public sealed class IdleOpenWorldSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    public const string SceneName = "Idle World Scene";

    private static SceneList Scenes => Runtime.Stage.Scenes;

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleOpenWorld.Added();

    // A world that is on its way in or out is left to get there.
    protected override bool Filter(GameEntity entity) => entity.isIdleOpenWorld && Scenes.Pending(SceneName) is null;

    protected override void Execute(List<GameEntity> entities)
    {
        // A second request during a visit must not overwrite the record, which would then hold the
        // idle world's own scene and settings, with no way back to the puzzle's.
        if (!contexts.game.hasIdleRevertProperties)
            contexts.game.SetIdleRevertProperties(Scenes.Active, Runtime.Stage.RenderSettings);
        // A scene that is already there is not loaded twice, and then needs no curtain either.
        if (Scenes.Find(SceneName) is null)
        {
            contexts.app.isAsyncLoading = true;
            Scenes.LoadAsync(SceneName, LoadSceneMode.Additive).Completed += OnSceneLoaded;
            IdleCurtainView.Drop(contexts.game);
        }

        contexts.gameState.isPause = true;
        contexts.game.CreateAppScreen("IdleUi", pooled: true);
        contexts.game.CreateAppScreen("IdleBuildUi", pooled: true);
        contexts.game.CreateAppScreen("IdleLevelUi", pooled: true);
        Runtime.Stage.RenderSettings =
            Assets.Require<ScriptableRenderPipelineConfig>(cache: true, "Idle RenderPipelineAsset").ToSettings();
        TrackingService.Instance.TrackOpenIdleWorld();
    }

    private void OnSceneLoaded()
    {
        // Done on arrival, not on request, so the puzzle's camera and light stay on until there is
        // another scene to show.
        contexts.game.SetPuzzleShown(false);
        Scenes.Active = Scenes.Find(SceneName)!;
        contexts.app.isAsyncLoading = false;
    }
}

public sealed class IdleCloseWorldSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), ITearDownSystem
{
    private const string SceneName = IdleOpenWorldSystem.SceneName;

    private static SceneList Scenes => Runtime.Stage.Scenes;

    /// <summary>The world cannot take its time to go: its views read what ends with the game.</summary>
    public void TearDown()
    {
        Scenes.Drop(SceneName);
        // Called directly, as there is no unloading to wait for. It does nothing if no visit was
        // recorded.
        OnSceneUnloaded();
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.IdleCloseWorld.Added();

    protected override bool Filter(GameEntity entity) => entity.isIdleCloseWorld;

    protected override void Execute(List<GameEntity> entities)
    {
        // A level may be won while the world is still loading, which would then stay up with no way out.
        if (Scenes.Pending(SceneName) is { } underWay)
        {
            // Close looks at the scene again when that operation ends: after a load it finds the
            // world and unloads it, after an unload it finds none and only shuts the screens.
            underWay.Completed += Close;
            return;
        }

        Close();
    }

    private void Close()
    {
        // An operation still under way also fails this test, so a repeated request does not start
        // a second unload.
        if (Scenes.Pending(SceneName) is null && Scenes.Find(SceneName) is { } scene)
        {
            contexts.app.isAsyncLoading = true;
            Scenes.UnloadAsync(scene).Completed += OnSceneUnloaded;
            IdleCurtainView.Drop(contexts.game);
        }

        ModalService.Instance.CloseModal<IdleBuildUiView>();
        ModalService.Instance.CloseModal<IdleLevelUiView>();
        ModalService.Instance.CloseModal<IdleUiView>();
    }

    private void OnSceneUnloaded()
    {
        // Without a record the puzzle is already as it should be, so a second call changes
        // nothing.
        if (!contexts.game.hasIdleRevertProperties)
            return;

        var before = contexts.game.idleRevertProperties;
        Runtime.Stage.RenderSettings = before.RenderPipelineAsset;
        contexts.game.SetPuzzleShown(true);
        Scenes.Active = before.Scene;
        contexts.gameState.isPause = false;
        contexts.app.isAsyncLoading = false;
        // Removing the record lets the next visit take a new one.
        contexts.game.RemoveIdleRevertProperties();
    }
}

file static class PuzzleScene
{
    public static void SetPuzzleShown(this GameContext game, bool isShown)
    {
        // The light may be missing, but the camera must exist.
        game.directionalLightEntity?.view.Value.sceneObject.SetActive(isShown);
        game.camera.Value.SceneObject.SetActive(isShown);
    }
}
