namespace Velomir;

/// <summary>
/// Hides the change between the puzzle and the islands, and then fades. The loading overlay, which it resembles, comes a
/// frame after the request and is gone a frame later: alone, it would only flicker.
/// </summary>
public sealed class IdleCurtainView(CanvasGroup group) : EngineView
{
    public const string AssetName = "IdleCurtain";

    private const float FadeSeconds = 0.3f;

    public static void Drop(GameContext game) => game.CreateUnsafeForegroundCanvasView(AssetName, pooled: false);

    protected override void OnUpdate()
    {
        if (Runtime.Stage.Scenes.Pending(IdleOpenWorldSystem.SceneName) is not null)
            return;

        group.Alpha = Math.Max(0, group.Alpha - Runtime.Clock.RealDeltaTime / FadeSeconds);
        if (group.Alpha == 0 && LinkedEntity.IsAlive)
            LinkedEntity.isDestroyed = true;
    }
}

public static class IdleCurtainTemplate
{
    [Asset(IdleCurtainView.AssetName)]
    public static SceneObject Curtain() => SceneObject.Ui(IdleCurtainView.AssetName,
            Pictures.Solid(Color.Hex(0x221A73)).Fill(-400).With(new Backdrop()),
            Pictures.Icon("ui/spinner-hub", 260),
            Pictures.Icon("ui/spinner-tyre", 260))
        .With(new CanvasGroup(), out var group)
        .With(new IdleCurtainView(group));
}
