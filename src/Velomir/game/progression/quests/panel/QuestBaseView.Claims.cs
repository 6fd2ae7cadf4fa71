/*
 * Ends the quest on the card in one of three ways. A full bar calls CompleteQuest, while the two
 * buttons show a video and then call SkipQuest or GetQuest. The first two pay through ClaimBonus,
 * and the last two ask QuestSkipSystem for another quest. All three finish in ReturnAfter, which
 * hides the card and redraws it from the entity.
 */
namespace Velomir;

public sealed partial class QuestBaseView
{
    private const int TokenParticles = 25;
    private const float PauseAfterClaim = 0.75f;
    private const float PauseAfterGet = 0.5f;

    /// <summary>Where the reward's flight starts.</summary>
    public required RectTransform CoinSource { get; init; }

    public required UiButton SkipButton { get; init; }

    public required UiButton GetButton { get; init; }

    public void CompleteQuest()
    {
        if (!LinkedEntity.isQuestCompleted)
        {
            TrackingService.Instance.TrackQuestComplete(Data.CategoryIndex, Data.GoalIndex, Data.Type.ToString());
            ClaimBonus(Data.Reward, QuestService.GetCooldownSeconds(Contexts, Data.CategoryIndex), CoinSource);
        }

        ReturnAfter(PauseAfterClaim);
    }

    /// <summary>Pays the quest, unless its bar has done so while the video came up, and asks for the next.</summary>
    public void SkipQuest()
    {
        if (!LinkedEntity.isQuestCompleted)
        {
            TrackingService.Instance.TrackQuestSkip(Data.CategoryIndex, Data.GoalIndex, Data.Type.ToString());
            ClaimBonus(Data.Reward, 0, CoinSource);
        }

        LinkedEntity.isQuestSkipped = true;
        ReturnAfter(PauseAfterClaim);
    }

    /// <summary>
    /// Ends the wait for a quest that has already been paid, so nothing is paid here.
    /// </summary>
    public void GetQuest()
    {
        LinkedEntity.isQuestSkipped = true;
        ReturnAfter(PauseAfterGet);
    }

    /// <param name="seconds">Of the cool-down.</param>
    public void ClaimBonus(int amount, float seconds, RectTransform source)
    {
        var game = Contexts.game;
        // Marking leaves the quest data in place, so the reward can still be read below.
        LinkedEntity.MarkQuestCompleted(seconds);
        if (!Data.IsToken)
        {
            game.CollectCurrencyAt(source.WorldRect.Center, amount);
            return;
        }

        game.Deposit(CurrencyType.Token, amount);
        // The 25 particles are for show; the deposit above has already added the amount, whatever
        // its size.
        game.CreateEntity().AddStartFlyingParticles(FlyingParticleType.Token, source.WorldRect.Center, TokenParticles);
    }

    /// <summary>
    /// Runs on each redraw. Without the removal the listeners would pile up, and one tap would ask
    /// for several videos. It also drops listeners that other code has added.
    /// </summary>
    private void ListenToButtons()
    {
        SkipButton.RemoveAllClickListeners();
        SkipButton.AddClickListener(Skip);
        GetButton.RemoveAllClickListeners();
        GetButton.AddClickListener(Get);
    }

    private void Skip(UiButtonBase button) => button.ShowRewardedVideo("skip_quest", SkipQuest);

    private void Get(UiButtonBase button) => button.ShowRewardedVideo("get_quest", GetQuest);

    /// <summary>
    /// Hide comes first because it stops the running animation; the delayed redraw then takes its
    /// place. The pause gives the systems time to put the next quest on the entity.
    /// </summary>
    private void ReturnAfter(float seconds)
    {
        Hide();
        Play(Tween.DelayedCall(seconds, UpdateProgress));
    }
}
