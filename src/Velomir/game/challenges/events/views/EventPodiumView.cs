/*
 * Runs a three-place podium by rank, where 0 is gold, 1 silver and 2 bronze. OnWake records the
 * resting places, Reset puts the chests back and hides the frames, and Bob, ShowOpened and Open
 * then act on a single rank. The tweens take this view as their target, so the KillTweens in Reset
 * also ends those that loop.
 */
namespace Velomir;

/// <summary>The medals' times and chests, and the frames in which prizes rise out of those. Every array goes by rank.</summary>
public sealed class EventPodiumView : Behaviour
{
    private const float StepSeconds = 0.5f;

    // Each within its own step, and so the same for all ranks.
    private Vector2 _initialChestPosition;
    private Vector2 _initialFramePosition;

    public required UiLabel GoldTime { get; init; }

    public required UiLabel SilverTime { get; init; }

    public required UiLabel BronzeTime { get; init; }

    public required Image[] ChestImages { get; init; }

    public required Sprite[] ClosedChestSprites { get; init; }

    public required Sprite[] OpenChestSprites { get; init; }

    public required RectTransform[] IconFrames { get; init; }

    public required UiLabel[] CoinLabels { get; init; }

    public required Image[] SkinImages { get; init; }

    public required CanvasGroup[] ShineImages { get; init; }

    /// <summary>Writes the times, and leaves every chest shut and still.</summary>
    public void Reset()
    {
        // The tweens go first, since a bob still running would move its chest off the resting
        // place set below.
        this.KillTweens();
        var times = Contexts.sharedInstance.config.eventLevels.RequiredTimesInSeconds;
        GoldTime.Text = LevelClock.Format(times[0]);
        SilverTime.Text = LevelClock.Format(times[1]);
        BronzeTime.Text = LevelClock.Format(times[2]);
        foreach (var (rank, chest) in ChestImages.Index())
        {
            chest.Sprite = ClosedChestSprites[rank];
            chest.RectTransform.AnchoredPosition = _initialChestPosition;
            IconFrames[rank].SceneObject.SetActive(false);
        }
    }

    public void Bob(int rank)
    {
        var chest = ChestImages[rank].RectTransform;
        var bob = Tween.Sequence().SetTarget(this);
        for (var hop = 0; hop < 2; hop++)
        {
            bob.Append(chest.TweenAnchoredY(_initialChestPosition.Y + 20, 0.3f).SetEase(Ease.OutQuad))
                .Append(chest.TweenAnchoredY(_initialChestPosition.Y, 0.3f).SetEase(Ease.InQuad));
        }

        // Two hops of 0.6 seconds and a pause of 1 make a round of 2.2 seconds, which repeats
        // until the tweens are killed.
        bob.AppendInterval(1).SetLoops(-1);
    }

    public void ShowOpened(int rank) => ChestImages[rank].Sprite = OpenChestSprites[rank];

    /// <summary>Bronze opens first, and gold last.</summary>
    public void Open(int rank, EventPrize prize)
    {
        var (frame, shine) = (IconFrames[rank], ShineImages[rank]);
        SkinImages[rank].Sprite = prize.Skin?.Icon;
        SkinImages[rank].SceneObject.SetActive(prize.Skin is not null);
        CoinLabels[rank].Text = "+" + prize.Coins.ToText();
        // A skin takes the place of the coins. The label's parent is switched, so whatever
        // surrounds the number goes with it.
        CoinLabels[rank].SceneObject.Parent!.SetActive(prize.Skin is null);
        shine.Alpha = 0;
        frame.LocalScale = Vector3.Zero;
        frame.AnchoredPosition = _initialFramePosition - new Vector2(0, 150);
        frame.SceneObject.SetActive(true);

        // A turn ends at 360 degrees, which looks the same as 0, and keeps an even pace, so the
        // loop shows no seam.
        Tween.Value(0, 360, 5, degrees => shine.Transform.LocalEulerAngles = new Vector3(0, 0, degrees))
            .SetEase(Ease.Linear)
            .SetLoops(-1)
            .SetTarget(this);
        // The wait is 1.1 seconds for rank 0, 0.8 for rank 1 and 0.5 for rank 2. Rise and growth
        // share the half second after the chest opens, and the shine fades in over the next.
        Tween.Sequence()
            .AppendInterval(1.1f - 0.3f * rank)
            .AppendCallback(() => ShowOpened(rank))
            .AppendCallback(() => RewardSounds.Play("Chest Open"))
            .Append(frame.TweenScale(1, StepSeconds))
            .Join(frame.TweenAnchoredPosition(_initialFramePosition, StepSeconds))
            .Append(shine.Fade(1, StepSeconds))
            .SetTarget(this);
    }

    protected override void OnWake()
    {
        _initialChestPosition = ChestImages[0].RectTransform.AnchoredPosition;
        _initialFramePosition = IconFrames[0].AnchoredPosition;
    }
}
