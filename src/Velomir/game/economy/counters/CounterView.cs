namespace Velomir;

/// <summary>Shows a balance, counts up to it while particles fly, and is their target while it is enabled.</summary>
public abstract class CounterView(FlyingParticleType particles) : Behaviour
{
    private const float FadeSeconds = 0.3f;

    private GameEntity _gameListener = null!;
    private Group<GameEntity> _flyingParticlesGroup = null!;
    private Vector2 _position;
    private int? _currentValue;
    private Tween? _tween;
    private Tween? _scaleSequence;
    private Tween? _fadeTween;
    private bool _visible;

    public required UiLabel MoneyText { get; init; }

    public required Transform Icon { get; init; }

    /// <summary>With one, the counter starts invisible; without, it cannot be hidden.</summary>
    public CanvasGroup? CanvasGroup { get; init; }

    public bool StayVisibleAfterGain { get; set; } = true;

    /// <summary>Showing is timed so that the counter is there when the first particles arrive.</summary>
    public bool Visible
    {
        get => _visible;
        set
        {
            if (value == _visible)
                return;

            if (value)
                Show(FadeSeconds, Config.FlyingMoneyDuration - 2 * Config.FlyingMoneyDelay - FadeSeconds);
            else
                Hide(FadeSeconds, 0.5f);
        }
    }

    protected static GameContext Game => Contexts.sharedInstance.game;

    /// <summary>Null until it has been loaded.</summary>
    protected abstract int? Balance { get; }

    private static ICurrencyConfig Config => Contexts.sharedInstance.config.currency;

    public void Show(float duration, float delay) => Fade(visible: true, duration, delay);

    public void Hide(float duration, float delay) => Fade(visible: false, duration, delay);

    public Vector2 GetPosition() => Icon.IsDestroyed ? _position : _position = Icon.Position.XY();

    protected abstract void Listen(GameEntity listener);

    protected override void OnWake()
    {
        _flyingParticlesGroup = Game.GetGroup(GameMatcher.StartFlyingParticles);
        _gameListener = Game.CreateListenerEntity(this);
        Listen(_gameListener);
        CanvasGroup?.Alpha = 0;
    }

    protected override void OnEnable()
    {
        _gameListener.AddTargetFlyingParticles(particles, GetPosition);
        if (Balance is { } balance)
            Write(balance);
    }

    protected override void OnDisable()
    {
        if (_gameListener.hasTargetFlyingParticles)
            _gameListener.RemoveTargetFlyingParticles();

        // Each is taken to its end, so that the counter does not come back halfway.
        _tween?.Kill(complete: true);
        _fadeTween?.Kill(complete: true);
        _scaleSequence?.Kill(complete: true);
    }

    protected override void OnDestroy() => _gameListener?.DestroyListenerEntity(this);

    protected void OnBalance(int value)
    {
        if (!IsRunning || _currentValue is not { } shown || _flyingParticlesGroup.Count == 0)
        {
            // A count-up that ran on would end on the balance of before.
            _tween?.Kill(complete: true);
            Write(value);
            return;
        }

        _tween?.Kill();
        Visible = true;
        var duration = Config.FlyingMoneyDuration - (value - shown == 1 ? 2 * Config.FlyingMoneyDelay : 0);

        // Slow at first, while the particles are still on their way.
        _tween = Tween.Value(0, 1, duration, share => Step((int)double.Lerp(shown, value, share)))
            .SetEase(Ease.InQuad)
            .OnComplete(() => Visible = StayVisibleAfterGain);
    }

    private void Step(int value)
    {
        if (value == _currentValue)
            return;

        if (value > _currentValue)
        {
            _scaleSequence?.Kill();
            _scaleSequence = Tween.Sequence().Append(Icon.TweenScale(1.1f, 0.2f)).Append(Icon.TweenScale(1, 0.1f));
        }

        Write(value);
    }

    private void Write(int value)
    {
        _currentValue = value;
        MoneyText.Text = value.ToText();
    }

    private void Fade(bool visible, float duration, float delay)
    {
        _visible = visible;
        _fadeTween?.Kill();
        _fadeTween = CanvasGroup?.Fade(visible ? 1 : 0, duration).SetDelay(delay);
    }
}
