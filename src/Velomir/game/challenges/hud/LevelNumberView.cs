namespace Velomir;

/// <summary>A label that names the level in play, in the words of its kind of level.</summary>
public abstract class LevelNumberView(UiLabel levelText) : Behaviour, IAnyCurrentLevelListener
{
    private GameEntity? _listener;

    protected static GameContext Game => Contexts.sharedInstance.game;

    protected static Localization Texts => Contexts.sharedInstance.app.localization.value;

    public void OnAnyCurrentLevel(GameEntity entity, int value) => levelText.Text = Describe(value + 1);

    /// <param name="number">The level's number as the player counts, from 1.</param>
    protected abstract string Describe(int number);

    protected override void OnWake()
    {
        _listener = Game.CreateListenerEntity(this);
        _listener.AddAnyCurrentLevelListener(this);
    }

    protected override void OnEnable()
    {
        if (Game.currentLevelEntity is { } entity)
            OnAnyCurrentLevel(entity, entity.currentLevel.Value);
    }

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);
}
