/*
 * Shows one day of the gifts according to the streak and the awarded flag of the day's entity.
 * DayOffset must be set before Init, which finds the entity by it and links the button.
 * CheckAvailability then chooses the look, and does so again on enabling and when the day is
 * awarded. CollectReward raises the collected flag on the entity, and the system reacting to it
 * gives the reward and sets the awarded flag.
 */
namespace Velomir;

/// <summary>One day of the streak: locked, collectable or collected.</summary>
public sealed class CustomDailyRewardButtonView : DailyRewardButtonBaseView, IDailyRewardAwardedListener
{
    private Tween? _claimTween;

    /// <summary>Shown until the day is collected.</summary>
    public required SceneObject Locked { get; init; }

    public required SceneObject Unlocked { get; init; }

    /// <summary>Shown while the day can be collected.</summary>
    public required SceneObject Highlight { get; init; }

    public required UiLabel DayLabel { get; init; }

    public required UiLabel RewardLabel { get; init; }

    public required UiImage Background { get; init; }

    public required Color LockedColor { get; init; }

    public required Color UnlockedColor { get; init; }

    public bool isCollectible { get; private set; }

    /// <summary>
    /// DayOffset has to be a valid index into the configured rewards.
    /// </summary>
    private BaseRewardType Reward => Contexts.config.dailyRewards.Rewards[DayOffset];

    private Localization Texts => Contexts.app.localization.value;

    public override void Init() =>
        Link(Contexts.sharedInstance, Contexts.sharedInstance.game.GetEntityWithDailyRewardId(DayOffset)!);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddDailyRewardAwardedListener(this);
        CheckAvailability();
    }

    public void CheckAvailability()
    {
        DayLabel.Text = Texts.DailyRewardDayLabel((DayOffset + 1).ToText());
        RewardLabel.Text = Reward is CoinReward coins ? Texts.DailyRewardCoinBonusLabel(coins.Amount.ToText()) : Reward.Label;
        // Begins from the locked look, which also ends a running pulse and clears isCollectible,
        // so the early return below leaves a properly locked day.
        SetLocked();
        // The streak is a count and the offset starts at 0: with a streak of 3, offsets 0 to 2 are
        // reached and 3 stays locked.
        if (DayOffset >= Contexts.gameState.dailyRewardStreak.Value)
            return;

        if (LinkedEntity.isDailyRewardAwarded)
            SetCollected();
        else
            SetCollectable();
    }

    public void SetLocked() => SetLook(collected: false);

    public void SetCollected() => SetLook(collected: true);

    public void SetCollectable()
    {
        isCollectible = true;
        Highlight.SetActive(true);
        DayLabel.Label.Text = Texts.DailyRewardClaimGift;
        _claimTween?.Kill();
        // Pulses without end between its own size and 1.1 until killed; OnKill then restores the
        // scale, so the button is not left enlarged.
        _claimTween = Transform.TweenScale(new Vector3(1.1f, 1.1f, 1), 0.5f)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo)
            .OnKill(() => Transform.LocalScale = Vector3.One);
    }

    public void OnDailyRewardAwarded(GameEntity entity)
    {
        // Comes before the punch, because it makes the check mark active.
        CheckAvailability();
        Unlocked.Transform.PunchScale(new Vector3(0.3f, 0.3f, 0), 0.4f, vibrato: 6);
    }

    public void CollectReward()
    {
        if (!isCollectible)
            return;

        LinkedEntity.isDailyRewardCollected = true;
        if (Reward is CoinReward coins)
            Contexts.game.CollectCurrencyAt(Transform.Position.XY(), coins.Amount);
    }

    // The popup is pooled, and a new day may have begun since it was last shown.
    protected override void OnEnable()
    {
        // Before Init there is no linked entity to read, so the first enabling may do nothing.
        if (LinkedEntity is { IsAlive: true })
            CheckAvailability();
    }

    protected override void OnDestroy()
    {
        // The day's entity does not belong to the button and can outlive it, so the button removes
        // its own listener.
        if (LinkedEntity is { hasDailyRewardAwardedListener: true })
            LinkedEntity.RemoveDailyRewardAwardedListener(this);
        _claimTween?.Kill();
    }

    private void SetLook(bool collected)
    {
        _claimTween?.Kill();
        isCollectible = false;
        Background.Color = collected ? UnlockedColor : LockedColor;
        Locked.SetActive(!collected);
        Unlocked.SetActive(collected);
        Highlight.SetActive(false);
    }
}
