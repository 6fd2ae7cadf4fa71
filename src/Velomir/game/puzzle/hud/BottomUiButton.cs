/*
 * Carries a help button from click to reward. A click reaches GrantAfterVideo, which disables the
 * button and shows the video, and the subclass's Grant runs only if the video was earned and the
 * level is still being played. Otherwise the button returns to what IsOnOffer says. Setup must
 * come before OnStart, which needs the game context to listen for level changes.
 */
namespace Velomir;

/// <summary>A button of the bottom bar, which sells its help for a rewarded video.</summary>
public abstract class BottomUiButton(UiBottomUiButton button)
    : Behaviour, IAnyCurrentLevelListener, IAnyLevelFailedListener
{
    private GameEntity? _listener;

    protected GameContext Game { get; private set; } = null!;

    protected virtual bool IsOnOffer => !Game.isLevelFailed;

    public void Setup(Contexts contexts) => Game = contexts.game;

    public void SetEnabled(bool isEnabled) => button.UiElement.IsEnabled = button.IsInteractable = isEnabled;

    public void OnAnyCurrentLevel(GameEntity entity, int value) => UpdateVisible();

    public void OnAnyLevelFailed(GameEntity entity) => UpdateVisible();

    protected override void OnStart()
    {
        // Events from before this point were not heard, so the state is also read once by hand
        // below.
        _listener = Game.CreateListenerEntity(this);
        Listen(_listener);
        UpdateVisible();
    }

    protected override void OnEnable() => button.AddClickListener(OnClick);

    protected override void OnDisable() => button.RemoveAllClickListeners();

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);

    /// <summary>
    /// Overrides must call the base, or the button no longer follows level starts and failures.
    /// </summary>
    protected virtual void Listen(GameEntity listener)
    {
        listener.AddAnyCurrentLevelListener(this);
        listener.AddAnyLevelFailedListener(this);
    }

    protected abstract void OnClick(UiBottomUiButton clicked);

    /// <summary>The video was watched. The button stays disabled until it next hears of a change.</summary>
    protected abstract void Grant();

    protected void UpdateVisible() => SetEnabled(IsOnOffer);

    protected void GrantAfterVideo(string placement)
    {
        // Taken before the video starts, so that the check afterwards is about the level the
        // player asked help for, not one that has begun since.
        var level = Game.levelEntity;
        SetEnabled(false);
        AdService.Instance.ShowRewardedVideo(placement, OnVideo, UpdateVisible);

        void OnVideo(bool earned)
        {
            if (earned && Game.IsStillPlaying(level))
                Grant();
            else
                UpdateVisible();
        }
    }
}
