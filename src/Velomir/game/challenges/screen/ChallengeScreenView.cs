namespace Velomir;

/// <summary>Lists the challenges as cards, over the level in play.</summary>
public sealed class ChallengeScreenView : ModalUiScreen
{
    public const string AssetName = "Velomir ChallengesScreen";

    private const float FadeSeconds = 0.3f;

    private GameEntity[] _challenges = [];

    public required CanvasGroup Background { get; init; }

    public required RecyclingList ScrollRect { get; init; }

    /// <summary>It is the screen's back button, so that Escape does the same.</summary>
    public UiButtonBase CloseButton => UiScreen.BackButton;

    public static void Open() => Contexts.sharedInstance.game.CreateGameScreen(AssetName, pooled: true);

    /// <summary>The pause menu may be among them, and nothing else would end its pause.</summary>
    public static void CloseAllScreens()
    {
        ModalService.Instance.CloseAllScreens();
        Contexts.sharedInstance.gameState.isPause = false;
    }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.isGameUiIgnoreModal = true;
        _challenges = [.. contexts.game.GetGroup(GameMatcher.ChallengeLevel).OrderBy(each => each.challengeLevel.Value)];
    }

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show(onComplete);
        Background.Alpha = 0;
        FadeBackground(1);
        ScrollRect.Enabled = true;
        ScrollRect.ScrollView.JumpTo(0);
        ScrollRect.Show(_challenges.Length, SetCell);
        var furthest = Array.FindLastIndex(_challenges, each => each.challengeState.Value != ChallengeState.Unavailable);
        if (furthest >= 2)
            StartRoutine(ScrollBy(cards: furthest - 1));
    }

    public override void Hide(Action<ModalEngineView>? onComplete = null)
    {
        // The fade has covered the screen, and is to uncover nothing but the challenge.
        if (Contexts.game.IsChallengeLevel)
            SceneObject.SetActive(false);
        base.Hide(onComplete);
        FadeBackground(0);
    }

    protected override void OnWake() => ScrollRect.Enabled = false;

    // The list scrolls on while the screen slides out, also when a game switch has ended the challenges.
    private void SetCell(SceneObject cell, int index)
    {
        if (_challenges[index].IsAlive)
            cell.GetComponent<ChallengeUiViewCell>()?.Setup(_challenges[index]);
    }

    private void FadeBackground(float alpha)
    {
        Background.KillTweens();
        Background.Fade(alpha, FadeSeconds);
    }

    private IEnumerable<Wait> ScrollBy(int cards)
    {
        for (var card = 0; card < cards; card++)
        {
            yield return Wait.Frame;
            ScrollRect.ScrollView.JumpTo(ScrollRect.ScrollView.Offset + ScrollRect.Pitch);
        }
    }
}

/// <summary>A place in the list. It keeps a card for each type of challenge that it has shown.</summary>
public sealed class ChallengeUiViewCell : Behaviour
{
    private readonly Dictionary<string, ChallengeUiView> _cards = [];
    private ChallengeUiView? _shown;

    public void Setup(GameEntity challenge)
    {
        var type = challenge.challengeType.Value;
        if (!_cards.TryGetValue(type, out var card))
            _cards[type] = card = Assets.Instantiate<ChallengeUiView>(cache: true, "ChallengeUiView" + type, Transform);

        _shown?.Clear();
        _shown?.SceneObject.SetActive(_shown == card);
        _shown = card;
        card.SceneObject.SetActive(true);
        card.Setup(Contexts.sharedInstance, challenge);
    }
}
