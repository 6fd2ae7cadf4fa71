/*
 * Runs the end of a level for the providers derived from it. A win or a failure picks a popup, and
 * EndLevelAfter opens it with its sound and haptics once a delay is over. The pending call is held
 * in a field, so that a new level or a clean-up can cancel it before it opens a popup over the
 * wrong level. Entities made with CreateGameEntity carry a flag, by which they are found and
 * destroyed when the level goes.
 */
namespace Velomir;

/// <summary>What all providers share: entities that end with the level, and the pause before a level-end popup.</summary>
public abstract class AbstractDefaultLevelProvider(Contexts contexts) : ILevelProvider
{
    protected const string EventCompletePopup = "EventLevelsCompletePopup";
    protected const string EventFailPopup = "EventLevelsFailPopup";

    private readonly Group<GameEntity> _gameEntities = contexts.game.GetGroup(GameMatcher.CleanUpWithLevel);
    /// <summary>
    /// The one pending end of the level, be it a popup or the start of the next event level. A
    /// later one replaces it.
    /// </summary>
    private Tween? _levelEndTween;
    /// <summary>
    /// Held apart from the end of the level, so that the particles and the popup can wait side by
    /// side.
    /// </summary>
    private Tween? _delayedParticles;

    protected Contexts Contexts { get; } = contexts;

    protected GameContext Game => Contexts.game;

    protected string? GameName => Contexts.app.ActiveGameName;

    public abstract void Initialize();

    public abstract void CreateLevel(int level);

    public virtual void CleanUp()
    {
        Game.isLevelReused = false;
        Game.isLevelComplete = false;
        Game.isLevelFailed = false;
        // The calls go before the entities, or a popup could still open for a level that has been
        // removed.
        KillDelayedCalls();
        DestroyGameEntities();
    }

    /// <summary>An entity that is destroyed with the level.</summary>
    public virtual GameEntity CreateGameEntity()
    {
        var entity = Game.CreateEntity();
        entity.isCleanUpWithLevel = true;
        return entity;
    }

    public virtual void OnLevelStart(int level)
    {
        // A popup still waiting from the level before would otherwise open over this one.
        KillDelayedCalls();
        Game.ReplaceLevelStartTimestamp(TimeService.Instance.UtcNow);
    }

    public virtual void OnLevelComplete(int level)
    {
        PlayLevelCompleteParticles();
        OpenDefaultCompletePopup(GameName + " LevelCompletePopup");
    }

    public virtual void OnLevelFailed(int level) => OpenDefaultFailPopup(GameName + " LevelFailPopup");

    protected virtual void PlayLevelCompleteParticles()
    {
        // A second win within the delay restarts the wait, so the particles play once.
        _delayedParticles?.Kill();
        _delayedParticles = Tween.DelayedCall(Contexts.config.level.WinParticlesDelay, () =>
        {
            Game.CreateEffect("LevelCompleteParticles", parent: Game.camera.Value.SceneObject.GetComponentInParent<CameraView>());
            Contexts.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Medium);
            Contexts.audio.CreateGameAudio(Contexts.config.level.LevelCompleteConfettiSfx).AddVolume(0.3f);
        });
    }

    /// <summary>
    /// The name is fixed at once here. Overrides that offer chests have to choose it inside the
    /// function, which runs after the delay.
    /// </summary>
    protected virtual void OpenDefaultCompletePopup(string popup) =>
        OpenCompletePopupAfter(Game.levelCompletePopupDelay.Value, () => popup);

    /// <summary>Ask only once the delay is over: in the frame of the win, the flag is still the previous level's.</summary>
    protected string ChestsOr(string popup) => Game.isChestReady && Game.IsNormalLevel ? "ChestsPopup" : popup;

    protected void OpenCompletePopupAfter(float seconds, Func<string> popup) => EndLevelAfter(seconds, () =>
    {
        Contexts.app.CreateEntity().AddTapticNotificationFeedback(NotificationFeedback.Success);
        Contexts.audio.CreateGameAudio(Contexts.config.level.LevelCompleteSfx);
        Game.CreateGamePopup(popup(), pooled: true);
    });

    protected virtual void OpenDefaultFailPopup(string popup) => EndLevelAfter(Contexts.config.level.FailAnimationDuration, () =>
    {
        Contexts.app.CreateEntity().AddTapticImpactFeedback(ImpactFeedback.Medium);
        Contexts.audio.CreateGameAudio(Contexts.config.level.LevelFailedSfx);
        Game.CreateGamePopup(popup, pooled: true);
    });

    /// <summary>Fades over to the next level of the series, or ends that with its popup.</summary>
    protected void CompleteEventLevel(int level, int shownLevel)
    {
        if (!Game.HasNextEventLevel)
        {
            OpenDefaultCompletePopup(EventCompletePopup);
            return;
        }

        Game.CreateUnsafeForegroundCanvasView("EventLevelsFadeScreen", pooled: true);
        // The index of the level to come: after level 4, level 5 is started once the fade has had
        // its time.
        EndLevelAfter(EventLevelsFadeView.Seconds, () => Game.CreateEntity().AddStartEventLevels(level + 1));
        // Has to follow EndLevelAfter, which has just put the new tween into the field.
        _levelEndTween!.InRealTime();
        // Here level + 1 is the number reported for the level just won, not the next index. The
        // fresh record reports no fails, retries or play time for an event level.
        TrackingService.Instance.TrackLevelComplete(level + 1, shownLevel, Game.isLevelReused, new LevelMetaData());
    }

    protected void DestroyGameEntities()
    {
        // This only marks the entities. The group matches on another component, so it does not
        // change while it is walked.
        foreach (var entity in _gameEntities)
            entity.isDestroyed = true;
    }

    protected void KillDelayedCalls()
    {
        _delayedParticles?.Kill();
        _levelEndTween?.Kill();
    }

    private void EndLevelAfter(float seconds, Action end)
    {
        _levelEndTween?.Kill();
        _levelEndTween = Tween.DelayedCall(seconds, end);
    }
}
