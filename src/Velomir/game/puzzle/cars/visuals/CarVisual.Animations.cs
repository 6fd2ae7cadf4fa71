/*
 * Times a car's reactions to a slide as tween sequences: a struck car rocks and shakes a fist, the
 * sliding car rocks, lunges and sparks, and a refused car rocks and honks. Body motion goes
 * through RestartBody, so a new reaction cuts off the last, while the arm and emoji run on their
 * own sequence. Setup and SetSpeed must come first, as the delays divide by the speed.
 */
namespace Velomir;

// The systems settle a whole slide at once, so each reaction first waits for the car that causes it to arrive.
public sealed partial class CarVisual
{
    private const float PunchDuration = 0.3f;
    private const int Vibrato = 10;
    /// <summary>
    /// In cells. ImpactTime counts it too, so a change shifts the moment of impact as well as the
    /// push.
    /// </summary>
    private const float Lunge = 0.3f;
    private const float BumpDegrees = 15;
    private const float ImpactDegreesPerCell = 2;
    private const float BumpVolume = 0.3f;
    private const float HornVolume = 0.5f;
    private const float SparkDelay = 0.1f;
    private const int SparkCount = 20;
    private const float WaveDegrees = 20;
    private const float WaveDuration = 0.1f;
    private const int Waves = 4;

    private Sequence? _rotationTween;
    private Sequence? _armTween;

    /// <summary>Seconds until whatever a slide runs into feels it.</summary>
    public static float BumpTime(Vector2 slide, float speed) => (slide.Length() + 0.1f) / speed;

    /// <summary>Seconds until the sliding car itself does.</summary>
    public float ImpactTime(Vector2 slide) => (slide.Length() + Lunge - 1) / _speed;

    public void StatDriveAnimation() => Tap(ImpactFeedback.Light);

    /// <summary>Another car has run into this one.</summary>
    public void BumpAnimation(Vector2 slide, Vector3 cameraPosition)
    {
        if (_carModel is not { } model)
            return;

        var delay = BumpTime(slide, _speed);
        ShakeFist(model, delay, cameraPosition);
        // Callbacks take no time, so sound, tap and rock start together, at the same delay as the
        // fist.
        RestartBody(model)
            .AppendInterval(delay)
            .AppendCallback(() => Play(_contexts.config.velomir.CarBumpSound, BumpVolume))
            .AppendCallback(() => Tap(ImpactFeedback.Medium))
            .Append(Rock(slide.Normalized() * BumpDegrees));
    }

    /// <summary>This car's slide ends against something.</summary>
    public void CollisionAnimation(Vector2 slide)
    {
        if (_carModel is not { } model)
            return;

        // At 10 cells a second, a slide of 3 gives (3 + 0.3 - 1) / 10 = 0.23 s, ahead of the 0.31
        // s from BumpTime.
        var at = ImpactTime(slide);
        var lunge = (Lunge * slide.Normalized()).WithZ();
        // The three punches share one start. The wheels hang below this transform, so their own
        // lunge adds to the body's.
        RestartBody(model)
            .Insert(at, Rock(slide * ImpactDegreesPerCell))
            .Insert(at, Transform.PunchPosition(lunge, PunchDuration, Vibrato, elasticity: 0.4f))
            .Insert(at, model.WheelsTransform.PunchPosition(lunge, PunchDuration, Vibrato, elasticity: 0.4f))
            .InsertCallback(at + SparkDelay, () => Spark(model.HitParticleSystem, end: slide.Y >= 0 ? 1 : -1));
    }

    /// <summary>The car has edged up to a road that is taken.</summary>
    public void NotAllowedMoveAnimation(Vector2 step, Vector3 cameraPosition)
    {
        if (_carModel is not { } model)
            return;

        var wait = ImpactTime(step);
        ShakeFist(model, wait, cameraPosition);
        // The callback is appended after the rock, so the horn sounds PunchDuration after the
        // impact.
        RestartBody(model)
            .Insert(wait, Rock(step * ImpactDegreesPerCell))
            .AppendCallback(() => Play(_contexts.config.velomir.CarHorn, HornVolume));
    }

    public void WinAnimation(Vector3 cameraPosition) => _carModel?.ShowEmoji(cameraPosition, isFail: false);

    public void StopAllAnimations()
    {
        _rotationTween?.Kill();
        _armTween?.Kill();
    }

    private Sequence RestartBody(CarModelVisual model)
    {
        // Killing the old sequence runs its OnKill, which puts body and wheels back at rest.
        // Otherwise the next punches would start from a tilted pose.
        _rotationTween?.Kill();
        return _rotationTween = Tween.Sequence().OnKill(() =>
        {
            Transform.LocalRotation = Quaternion.Identity;
            Transform.LocalPosition = Vector3.Zero;
            model.WheelsTransform.LocalPosition = Vector3.Zero;
        });
    }

    /// <summary>
    /// The axis is at right angles to the push and its length is the angle: a push of (0, 6) turns
    /// 6 degrees about x.
    /// </summary>
    private Tween Rock(Vector2 push) =>
        Transform.PunchRotation(new Vector3(push.Y, -push.X, 0), PunchDuration, Vibrato, elasticity: 0.8f);

    private void ShakeFist(CarModelVisual model, float delay, Vector3 cameraPosition)
    {
        _armTween = Tween.Sequence().AppendInterval(delay).AppendCallback(() =>
        {
            model.Arm.SceneObject.SetActive(true);
            model.ShowEmoji(cameraPosition, isFail: true);
        });
        // Swings to +20, -20, +20 and -20 degrees keep the arm out for 0.4 s.
        for (var wave = 0; wave < Waves; wave++)
            _armTween.Append(model.Arm.TweenLocalRotation(Vector3.UnitX * (wave % 2 == 0 ? 1 : -1) * WaveDegrees, WaveDuration));
        _armTween.AppendCallback(() =>
        {
            model.Arm.SceneObject.SetActive(false);
            model.HideEmoji();
        });
    }

    private void Spark(ParticleSystem sparks, int end)
    {
        // In the model's scaled frame, so y = 2 or -2 for 4 cells falls on the drawn end.
        sparks.Transform.LocalPosition = new Vector3(0, end * _sizeY / 2, -0.5f);
        sparks.Emit(SparkCount);
    }

    private void Play(AudioClip clip, float volume) => _contexts.audio.CreateAppAudio(clip).AddVolume(volume);

    private void Tap(ImpactFeedback strength) => _contexts.app.CreateEntity().AddTapticImpactFeedback(strength);
}
