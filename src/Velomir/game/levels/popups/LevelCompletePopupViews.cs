/*
 * Times the popups of a won level and decides what Continue does. LevelCompletePopupView either
 * asks for a rating or shows an interstitial, and then starts the next level; the currency variant
 * keeps that choice and adds a coin reward. AllLevelsCompletePopupView derives straight from
 * LevelEndPopupView, so its Continue goes through the ad without the question.
 */
namespace Velomir;

public class LevelCompletePopupView : LevelEndPopupView
{
    protected override string TitlesKey => Localization.KeyLevelCompleteTitle;

    /// <summary>The completed levels at which a rating is first asked for, not counting the one just won.</summary>
    protected virtual int FirstRatingCount => Contexts.config.level.RatePopupLevelStart - 1;

    protected override void AddSteps(Sequence sequence) => RevealButton(sequence, ContinueButton, at: 1.5f, pressableAt: 1.5f);

    protected override void Continue(UiButtonBase button)
    {
        var interval = Contexts.config.level.RatePopupLevelInterval;
        if (Contexts.app.isAppRated || !LevelService.CompletedLevels.IsInIntervalSequence(FirstRatingCount, interval))
        {
            LeaveAfterInterstitial("level_complete", LevelService.StartNextLevel);
            return;
        }

        // This branch leaves at once, so a player gets the question or the ad, not both.
        Contexts.game.CreateGamePopup("AppRatingPopup", pooled: false);
        Leave(LevelService.StartNextLevel);
    }
}

public sealed class LevelCompleteCurrencyPopupView : LevelCompletePopupView
{
    public required BonusCurrencyView CurrencyReward { get; init; }

    public required CurrencyUiView CurrencyUiView { get; init; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        CurrencyReward.Setup(contexts);
    }

    /// <summary>
    /// The base method is not called, because it would reveal the same button at 1.5 seconds as
    /// well.
    /// </summary>
    protected override void AddSteps(Sequence sequence)
    {
        CurrencyUiView.Hide(0, 0);
        ConcealBlock(CurrencyReward);
        // The block fades in from 1 to 1.25 seconds, so it is fully visible when its own animation
        // starts at 1.4.
        sequence.Insert(1, RevealBlock(CurrencyReward)).InsertCallback(1.4f, CurrencyReward.ShowAnimation);
        RevealButton(sequence, ContinueButton, at: 1.6f, pressableAt: 1.6f);
    }
}

public sealed class AllLevelsCompletePopupView : LevelEndPopupView
{
    /// <summary>It is never set up, and so pays nothing.</summary>
    public required BonusCurrencyView CurrencyReward { get; init; }

    protected override string? TitlesKey => null;

    protected override void AddSteps(Sequence sequence)
    {
        ConcealBlock(CurrencyReward);
        sequence.Insert(1, RevealBlock(CurrencyReward));
        // The reveal takes StepSeconds, and 1.6 + 0.5 = 2.1, so Continue takes presses only once
        // it is fully shown.
        RevealButton(sequence, ContinueButton, at: 1.6f, pressableAt: 2.1f);
    }

    protected override void Continue(UiButtonBase button) =>
        LeaveAfterInterstitial("level_all_complete", LevelService.StartNextLevel);
}
