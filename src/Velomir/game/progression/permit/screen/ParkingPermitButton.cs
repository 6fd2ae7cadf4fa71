/*
 * Keeps a button in step with the season's state and opens the pass when clicked. One listener
 * entity, made on waking, brings the changes of rewards, level mark, countdown and season; each
 * leads to a fresh look at the current state, not to a stored copy. The click listener lives only
 * while the button is enabled, but the listener entity lasts until destruction, so a hidden button
 * still hears a season start and can show itself.
 */
namespace Velomir;

/// <summary>Opens the pass. It shows while a season runs, with a badge when there is something to claim or to pay for.</summary>
public sealed class ParkingPermitButton : Behaviour,
    IAnyParkingPermitRewardAvailableListener,
    IAnyParkingPermitRewardAvailableRemovedListener,
    IAnyParkingPermitLevelAvailableListener,
    IAnyParkingPermitLevelAvailableRemovedListener,
    IAnyParkingPermitCooldownListener,
    IAnyBattlePassAvailableListener,
    IAnyBattlePassAvailableRemovedListener
{
    private readonly SeasonTimeText _timeLeft =
        new((texts, day, hour) => texts.ParkingPermitCooldownButtonDescription(day, hour));

    private GameEntity? _listener;
    private Group<GameEntity> _claimable = null!;

    public required UiButtonBase Button { get; init; }

    public required UiAnimation Notification { get; init; }

    public required UiLabel SeasonEndLabel { get; init; }

    private static GameContext Game => Contexts.sharedInstance.game;

    public static void OpenParkingPermit(UiButtonBase button) =>
        Game.CreateGameScreen(ParkingPermitMainScreenView.AssetName, pooled: true);

    public void OnAnyParkingPermitRewardAvailable(GameEntity entity) => UpdateBadge();

    public void OnAnyParkingPermitRewardAvailableRemoved(GameEntity entity) => UpdateBadge();

    public void OnAnyParkingPermitLevelAvailable(GameEntity entity) => UpdateBadge();

    public void OnAnyParkingPermitLevelAvailableRemoved(GameEntity entity) => UpdateBadge();

    public void OnAnyParkingPermitCooldown(GameEntity entity, double value) => _timeLeft.Show(SeasonEndLabel, value);

    public void OnAnyBattlePassAvailable(GameEntity entity) => UpdateVisible();

    public void OnAnyBattlePassAvailableRemoved(GameEntity entity) => UpdateVisible();

    protected override void OnWake()
    {
        // Set before anything can call UpdateBadge, which reads the group's count.
        _claimable = Game.GetGroup(GameMatcher.ParkingPermitRewardAvailable);
        _listener = Game.CreateListenerEntity(this);
        _listener.AddAnyParkingPermitRewardAvailableListener(this);
        _listener.AddAnyParkingPermitRewardAvailableRemovedListener(this);
        _listener.AddAnyParkingPermitLevelAvailableListener(this);
        _listener.AddAnyParkingPermitLevelAvailableRemovedListener(this);
        _listener.AddAnyParkingPermitCooldownListener(this);
        _listener.AddAnyBattlePassAvailableListener(this);
        _listener.AddAnyBattlePassAvailableRemovedListener(this);
        // Listeners report changes only, so the state at waking has to be read once here.
        UpdateVisible();
    }

    protected override void OnEnable()
    {
        Button.AddClickListener(OpenParkingPermit);
        // Brings the badge up to date each time the button appears.
        UpdateBadge();
    }

    protected override void OnDisable() => Button.RemoveClickListener(OpenParkingPermit);

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);

    /// <summary>
    /// A level that can be paid for counts only while it would open a reward. With no claimable
    /// reward, the mark set and the pass finished, the badge stays off, though tokens still buy
    /// levels.
    /// </summary>
    private void UpdateBadge() =>
        Notification.Toggle(_claimable.Count > 0 || (Game.isParkingPermitLevelAvailable && !PermitService.IsFinished));

    /// <summary>
    /// Switching the object on or off also runs OnEnable or OnDisable, and so the click listener
    /// and badge follow.
    /// </summary>
    private void UpdateVisible() => SceneObject.SetActive(Game.isBattlePassAvailable);
}
