namespace Velomir;

/// <summary>A way into the series. It hides until the player has come far enough.</summary>
public abstract class EventEntryButton : Behaviour, IAnyCompletedLevelsListener
{
    private GameEntity? _gameListener;

    public required UiButtonBase Button { get; init; }

    protected static GameContext Game => Contexts.sharedInstance.game;

    public void OnAnyCompletedLevels(GameEntity entity, int value) =>
        SceneObject.SetActive(value + 1 >= Contexts.sharedInstance.config.eventLevels.MinLevelForEventLevels);

    protected override void OnWake()
    {
        _gameListener = Game.CreateListenerEntity(this);
        _gameListener.AddAnyCompletedLevelsListener(this);
        OnAnyCompletedLevels(_gameListener, LevelService.CompletedLevels);

        // A level that is won is counted only by its popup, which a new level would never let open.
        Button.AddClickListener(_ =>
        {
            if (!Game.HasLevelEnded)
                Enter();
        });
    }

    protected override void OnDestroy() => _gameListener?.DestroyListenerEntity(this);

    protected abstract void Enter();
}

public sealed class EventLevelButtonView : EventEntryButton
{
    protected override void Enter() => Game.CreateAppScreen(EventLevelScreen.AssetName, pooled: false);
}

/// <summary>Starts the series without its screen. No template of the game holds it.</summary>
public sealed class StartEventLevelsButton : EventEntryButton
{
    public required UiAnimation Notification { get; init; }

    protected override void Enter() => Game.CreateEntity().AddStartEventLevels(0);
}

public sealed class EventLevelsCancelButton : Behaviour
{
    public required UiButtonBase Button { get; init; }

    protected override void OnWake() => Button.AddClickListener(Cancel);

    // Once the level has ended, the series goes on or ends by itself, and leaving could lose its chests.
    private static void Cancel(UiButtonBase button)
    {
        var game = Contexts.sharedInstance.game;
        var level = game.levelEntity;
        if (game.HasLevelEnded)
            return;

        button.ShowInterstitial("event_levels_cancel", () =>
        {
            if (game.IsStillPlaying(level))
                LevelService.StartCurrentLevel();
        });
    }
}
