/*
 * Pays out all ready areas together in return for a rewarded video. It belongs to no area, so
 * `OnWake` creates an entity for its listeners and `OnDestroy` gives it up. One group, of ready
 * areas that have a gain, decides both whether the button shows and what amount it names.
 * `CollectAll` starts the video, and `Pay` runs only if the reward was earned.
 */
namespace Velomir;

/// <summary>Shows while an area is ready. For a video it collects all that are, and pays a multiple.</summary>
public sealed class IdleCollectAllButton : EngineView,
    IAnyIdleAreaReadyToCollectListener,
    IAnyIdleAreaReadyToCollectRemovedListener,
    IAnyIdleAreaSelectedRemovedListener
{
    /// <summary>
    /// Filled anew by `GetTotalAmount` and by `Pay`, so the total must not be asked for inside the
    /// loop in `Pay`.
    /// </summary>
    private readonly List<GameEntity> _readyToCollectBuffer = [];
    private Group<GameEntity> _readyToCollectGroup = null!;
    /// <summary>
    /// Null means that no state has been applied yet. It equals neither true nor false, so the
    /// first `UpdateVisible` after `Link` always sets fade and input.
    /// </summary>
    private bool? _visible;
    private Tween? _showHideTween;

    public required CanvasGroup CanvasGroup { get; init; }

    public required UiButtonBase Button { get; init; }

    public required TextLabel Amount { get; init; }

    public required UiLabel Multiplier { get; init; }

    private IIdleConfig Config => Contexts.config.idle;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        // Asking for the gain as well lets `GetTotalAmount` read its value without a check.
        _readyToCollectGroup =
            contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleAreaReadyToCollect, GameMatcher.IdleAreaCurrencyGain));
        entity.AddAnyIdleAreaReadyToCollectListener(this);
        entity.AddAnyIdleAreaReadyToCollectRemovedListener(this);
        entity.AddAnyIdleAreaSelectedRemovedListener(this);
        CanvasGroup.Alpha = 0;
        _visible = null;
        Refresh();
    }

    public void OnAnyIdleAreaReadyToCollect(GameEntity entity) => Refresh();

    public void OnAnyIdleAreaReadyToCollectRemoved(GameEntity entity) => Refresh();

    /// <summary>
    /// A gain can change without a change in readiness, so the amount is read again when an area is
    /// left.
    /// </summary>
    public void OnAnyIdleAreaSelectedRemoved(GameEntity entity) => UpdateAmount();

    public void UpdateVisible()
    {
        var visible = _readyToCollectGroup.Count > 0;
        if (_visible == visible)
            return;

        _visible = visible;
        _showHideTween?.Kill();
        _showHideTween = CanvasGroup.Fade(visible ? 1 : 0, 0.5f);
        // Input switches at once, so a button that is fading out takes no more taps.
        Button.IsInteractable = CanvasGroup.TakesPointer = visible;
    }

    /// <summary>
    /// Names the sum before the multiplier, which has a label of its own.
    /// </summary>
    public void UpdateAmount() => Amount.Text = "+" + GetTotalAmount().ToText();

    public int GetTotalAmount() =>
        _readyToCollectGroup.GetEntities(_readyToCollectBuffer).Sum(area => area.idleAreaCurrencyGain.Value);

    public void CollectAll() => AdService.Instance.ShowRewardedVideo("idle_collect_all", earned =>
    {
        if (earned)
            Pay();
    });

    protected override void OnWake()
    {
        Link(Contexts.sharedInstance, Contexts.sharedInstance.game.CreateEntity());
        Button.AddClickListener(_ => CollectAll());
    }

    // The language may have changed since the last visit.
    protected override void OnEnable() =>
        Multiplier.Text = Contexts.app.localization.value.IdleCollectAll(Config.CollectAllMultiplier.ToText());

    protected override void OnDestroy() => this.EndOwnEntity();

    private void Refresh()
    {
        UpdateVisible();
        UpdateAmount();
    }

    private void Pay()
    {
        // Read once, so all collected areas start their next wait at the same moment.
        var now = TimeService.Instance.UtcNow;
        Contexts.PlayWithImpact(Config.SfxCollectArea, ImpactFeedback.Light);
        foreach (var area in _readyToCollectGroup.GetEntities(_readyToCollectBuffer))
            area.ReplaceIdleLastCollected(now);

        // Gains of 100 and 250 with a multiplier of 3 pay 1050. Total, balance and tracking all
        // use this multiplied amount.
        var amount = Config.CollectAllMultiplier * GetTotalAmount();
        Contexts.game.CollectCurrencyAt(Transform.Position.XY(), amount);
        Contexts.gameState.ReplaceTotalIdleCollect(Contexts.gameState.totalIdleCollect.Value + amount);
        var balance = Contexts.game.currency.Value + amount;
        TrackingService.Instance.TrackCurrencyReceived("idle_all", amount, balance, nameof(CurrencyType.Coin));
    }
}
