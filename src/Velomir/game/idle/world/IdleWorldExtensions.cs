namespace Velomir;

/// <summary>Steps that several views of the idle world take.</summary>
public static class IdleWorldExtensions
{
    /// <summary>Sends the camera back too, but only if an area was selected.</summary>
    public static void DeselectIdleArea(this GameContext game)
    {
        if (!game.hasIdleAreaSelected)
            return;

        game.RemoveIdleAreaSelected();
        game.ReleaseIdleCamera();
    }

    public static void ReleaseIdleCamera(this GameContext game)
    {
        if (game.hasIdleCameraTargetPosition)
            game.RemoveIdleCameraTargetPosition();
    }

    /// <summary>A sequence that begins with the camera's flight to an object, and lets the camera go however it ends.</summary>
    public static Sequence CloseUpOn(this Contexts contexts, Transform subject) => Tween.Sequence()
        .AppendCallback(() =>
            contexts.game.ReplaceIdleCameraTargetPosition(subject.Position, contexts.config.idle.StructureZoomOnLevelUp, true))
        .AppendInterval(IdleWorldView.TransitionDuration)
        .OnKill(contexts.game.ReleaseIdleCamera);

    public static void PlayWithImpact(this Contexts contexts, AudioClip clip, ImpactFeedback impact)
    {
        contexts.audio.CreateGameAudio(clip);
        contexts.app.CreateEntity().AddTapticImpactFeedback(impact);
    }

    /// <summary>For a view that made the entity which it is linked to.</summary>
    public static void EndOwnEntity(this EngineView view)
    {
        var entity = view.LinkedEntity;
        view.Unlink();
        if (entity is { IsAlive: true })
            entity.Destroy();
    }
}
