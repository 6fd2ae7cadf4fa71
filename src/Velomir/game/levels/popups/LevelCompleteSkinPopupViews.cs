/*
 * Runs a win popup as two sequences. AddSteps conceals the coins, closes their slot and starts the
 * skin progress; when that reports its end, AfterSkinAnimation begins a new sequence, in which
 * AddSecondSteps opens the slot and reveals the coins and the button. Subclasses choose the coin
 * block and the delay, and may add steps to either phase.
 */
namespace Velomir;

/// <summary>Shows in two phases: the progress towards a skin, and then the coins and Continue.</summary>
public abstract class TwoPhasePopupView : LevelCompletePopupView
{
    private float _initialPreferredWidth;
    private float _initialSpacing;

    /// <summary>The row between the title and the button.</summary>
    public required StackLayout HorizontalLayoutGroup { get; init; }

    public required CurrencyUiView CurrencyUiView { get; init; }

    public required SkinProgressBlock SkinProgress { get; init; }

    protected abstract LevelEndPayView CoinBlock { get; }

    /// <summary>Seconds into the second phase.</summary>
    protected abstract float ContinueDelay { get; }

    /// <summary>Whether a gap opens between the skin and the coins.</summary>
    protected virtual bool SpacesBlocks => true;

    private LayoutElement CoinSlot => CoinBlock.RequireComponent<LayoutElement>();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        CoinBlock.Setup(contexts);
        SkinProgress.Setup(contexts);
    }

    /// <summary>
    /// Must run before AddSteps sets both values to 0, or the second phase would animate from 0 to
    /// 0 and the slot would stay shut.
    /// </summary>
    protected override void OnWake()
    {
        _initialPreferredWidth = CoinSlot.PreferredWidth ?? 0;
        _initialSpacing = HorizontalLayoutGroup.Spacing;
    }

    /// <summary>
    /// Leaves out the base method, whose fixed time of 1.5 seconds would reveal Continue whether or
    /// not the progress had finished.
    /// </summary>
    protected override void AddSteps(Sequence sequence)
    {
        CurrencyUiView.Hide(0, 0);
        ConcealBlock(CoinBlock);
        CoinSlot.PreferredWidth = 0;
        HorizontalLayoutGroup.Spacing = 0;
        ConcealBlock(SkinProgress);
        AddSkinSteps(sequence);
    }

    /// <summary>
    /// The second phase hangs on the callback given to Show. An override must also see to it that
    /// AfterSkinAnimation runs, or Continue stays concealed and locked.
    /// </summary>
    protected virtual void AddSkinSteps(Sequence sequence) => sequence
        .Insert(0.5f, SkinProgress.RequireComponent<CanvasGroup>().Fade(1, 0.25f))
        .InsertCallback(0.5f, () => SkinProgress.Show(0.2f, AfterSkinAnimation))
        .Insert(0.6f, SkinProgress.Transform.PunchScale(new Vector3(0.01f, 0.01f, 0), StepSeconds, vibrato: 7));

    protected virtual void AddSecondSteps(Sequence sequence)
    {
        // Without this tween the spacing keeps the 0 that AddSteps gave it.
        if (SpacesBlocks)
            sequence.Insert(0, Tween.Value(0, _initialSpacing, StepSeconds, spacing => HorizontalLayoutGroup.Spacing = spacing));
        sequence
            .Insert(0, Tween.Value(0, _initialPreferredWidth, StepSeconds, width => CoinSlot.PreferredWidth = width))
            .Insert(0, RevealBlock(CoinBlock));
        RevealButton(sequence, ContinueButton, ContinueDelay, ContinueDelay);
    }

    /// <summary>
    /// BeginSequence kills the first sequence, so steps of it that are still waiting are dropped,
    /// and times in AddSecondSteps count from here.
    /// </summary>
    protected void AfterSkinAnimation() => AddSecondSteps(BeginSequence());
}

public sealed class LevelCompleteSkinPopupView : TwoPhasePopupView
{
    public required BonusCurrencyView CurrencyReward { get; init; }

    protected override LevelEndPayView CoinBlock => CurrencyReward;

    protected override float ContinueDelay => 0.6f;

    /// <summary>
    /// The coin animation starts at 0.4 seconds, ahead of Continue at 0.6.
    /// </summary>
    protected override void AddSecondSteps(Sequence sequence) =>
        base.AddSecondSteps(sequence.InsertCallback(0.4f, CurrencyReward.ShowAnimation));
}
