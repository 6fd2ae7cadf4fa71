/*
 * Plays the engine loop while game entities are moving, on top of the muting it inherits. The
 * first mover starts the source and fades it in; the removal of the last one, or a level event,
 * fades it out. _isPlaying holds what was last asked for, so repeated events restart neither the
 * loop nor a fade. OnUpdate sets the pitch from the time since the latest start.
 */
namespace Velomir;

/// <summary>One engine for the whole car park. It revs as the traffic starts, and dies away when that has gone.</summary>
public sealed class CarAudioSource : AmbientAudioView,
    IAnyMovingListener, IAnyMovingRemovedListener, IAnyLevelCompleteListener, IAnyLevelFailedListener, IAnyCurrentLevelListener
{
    private const float FadeIn = 0.25f;
    private const float FadeAfterLastCar = 2;
    private const float FadeAtLevelEnd = 1.3f;
    private const float FadeAtLevelStart = 0.5f;

    private Group<GameEntity> _moving = null!;
    private GameEntity _gameListener = null!;
    private bool _isPlaying;
    private float _pitchTime;
    private Tween? _fade;

    public required float Volume { get; init; }

    public float PitchSpeed { get; init; } = 1;

    /// <summary>At 1, the engine runs half as fast again as at 0.</summary>
    public required Curve PitchCurve { get; init; }

    public void OnAnyMoving(GameEntity entity)
    {
        // Reset before the check, so every further car that starts makes the running engine rev up
        // again from the beginning of the curve.
        _pitchTime = 0;
        if (_isPlaying)
            return;

        // A fade-out that is still running would stop the source when it completes, and so silence
        // the engine just started.
        _fade?.Kill();
        _fade = Source.Fade(Volume, FadeIn);
        Source.Play();
        _isPlaying = true;
    }

    public void OnAnyMovingRemoved(GameEntity entity)
    {
        if (_moving.Count == 0)
            Stop(FadeAfterLastCar);
    }

    public void OnAnyLevelComplete(GameEntity entity) => Stop(FadeAtLevelEnd);

    public void OnAnyLevelFailed(GameEntity entity) => Stop(FadeAtLevelEnd);

    public void OnAnyCurrentLevel(GameEntity entity, int value) => Stop(FadeAtLevelStart);

    protected override void OnWake()
    {
        base.OnWake();
        // The first fade-in has to rise from silence.
        Source.Volume = 0;
        var game = Contexts.sharedInstance.game;
        _moving = game.GetGroup(GameMatcher.Moving);
        _gameListener = game.CreateListenerEntity(this);
        _gameListener.AddAnyMovingListener(this);
        _gameListener.AddAnyMovingRemovedListener(this);
        _gameListener.AddAnyLevelCompleteListener(this);
        _gameListener.AddAnyLevelFailedListener(this);
        _gameListener.AddAnyCurrentLevelListener(this);
    }

    protected override void OnUpdate()
    {
        _pitchTime += Runtime.Clock.DeltaTime * PitchSpeed;
        // With a curve value of 0.9, for example, the pitch is 1.45.
        Source.Pitch = 1 + PitchCurve.Evaluate(_pitchTime) / 2;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _gameListener.DestroyListenerEntity(this);
    }

    private void Stop(float duration)
    {
        if (!_isPlaying)
            return;

        _fade?.Kill();
        // The source stops only once the fade is complete, while _isPlaying turns false at once,
        // so a car that starts during the fade can take over.
        _fade = Source.Fade(0, duration).SetEase(Ease.Linear).OnComplete(Source.Stop);
        _isPlaying = false;
    }
}
