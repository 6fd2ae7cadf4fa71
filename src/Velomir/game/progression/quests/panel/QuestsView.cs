namespace Velomir;

public interface IQuest : IView
{
    /// <summary>Shows the quest as it stands.</summary>
    void Setup();

    /// <summary>Fades in, plays what the last level has earned, and completes the quest if that reaches its goal.</summary>
    void UpdateProgress();

    void Hide();
}

/// <summary>One card for each collection. Without quests it stays empty.</summary>
public sealed class QuestsView : Behaviour
{
    private readonly List<IQuest> _quests = [];
    private Tween? _fade;

    public required Template CardTemplate { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public void Show(float duration) =>
        _fade = CanvasGroup.Fade(1, duration).OnComplete(() => _quests.ForEach(quest => quest.UpdateProgress()));

    public void Hide()
    {
        _fade?.Kill();
        CanvasGroup.Alpha = 0;
        foreach (var quest in _quests)
            quest.Hide();
    }

    protected override void OnWake()
    {
        var contexts = Contexts.sharedInstance;
        for (var category = 0; contexts.game.GetEntityWithQuestData(category) is { } entity; category++)
        {
            var card = CardTemplate.Instantiate(Transform).Named("Quest" + (category + 1).ToText()).RequireComponent<IQuest>();
            card.Link(contexts, entity);
            card.Setup();
            _quests.Add(card);
        }

        Hide();
    }
}

/// <summary>The parts of a card that belong to one state of its quest.</summary>
public sealed class QuestStatusView : EngineView
{
    public void UpdateStatus(bool isShown) => SceneObject.SetActive(isShown);
}
