/*
 * Controls the skin button's visibility, its badge and its click. OnWake registers the button for
 * five events on a listener entity; the handlers ignore the values they are given and recompute
 * from the current state, so it does not matter which event comes first. The registration lasts
 * until OnDestroy, so a level change can reach the button while it is hidden and show it again.
 */
namespace Velomir;

/// <summary>Opens the skin screen, and wears a badge while there is something new or affordable in it.</summary>
public sealed class SkinButton(UiImageButton button, UiAnimation[] animations) : Behaviour,
    IAnyCanPurchaseThemeListener, IAnyCanPurchaseThemeRemovedListener,
    IAnyUnseenThemesListener, IAnyUnseenThemesRemovedListener, IAnyCurrentLevelListener
{
    private readonly Contexts _contexts = Contexts.sharedInstance;
    private GameEntity _gameListener = null!;

    public void OnAnyCanPurchaseTheme(GameEntity entity, string value) => UpdateNotificationVisible();

    public void OnAnyCanPurchaseThemeRemoved(GameEntity entity) => UpdateNotificationVisible();

    public void OnAnyUnseenThemes(GameEntity entity, string value) => UpdateNotificationVisible();

    public void OnAnyUnseenThemesRemoved(GameEntity entity) => UpdateNotificationVisible();

    public void OnAnyCurrentLevel(GameEntity entity, int value) => UpdateVisible();

    protected override void OnWake()
    {
        _gameListener = _contexts.game.CreateListenerEntity(this);
        _gameListener.AddAnyCanPurchaseThemeListener(this);
        _gameListener.AddAnyCanPurchaseThemeRemovedListener(this);
        _gameListener.AddAnyUnseenThemesListener(this);
        _gameListener.AddAnyUnseenThemesRemovedListener(this);
        _gameListener.AddAnyCurrentLevelListener(this);
        button.AddClickListener(_ => OnClick());
        UpdateVisible();
    }

    /// <summary>
    /// OnWake settles just the visibility; the badge gets its state here and from the four theme
    /// events.
    /// </summary>
    protected override void OnEnable() => UpdateNotificationVisible();

    protected override void OnDestroy() => _gameListener.DestroyListenerEntity(this);

    /// <summary>
    /// Without a current level the button stays hidden, and the level is not compared. With a
    /// SkinUnlockLevel of 5 it shows from a CurrentLevel of 4 upwards.
    /// </summary>
    private void UpdateVisible() => SceneObject.SetActive(
        _contexts.game.hasCurrentLevel && LevelService.CurrentLevel >= _contexts.config.skin.SkinUnlockLevel - 1);

    private void UpdateNotificationVisible() =>
        animations.Toggle(Exists(GameMatcher.UnseenThemes) || Exists(GameMatcher.CanPurchaseTheme));

    private bool Exists(Matcher<GameEntity> mark) => _contexts.game.GetGroup(mark).Count > 0;

    private void OnClick()
    {
        TrackingService.Instance.TrackSkinSelectorButton();
        _contexts.game.CreateGamePopup("SkinScreen", pooled: true);
    }
}
