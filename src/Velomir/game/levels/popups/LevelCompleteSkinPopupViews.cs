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

    private LayoutElement CoinSlot => CoinBlock.RequireComponent<LayoutElement>();

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        CoinBlock.Setup(contexts);
        SkinProgress.Setup(contexts);
    }

    protected override void OnWake()
    {
        _initialPreferredWidth = CoinSlot.PreferredWidth ?? 0;
        _initialSpacing = HorizontalLayoutGroup.Spacing;
    }

    protected override void AddSteps(Sequence sequence)
    {
        CurrencyUiView.Hide(0, 0);
        ConcealBlock(CoinBlock);
        CoinSlot.PreferredWidth = 0;
        HorizontalLayoutGroup.Spacing = 0;
        ConcealBlock(SkinProgress);
        AddSkinSteps(sequence);
    }

    protected virtual void AddSkinSteps(Sequence sequence) => sequence
        .Insert(0.5f, SkinProgress.RequireComponent<CanvasGroup>().Fade(1, 0.25f))
        .InsertCallback(0.5f, () => SkinProgress.Show(0.2f, AfterSkinAnimation))
        .Insert(0.6f, SkinProgress.Transform.PunchScale(new Vector3(0.01f, 0.01f, 0), StepSeconds, vibrato: 7));

    protected virtual void AddSecondSteps(Sequence sequence)
    {
        sequence
            .Insert(0, Tween.Value(0, _initialSpacing, StepSeconds, spacing => HorizontalLayoutGroup.Spacing = spacing))
            .Insert(0, Tween.Value(0, _initialPreferredWidth, StepSeconds, width => CoinSlot.PreferredWidth = width))
            .Insert(0, RevealBlock(CoinBlock));
        RevealButton(sequence, ContinueButton, ContinueDelay, ContinueDelay);
    }

    protected void AfterSkinAnimation() => AddSecondSteps(BeginSequence());
}

public sealed class LevelCompleteSkinPopupView : TwoPhasePopupView
{
    public required BonusCurrencyView CurrencyReward { get; init; }

    protected override LevelEndPayView CoinBlock => CurrencyReward;

    protected override float ContinueDelay => 0.6f;

    protected override void AddSecondSteps(Sequence sequence) =>
        base.AddSecondSteps(sequence.InsertCallback(0.4f, CurrencyReward.ShowAnimation));
}

public sealed class LevelCompleteDailyPopupView : TwoPhasePopupView
{
    private Tween? _hideTween;

    public required CustomBonusCurrencyView BonusCurrencyReward { get; init; }

    public required TokenUiView TokenUiView { get; init; }

    public required TokenView[] TokenViews { get; init; }

    public required QuestsView QuestsView { get; init; }

    /// <summary>Shown only while a season runs.</summary>
    public required SceneObject TokenDisplay { get; init; }

    protected override int FirstRatingCount => base.FirstRatingCount + 1;

    protected override LevelEndPayView CoinBlock => BonusCurrencyReward;

    protected override float ContinueDelay => 0.8f;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        foreach (var tokens in TokenViews)
            tokens.Setup(contexts);
        base.Link(contexts, entity);
    }

    public override void Hide(Action<ModalEngineView>? onComplete = null)
    {
        base.Hide(onComplete);
        _hideTween?.Kill();
        _hideTween = QuestsView.CanvasGroup.Fade(0, 0.25f);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _hideTween?.Kill();
    }

    protected override void AddSteps(Sequence sequence)
    {
        TokenUiView.Hide(0, 0);
        QuestsView.Hide();
        TokenDisplay.SetActive(Contexts.game.isBattlePassAvailable);
        var row = HorizontalLayoutGroup.SceneObject.GetOrAddComponent<CanvasGroup>();
        row.Alpha = 0;
        base.AddSteps(sequence.Insert(0.5f, row.Fade(1, 0.25f)).InsertCallback(0.7f, () => QuestsView.Show(0.25f)));
    }

    // With no skin left to win, the block has hidden itself and there is no bar to wait for.
    protected override void AddSkinSteps(Sequence sequence)
    {
        if (SkinProgress.SceneObject.ActiveSelf)
            base.AddSkinSteps(sequence);
        else
            sequence.InsertCallback(0.8f, AfterSkinAnimation);
    }
}
