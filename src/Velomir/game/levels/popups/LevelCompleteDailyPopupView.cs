/*
 * Adds season tokens and quests to the two-phase win popup. AddSteps hides the counters and the
 * quests, fades the whole row in and leaves the skin progress to the base class. The second phase,
 * with the coins and Continue, follows the progress, or a fixed wait when the skin block is
 * hidden.
 */
namespace Velomir;

/// <summary>Also shows the tokens of the season pass and the quests.</summary>
public sealed class LevelCompleteDailyPopupView : TwoPhasePopupView
{
    private Tween? _hideTween;

    public required CustomBonusCurrencyView BonusCurrencyReward { get; init; }

    public required TokenUiView TokenUiView { get; init; }

    public required TokenView[] TokenViews { get; init; }

    public required QuestsView QuestsView { get; init; }

    /// <summary>Shown only while a season runs.</summary>
    public required SceneObject TokenDisplay { get; init; }

    /// <summary>
    /// With a RatePopupLevelStart of 5 the base gives 4 and this gives 5, so the daily popup first
    /// asks one completed level later.
    /// </summary>
    protected override int FirstRatingCount => base.FirstRatingCount + 1;

    protected override LevelEndPayView CoinBlock => BonusCurrencyReward;

    protected override float ContinueDelay => 0.8f;

    protected override bool SpacesBlocks => SkinService.GetLockedSkins(SkinUnlockType.Progress).Length > 0;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        foreach (var tokens in TokenViews)
            tokens.Setup(contexts);
        base.Link(contexts, entity);
    }

    public override void Hide(Action<ModalEngineView>? onComplete = null)
    {
        base.Hide(onComplete);
        // An earlier fade must end first, or two tweens would drive the same alpha.
        _hideTween?.Kill();
        _hideTween = QuestsView.CanvasGroup.Fade(0, 0.25f);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        // This fade is not part of the show sequence that the base class kills, so it has to be
        // stopped here.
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
