/*
 * Draws a quest's card and animates its progress. UpdateProgress is the way in: it writes the
 * texts through Setup, connects the buttons, sets both bars and plays the fade and the fill. If
 * the goal is met, the end of the fill calls CompleteQuest, which hides the card and later comes
 * back to UpdateProgress. While a quest cools down, OnQuestCooldown and OnUpdate keep the
 * remaining time right through ShowCooldown. The card must be linked before any of this.
 */
namespace Velomir;

/// <summary>A quest's card. This half shows the quest; the other ends it.</summary>
public sealed partial class QuestBaseView : EngineView, IQuest, IQuestCooldownListener
{
    private const float FadeSeconds = 0.75f;
    /// <summary>
    /// Cards appear one after another by category: category 2 waits 0.4 seconds.
    /// </summary>
    private const float StaggerSeconds = 0.2f;
    private const float FillSeconds = 1;

    // Whatever the card does next. There is only one, so that no bar of an earlier quest can complete a later one.
    private Tween? _animation;
    /// <summary>
    /// The whole seconds last written to the label, or null when nothing has been written since
    /// Setup.
    /// </summary>
    private int? _shownSeconds;

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>Grows from the progress before the last level.</summary>
    public required Image ProgressImage { get; init; }

    /// <summary>Lies behind it, and shows all the progress at once.</summary>
    public required Image ProgressEarnedImage { get; init; }

    public required UiImage Icon { get; init; }

    public required QuestStatusView QuestActive { get; init; }

    public required QuestStatusView QuestDeactive { get; init; }

    public required UiLabel ProgressLabel { get; init; }

    public required UiLabel DescriptionActiveLabel { get; init; }

    public required UiLabel DescriptionDeactiveLabel { get; init; }

    public required UiLabel RewardLabel { get; init; }

    public required UiImage RewardImage { get; init; }

    private QuestDataComponent Data => LinkedEntity.questData;

    private Localization Texts => Contexts.app.localization.value;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddQuestCooldownListener(this);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        // The tween's callbacks read the entity, so it must not outlive it.
        _animation?.Kill();
        base.OnDestroyed(entity);
    }

    public void Setup()
    {
        RewardLabel.Text = Texts.QuestsRewardLabel(Data.Reward.ToText());
        RewardImage.Sprite = Data.IsToken ? Contexts.config.velomir.TokenSprite : Contexts.config.velomir.CoinSprite;
        QuestActive.UpdateStatus(!LinkedEntity.isQuestCompleted);
        QuestDeactive.UpdateStatus(LinkedEntity.isQuestCompleted);
        // Forgets the last value, so that the text is written again even if the second is the
        // same.
        _shownSeconds = null;
        if (LinkedEntity.isQuestCompleted)
        {
            // A completed quest without the component has cooled down, so 0 brings up the text for
            // that.
            ShowCooldown(LinkedEntity.hasQuestCooldown ? LinkedEntity.questCooldown.Value : 0);
            return;
        }

        Icon.Sprite = Data.Icon;
        Icon.SceneObject.SetActive(Data.Icon is not null);
        // Progress may pass the goal: 12 of 10 is shown as 10 of 10.
        var current = Math.Min(Data.CurrentAmount, Data.GoalAmount);
        ProgressLabel.Text = Texts.QuestsProgress(current.ToText(), Data.GoalAmount.ToText());
        DescriptionActiveLabel.Text = Texts.QuestsDescription(Texts[Data.Description]);
    }

    /// <summary>
    /// Redraws the card and starts its animation. With 7 of 10 done, 3 of them since the last level
    /// started, the front bar begins at 0.4 and grows to 0.7, while the bar behind it stands at 0.7
    /// from the start.
    /// </summary>
    public void UpdateProgress()
    {
        // The popup fades out after a game switch has ended the quest.
        if (!LinkedEntity.IsAlive)
            return;

        Setup();
        ListenToButtons();
        var isActive = !LinkedEntity.isQuestCompleted;
        var progress = ShareOfGoal(Data.CurrentAmount);
        ProgressImage.FillAmount = isActive ? ShareOfGoal(Data.CurrentAmount - Data.EarnedAmount) : 1;
        ProgressEarnedImage.FillAmount = isActive ? progress : 0;

        var delay = StaggerSeconds * Data.CategoryIndex;
        // In category 1 the fade runs from 0.2 to 0.95 seconds, and the appended fill follows
        // until 1.95.
        var steps = Tween.Sequence()
            .InsertCallback(delay, () => CanvasGroup.TakesPointer = true)
            .Insert(delay, CanvasGroup.Fade(1, FadeSeconds));
        if (isActive)
            steps.Append(ProgressImage.TweenFill(progress, FillSeconds));
        // The quest is paid when the bar has filled, not before, so hiding the card in the
        // meantime puts the payment off until the next UpdateProgress.
        if (isActive && Data.CurrentAmount >= Data.GoalAmount)
            steps.OnComplete(CompleteQuest);
        Play(steps);
    }

    /// <summary>
    /// Also stops taking the pointer, since a card with no alpha could still be tapped.
    /// UpdateProgress undoes both.
    /// </summary>
    public void Hide()
    {
        _animation?.Kill();
        CanvasGroup.Alpha = 0;
        CanvasGroup.TakesPointer = false;
    }

    public void OnQuestCooldown(GameEntity entity, float value)
    {
        if (QuestDeactive.SceneObject.ActiveInHierarchy)
            ShowCooldown(value);
    }

    // The end of a cool-down raises no event.
    protected override void OnUpdate()
    {
        // A comparison with null is false, so a card that shows no countdown does nothing. Writing
        // 0 makes the test fail from then on, so this happens once per cool-down.
        if (_shownSeconds > 0 && !LinkedEntity.hasQuestCooldown)
            ShowCooldown(0);
    }

    private void Play(Tween animation)
    {
        _animation?.Kill();
        _animation = animation.SetTarget(this);
    }

    /// <summary>
    /// The first test also keeps a goal of zero from being divided by when the amount is zero or
    /// more. The cast avoids whole-number division: 3 of 4 gives 0.75, not 0. Amounts below zero
    /// count as 0.
    /// </summary>
    private float ShareOfGoal(int amount) => amount >= Data.GoalAmount ? 1 : Math.Max(0, (float)amount / Data.GoalAmount);

    private void ShowCooldown(float value)
    {
        // Rounds up, so 0.2 seconds still show as one second and the closing text waits for zero.
        // The label is thus written once a second and not in each frame; 3599.4 shows as 01:00:00.
        var seconds = (int)MathF.Ceiling(value);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        DescriptionDeactiveLabel.Text = seconds > 0
            ? Texts.QuestCooldownDescription(TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture))
            : Texts.QuestCooldownOver;
    }
}
