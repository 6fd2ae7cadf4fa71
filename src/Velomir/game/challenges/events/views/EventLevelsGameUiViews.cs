/*
 * Shows the series during play: a bar cut into one part per level, the time taken so far, and the
 * level's number out of the count. The bar and the time follow the game through listeners that
 * Link adds to their entity. The bar is visible only while the level type is the event one.
 */
namespace Velomir;

/// <summary>The bar that shows how far the series has come.</summary>
public sealed class EventLevelsGameUiView : GameUiView, IAnyLevelTypeListener, IAnyCurrentLevelListener
{
    private readonly List<SceneObject> _splitters = [];

    public required Template SplitterTemplate { get; init; }

    public required Transform SplitterParent { get; init; }

    public required Image ProgressBar { get; init; }

    protected override bool IsVisible => base.IsVisible && Contexts.game.IsEventLevel;

    private int Count => Contexts.game.eventLevelsCount.Value;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyLevelTypeListener(this);
        entity.AddAnyCurrentLevelListener(this);
        // A count of 5 needs 4 splitters, at 0.2, 0.4, 0.6 and 0.8. Those left from an earlier
        // Link are used again, and any beyond the count are hidden.
        while (_splitters.Count < Count - 1)
            _splitters.Add(SplitterTemplate.Instantiate(SplitterParent));
        foreach (var (index, splitter) in _splitters.Index())
            splitter.At(new Vector2((index + 1f) / Count, 0.5f)).SetActive(index < Count - 1);
        // The listener hears only of later changes, so a level that is already set is shown by
        // hand.
        if (contexts.game.currentLevelEntity is { } level)
            OnAnyCurrentLevel(level, level.currentLevel.Value);
    }

    public void OnAnyLevelType(GameEntity entity, string value) => UpdateVisible();

    public void OnAnyCurrentLevel(GameEntity entity, int value) => ProgressBar.FillAmount = (value + 1f) / Count;
}

public sealed class EventLevelsTimerView : GameUiView, IAnyEventLevelsTimerListener
{
    private int? _shownSeconds;

    public required UiLabel RemainingTimeLabel { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyEventLevelsTimerListener(this);
    }

    public void OnAnyEventLevelsTimer(GameEntity entity, float value)
    {
        // The timer changes with each frame of play, but the text only once a second. The cast
        // drops the fraction, as the format does.
        if (_shownSeconds == (int)value)
            return;

        _shownSeconds = (int)value;
        RemainingTimeLabel.Text = LevelClock.Format(value);
    }
}

public sealed class CurrentEventLevelView(UiLabel levelText) : LevelNumberView(levelText)
{
    protected override string Describe(int number) =>
        Texts.EventLevelsGameUiEventLevel(number.ToText(), Game.eventLevelsCount.Value.ToText());
}

/// <summary>Covers the change from one level of the series to the next.</summary>
public sealed class EventLevelsFadeView(Image image) : LevelFadeView(image);
