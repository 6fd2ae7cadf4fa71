namespace Velomir;

/// <summary>What the popups at the end of a level share: the way in which they appear, and the way on, past an ad.</summary>
public abstract class LevelEndPopupView : ModalUiPopup, IModalDelegate
{
    protected const float StepSeconds = 0.5f;

    private static readonly Vector2 SlideOffset = new(0, -50);

    // Its buttons come after the popup itself, and those who watch the game from outside wait for them.
    private static readonly Logger Logger = new(nameof(LevelEndPopupView));

    private readonly Dictionary<Behaviour, Vector2> _initialPositions = [];
    private Sequence? _showTween;
    private bool _presented;

    /// <summary>The picture above the title.</summary>
    public CanvasGroup Emoji { get; set; } = null!;

    public UiLabel Title { get; set; } = null!;

    public UiLabel? Subtitle { get; set; }

    public UiButton ContinueButton { get; set; } = null!;

    /// <summary>Holds all the buttons, so that they can be locked together.</summary>
    public CanvasGroup Footer { get; set; } = null!;

    /// <summary>Of a text that lists titles between commas. Null keeps the template's title.</summary>
    protected abstract string? TitlesKey { get; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _presented = false;
        if (TitlesKey is { } key)
            Title.Text = PickTitle(contexts.app.localization.value[key]);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _showTween?.Kill();
    }

    public override void Show(Action<ModalEngineView>? onComplete = null)
    {
        base.Show(onComplete);
        Present();
    }

    /// <summary>
    /// A popup opened under another in the same pass first appears through a resume. It must still play its way in, or a
    /// pooled one would keep the locked buttons of its last use.
    /// </summary>
    public override void Resume(Action<ModalEngineView>? onComplete = null)
    {
        base.Resume(onComplete);
        if (!_presented)
            Present();
    }

    public virtual void AddListeners() => ContinueButton.AddClickListener(Continue);

    public virtual void RemoveListeners() => ContinueButton.RemoveClickListener(Continue);

    protected static void ConcealBlock(Behaviour block)
    {
        block.RequireComponent<CanvasGroup>().Alpha = 0;
        block.Transform.LocalScale = Vector3.One;
    }

    protected static Sequence RevealBlock(Behaviour block) => Tween.Sequence()
        .Append(block.RequireComponent<CanvasGroup>().Fade(1, 0.25f))
        .Join(block.Transform.PunchScale(new Vector3(0.1f, 0.1f, 0), StepSeconds, vibrato: 7));

    protected override void Cleanup(bool pooled)
    {
        foreach (var block in SceneObject.GetComponentsInChildren<LevelEndPayView>())
            block.Close();
        base.Cleanup(pooled);
    }

    /// <summary>Adds what follows the picture and the texts, up to the moment when Continue takes presses.</summary>
    protected abstract void AddSteps(Sequence sequence);

    protected abstract void Continue(UiButtonBase button);

    /// <summary>Takes the place of the running one, whose values stay where they are.</summary>
    protected Sequence BeginSequence()
    {
        _showTween?.Kill();
        return _showTween = Tween.Sequence();
    }

    /// <summary>A button fades as a whole, so that it never stands there without its text.</summary>
    protected void Conceal(UiWidget element)
    {
        _initialPositions.TryAdd(element, element.RectTransform.AnchoredPosition);
        element.RectTransform.AnchoredPosition = _initialPositions[element] + SlideOffset;
        element.SceneObject.GetOrAddComponent<CanvasGroup>().Alpha = 0;
        (element as UiButton)?.IsInteractable = false;
    }

    protected void RevealButton(Sequence sequence, UiButton button, float at, float pressableAt) =>
        sequence.Insert(at, Reveal(button)).InsertCallback(pressableAt, () =>
        {
            button.IsInteractable = true;
            Logger.Debug($"{SceneObject.Name}: {button.SceneObject.Name} takes presses");
        });

    /// <summary>A lost level offers its second chance first, and the way on only once the player has had time to see it.</summary>
    protected void RevealSecondChance(Sequence sequence, UiButton secondChance)
    {
        Conceal(secondChance);
        RevealButton(sequence, secondChance, at: 1.5f, pressableAt: 2);
        RevealButton(sequence, ContinueButton, at: 3.4f, pressableAt: 3.9f);
    }

    /// <summary>The buttons are locked until the ad has answered.</summary>
    protected void LeaveAfterInterstitial(string placement, Action startLevel)
    {
        Footer.TakesPointer = false;
        AdService.Instance.ShowInterstitial(placement, () => Leave(startLevel));
    }

    /// <summary>The popup stays if the video earns nothing.</summary>
    protected void LeaveAfterVideo(string placement, Action startLevel)
    {
        Footer.TakesPointer = false;
        AdService.Instance.ShowRewardedVideo(placement, OnVideo, () => OnVideo(earned: false));

        void OnVideo(bool earned)
        {
            if (earned)
                Leave(startLevel);
            else
                Footer.TakesPointer = true;
        }
    }

    protected void Leave(Action startLevel)
    {
        // The hide that removes them is a frame away, and a second click may come before it.
        RemoveListeners();
        Footer.TakesPointer = false;
        startLevel();
        if (LinkedEntity.IsAlive)
            LinkedEntity.isDestroyed = true;
    }

    private void Present()
    {
        _presented = true;
        Footer.TakesPointer = true;
        Emoji.Alpha = 0;
        Conceal(Title);
        Conceal(ContinueButton);
        var sequence = BeginSequence().Insert(0.3f, Emoji.Fade(1, StepSeconds)).Insert(0.4f, Reveal(Title));
        if (Subtitle is not null)
        {
            Conceal(Subtitle);
            sequence.Insert(0.5f, Reveal(Subtitle));
        }

        AddSteps(sequence);
    }

    private static string PickTitle(string titles) =>
        titles.Split(',', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } pieces
            ? RandomService.View.Element(pieces).Trim()
            : titles;

    private Sequence Reveal(UiWidget element) => Tween.Sequence()
        .Append(element.RequireComponent<CanvasGroup>().Fade(1, StepSeconds))
        .Join(element.RectTransform.TweenAnchoredPosition(_initialPositions[element], StepSeconds));
}
