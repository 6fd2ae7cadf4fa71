/*
 * Keeps a level badge and an experience bar in step with the game's idle level and experience.
 * `Link` offers `GetPosition` as the target for flying experience and fills both read-outs
 * quietly. Later changes arrive through the two listener methods, which update the numbers at once
 * and add the effects: a flash for a higher level, and a pulse of the badge when the particles
 * land.
 */
namespace Velomir;

/// <summary>Shows the idle level and the experience towards the next, and is where flying experience lands.</summary>
public sealed class IdleLevelUiView : EngineView, IAnyIdleLevelListener, IAnyIdleExperienceListener
{
    private const float FlightSeconds = 0.7f;

    private Vector2 _position;
    private Tween? _scaleSequence;
    private Tween? _levelUpSequence;
    private int _currentLevel;

    public required TextLabel Level { get; init; }

    public required TextLabel Experience { get; init; }

    public required Image ExperienceBar { get; init; }

    public required Transform ExperienceTarget { get; init; }

    public required Image LevelUpEffect { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleLevelListener(this);
        entity.AddAnyIdleExperienceListener(this);
        entity.AddTargetFlyingParticles(FlyingParticleType.Experience, GetPosition);
        UpdateExperience();
        UpdateLevel();
    }

    public void UpdateExperience()
    {
        var required = IdleService.GetRequiredExperienceForLevel(Contexts.game.idleLevel.Value);
        // Experience can stand above what the level needs, so 130 of 100 shows as 100/100 and the
        // bar stops at full.
        var shown = Math.Clamp(Contexts.game.idleExperience.Value, 0, required);
        ExperienceBar.TweenFill(IdleBars.Share(shown, required), 0.2f);
        Experience.Text = $"{shown.ToText()}/{required.ToText()}";
    }

    public void UpdateLevel()
    {
        _currentLevel = Contexts.game.idleLevel.Value;
        // Levels count from 0 in the game and from 1 on screen.
        Level.Text = (_currentLevel + 1).ToText();
    }

    /// <summary>
    /// Particles may ask after the badge is destroyed, and then get the last position that was
    /// read.
    /// </summary>
    public Vector2 GetPosition() => ExperienceTarget.IsDestroyed ? _position : _position = ExperienceTarget.Position.XY();

    public void OnAnyIdleLevel(GameEntity entity, int value)
    {
        // Compared before `UpdateLevel` overwrites the old level. An equal or lower value brings
        // no flash.
        if (_currentLevel < value)
            Celebrate();
        UpdateLevel();
    }

    public void OnAnyIdleExperience(GameEntity entity, int value)
    {
        UpdateExperience();
        _scaleSequence?.Kill();
        // The field holds first the delay and then the pulse, so one `Kill` stops whichever is
        // running. Four loops of 0.225 seconds make 0.9 in all.
        _scaleSequence = Tween.DelayedCall(FlightSeconds, () => _scaleSequence = Tween.Sequence()
            .Append(ExperienceTarget.TweenScale(1.1f, 0.15f))
            .Append(ExperienceTarget.TweenScale(1, 0.075f))
            .SetLoops(4));
    }

    /// <summary>
    /// The bar starts empty, so its first tween runs up from 0.
    /// </summary>
    protected override void OnWake() => (LevelUpEffect.Enabled, ExperienceBar.FillAmount) = (false, 0);

    protected override void OnDestroy()
    {
        // Also stops a pulse that is still waiting, which would otherwise start on a destroyed
        // badge.
        _scaleSequence?.Kill();
        _levelUpSequence?.Kill();
    }

    private void Celebrate()
    {
        Contexts.audio.CreateGameAudio(Contexts.config.idle.SfxLevelUp);

        // First, since the end of the last flash puts the light out.
        _levelUpSequence?.Kill();
        // The last flash ended enlarged and transparent, so scale and alpha are reset before the
        // new one.
        LevelUpEffect.Enabled = true;
        LevelUpEffect.Transform.LocalScale = Vector3.One;
        LevelUpEffect.Color = LevelUpEffect.Color.WithA(1);
        _levelUpSequence = Tween.Sequence()
            .Append(LevelUpEffect.Transform.TweenScale(1.5f, 0.4f))
            .Append(LevelUpEffect.Fade(0, 0.3f))
            .OnKill(() => LevelUpEffect.Enabled = false);
    }
}
