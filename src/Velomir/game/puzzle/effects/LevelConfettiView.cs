namespace Velomir;

/// <summary>Plays the fanfare and fires its confetti shortly after a level is complete.</summary>
public sealed class LevelConfettiView : Behaviour, IAnyLevelCompleteListener
{
    private const float Delay = 0.5f;
    private const int BurstSize = 30;

    private Contexts _contexts = null!;
    private GameEntity _gameListener = null!;

    public required IReadOnlyList<ParticleSystem> Confettis { get; init; }

    public void OnAnyLevelComplete(GameEntity entity) => Tween.DelayedCall(Delay, Celebrate).InRealTime().SetTarget(this);

    protected override void OnWake()
    {
        _contexts = Contexts.sharedInstance;
        _gameListener = _contexts.game.CreateListenerEntity(this);
        _gameListener.AddAnyLevelCompleteListener(this);
    }

    protected override void OnDestroy() => _gameListener.DestroyListenerEntity(this);

    private void Celebrate()
    {
        // After a game switch, this object lasts to the end of the frame.
        if (!_gameListener.IsAlive)
            return;

        _contexts.audio.CreateAppAudio(_contexts.config.velomir.WinSound);
        foreach (var confetti in Confettis)
            confetti.Emit(BurstSize);
    }
}

public static class LevelConfetti
{
    /// <summary>Cannons at both sides of the picture, for a child of the camera.</summary>
    public static SceneObject Build()
    {
        SceneObject[] cannons = [Cannon(-1, -2.6f), Cannon(1, -2.6f), Cannon(-1, -1.2f), Cannon(1, -1.2f)];
        return new SceneObject("Confetti").Placed(0, 0, 10).Add(cannons)
            .With(new LevelConfettiView { Confettis = [.. cannons.Select(cannon => cannon.RequireComponent<ParticleSystem>())] });
    }

    /// <summary>One fountain from the middle of the lot, for a child of the camera's pivot.</summary>
    [Asset("LevelCompleteParticles")]
    public static SceneObject Fountain() => new SceneObject("LevelCompleteParticles").Scaled(6)
        .With(new ParticleSystem(Paper()) { IsLocal = true, IsOnTop = true, BurstWhenShown = 90 })
        .With(new EffectView { Duration = 3 });

    public static ParticleSettings Paper() => new()
    {
        Sprites = [Pictures.Sprite("effects/confetto")],
        Colors = Palettes.Paints,
        Lifetime = new Interval(1.6f, 2.6f),
        Size = new Interval(0.06f, 0.1f),
        Aspect = 1.5f,
        Speed = new Interval(5, 14),
        Spread = 22,
        Gravity = new Vector3(0, -3.4f, 0),
        Drag = 3,
        Angle = new Interval(0, 360),
        Spin = new Interval(-240, 240),
        Flutter = new Interval(0.5f, 1.5f),
    };

    private static SceneObject Cannon(int side, float height)
    {
        var paper = Paper() with { Direction = new Vector3(-side * 0.45f, 1, 0) };
        return new SceneObject("Cannon").Placed(side * 1.6f, height, 0)
            .With(new ParticleSystem(paper) { IsLocal = true, IsOnTop = true });
    }
}
