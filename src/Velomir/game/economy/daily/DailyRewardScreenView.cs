/*
 * Drives the daily gift popup and the grid of day buttons inside it. DailyRewardsView makes the
 * buttons when it wakes, and Claim goes to every one of them, where those that are not collectable
 * ignore it. The popup closes by marking its linked entity as destroyed, and OnDestroyed then
 * lifts the pause that Show set.
 */
namespace Velomir;

/// <summary>Pauses the game, gives every day that has been reached at one press, and then closes itself.</summary>
public sealed class DailyRewardScreenView : ModalUiPopup, IModalDelegate
{
    public const string AssetName = "DailyRewardScreenView";

    private const float CloseDelay = 1.5f;

    private Tween? _closeTween;

    public required DailyRewardsView DailyRewardsView { get; init; }

    public required UiButton ClaimButton { get; init; }

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show(onComplete);
        // Claim hides the button, and the popup is pooled, so each showing has to bring it back.
        ClaimButton.SceneObject.SetActive(true);
        Contexts.gameState.isPause = true;
    }

    public void AddListeners() => ClaimButton.AddClickListener(Claim);

    public void RemoveListeners() => ClaimButton.RemoveAllClickListeners();

    public void Claim(UiButtonBase button)
    {
        DailyRewardsView.Claim();
        RewardSounds.Play("Gift Claimed");
        ClaimButton.SceneObject.SetActive(false);
        // Counted in real time, because the game is paused while the popup is open.
        _closeTween = Tween.DelayedCall(CloseDelay, () => LinkedEntity.isDestroyed = true).InRealTime();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        // If the popup is closed before the delay is over, the pending call would otherwise still
        // fire, and might mark the entity of a later showing.
        _closeTween?.Kill();
        Contexts.gameState.isPause = false;
    }
}

/// <summary>Lays out a button for each day.</summary>
public sealed class DailyRewardsView : Behaviour
{
    private readonly List<CustomDailyRewardButtonView> _rewards = [];

    public required Template RowTemplate { get; init; }

    public required Transform RowParent { get; init; }

    private static IDailyRewardsConfig Config => Contexts.sharedInstance.config.dailyRewards;

    public void GenerateDailies()
    {
        Transform? row = null;
        foreach (var (day, reward) in Config.Rewards.Index())
        {
            row = GetCurrentRow(day, row);
            var button = reward.Template.Instantiate(row).RequireComponent<CustomDailyRewardButtonView>();
            button.name = "Day" + (day + 1).ToText();
            button.DayOffset = day;
            // Needs DayOffset, by which it looks up the day's entity.
            button.Init();
            _rewards.Add(button);
        }
    }

    /// <summary>
    /// With no row yet, one is made whatever the index.
    /// </summary>
    public Transform GetCurrentRow(int i, Transform? last) =>
        last is null || i.IsInIntervalSequence(0, Config.MaxElementsPerRow) ? RowTemplate.Instantiate(RowParent).Transform : last;

    public void Claim() => _rewards.ForEach(button => button.CollectReward());

    protected override void OnWake() => GenerateDailies();
}
