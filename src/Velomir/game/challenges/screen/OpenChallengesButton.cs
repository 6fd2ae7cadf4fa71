/*
 * Opens the challenge screen on a click and shows a badge while any entity carries
 * ChallengeAffordable. The listener entity stays from wake to destroy, while the click handler is
 * held only between enable and disable. Either event leads to the same recount, so the badge needs
 * no state of its own.
 */
namespace Velomir;

/// <summary>Opens the challenges, and wears a badge while one of them can be bought.</summary>
public sealed class OpenChallengesButton : Behaviour, IAnyChallengeAffordableListener, IAnyChallengeAffordableRemovedListener
{
    private GameEntity? _listener;

    public required UiButtonBase Button { get; init; }

    public required UiAnimation Notification { get; init; }

    private static GameContext Game => Contexts.sharedInstance.game;

    public void OnAnyChallengeAffordable(GameEntity entity) => UpdateNotification();

    public void OnAnyChallengeAffordableRemoved(GameEntity entity) => UpdateNotification();

    protected override void OnWake()
    {
        _listener = Game.CreateListenerEntity(this);
        _listener.AddAnyChallengeAffordableListener(this);
        _listener.AddAnyChallengeAffordableRemovedListener(this);
    }

    protected override void OnEnable()
    {
        Button.AddClickListener(Open);
        // Sets the badge from the present count, since an event only tells of a later change.
        UpdateNotification();
    }

    protected override void OnDisable() => Button.RemoveClickListener(Open);

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);

    private static void Open(UiButtonBase button) => ChallengeScreenView.Open();

    private void UpdateNotification() => Notification.Toggle(Game.GetGroup(GameMatcher.ChallengeAffordable).Count > 0);
}
