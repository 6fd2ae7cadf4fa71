/*
 * Shows one medal's chest in one of three states: closed and bobbing, opened, or opening with a
 * prize. Each state begins with Reset, which stops the running tweens and puts the chest back, so
 * the states can follow one another in any order. OnWake must have run before, as it takes the
 * resting positions from the layout.
 */
namespace Velomir;

/// <summary>A medal's step of the podium: its time, its chest, and the frame in which the prize rises out of that.</summary>
public sealed class EventChestView(int rank) : Behaviour
{
    private const float StepSeconds = 0.5f;

    private Vector2 _initialChestPosition;
    private Vector2 _initialFramePosition;

    public required UiLabel Time { get; init; }

    public required Image ChestImage { get; init; }

    public required Sprite ClosedChestSprite { get; init; }

    public required Sprite OpenChestSprite { get; init; }

    public required RectTransform IconFrame { get; init; }

    public required UiLabel CoinLabel { get; init; }

    public required Image SkinImage { get; init; }

    public required CanvasGroup ShineImage { get; init; }

    /// <summary>It bobs, to be wanted.</summary>
    public void ShowClosed()
    {
        Reset(ClosedChestSprite);
        var chest = ChestImage.RectTransform;
        var bob = Tween.Sequence().SetTarget(this);
        // Two hops of 0.6 seconds and the pause of 1 second make a loop of 2.2 seconds.
        for (var hop = 0; hop < 2; hop++)
        {
            bob.Append(chest.TweenAnchoredY(_initialChestPosition.Y + 20, 0.3f).SetEase(Ease.OutQuad))
                .Append(chest.TweenAnchoredY(_initialChestPosition.Y, 0.3f).SetEase(Ease.InQuad));
        }

        bob.AppendInterval(1).SetLoops(-1);
    }

    public void ShowOpened() => Reset(OpenChestSprite);

    /// <summary>Bronze opens first, and gold last.</summary>
    public void Open(EventPrize prize)
    {
        Reset(ClosedChestSprite);
        SkinImage.Sprite = prize.Skin?.Icon;
        SkinImage.SceneObject.SetActive(prize.Skin is not null);
        CoinLabel.Text = "+" + prize.Coins.ToText();
        // The label's parent is switched, not the label, so that the coin picture beside it goes
        // too.
        CoinLabel.SceneObject.Parent!.SetActive(prize.Skin is null);
        ShineImage.Alpha = 0;
        IconFrame.LocalScale = Vector3.Zero;
        IconFrame.AnchoredPosition = _initialFramePosition - new Vector2(0, 150);
        IconFrame.SceneObject.SetActive(true);

        Tween.Value(0, 360, 5, degrees => ShineImage.Transform.LocalEulerAngles = new Vector3(0, 0, degrees))
            .SetEase(Ease.Linear)
            .SetLoops(-1)
            .SetTarget(this);
        // The wait is 1.1 seconds for gold, 0.8 for silver and 0.5 for bronze. The frame then
        // grows and rises at the same time, and the shine fades in only after that.
        Tween.Sequence()
            .AppendInterval(1.1f - 0.3f * rank)
            .AppendCallback(() => ChestImage.Sprite = OpenChestSprite)
            .AppendCallback(() => RewardSounds.Play("Chest Open"))
            .Append(IconFrame.TweenScale(1, StepSeconds))
            .Join(IconFrame.TweenAnchoredPosition(_initialFramePosition, StepSeconds))
            .Append(ShineImage.Fade(1, StepSeconds))
            .SetTarget(this);
    }

    protected override void OnWake()
    {
        _initialChestPosition = ChestImage.RectTransform.AnchoredPosition;
        _initialFramePosition = IconFrame.AnchoredPosition;
    }

    private void Reset(Sprite chest)
    {
        // The tweens here have this view as their target, so they stop together. Without this, an
        // endless bob would go on moving the chest while it opens.
        this.KillTweens();
        Time.Text = LevelClock.Format(Contexts.sharedInstance.config.eventLevels.RequiredTimesInSeconds[rank]);
        ChestImage.Sprite = chest;
        ChestImage.RectTransform.AnchoredPosition = _initialChestPosition;
        IconFrame.SceneObject.SetActive(false);
    }
}
