namespace Velomir;

/// <summary>A short silent film.</summary>
/// <param name="Stage">Builds the picture, and puts all that moves in it on the timeline.</param>
public sealed record VideoClip(Func<Sequence, SceneObject> Stage);

/// <summary>Plays a clip once, in its object's rectangle.</summary>
public sealed class VideoPlayer : Behaviour
{
    private SceneObject? _picture;
    private Sequence? _timeline;

    public event Action? LoopPointReached;

    public VideoClip? Clip { get; set; }

    /// <summary>Goes on from where the clip stands, or begins it.</summary>
    public void Play()
    {
        if (_timeline is { IsActive: true })
        {
            _timeline.Play();
            return;
        }

        Stop();
        if (Clip is null)
            return;

        _timeline = Tween.Sequence().SetTarget(this).OnComplete(() => LoopPointReached?.Invoke());
        _picture = Clip.Stage(_timeline);
        SceneObject.Add(_picture);
    }

    public void Stop()
    {
        _timeline?.Kill();
        _picture?.Destroy();
        _picture = null;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            _timeline?.Pause();
    }
}
