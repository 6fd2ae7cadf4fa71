/*
 * Gives a completed level its tokens, and marks when the balance covers the next level of the
 * pass. The level's amount stands in levelEndToken from completion until the level is no longer
 * complete. The mark follows from a change of the balance. Each filter here asks for a running
 * season, so outside one none of these systems reacts.
 */
namespace Velomir;

/// <summary>Like the coins, a level's tokens depend only on how many levels have been completed.</summary>
public sealed class LevelCompleteTokensSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.AddedOrRemoved();

    protected override bool Filter(GameEntity entity) => contexts.game.isBattlePassAvailable;

    protected override void Execute(List<GameEntity> entities)
    {
        var (game, config) = (contexts.game, PermitService.Config);
        if (game.isLevelComplete)
        {
            var random = new RandomService(LevelService.CompletedLevels);
            game.ReplaceLevelEndToken(random.Int(config.TokenFromLevelCompleteMin, config.TokenFromLevelCompleteMax + 1));
            // Other levels set levelEndToken alone and note nothing as unpaid.
            if (game.IsNormalLevel)
                Balances.NoteUnpaid(CurrencyType.Token, game.levelEndToken.Value);
        }
        else if (game.hasLevelEndToken)
        {
            game.RemoveLevelEndToken();
        }
    }
}

/// <summary>Only sets the mark. Paying for the level clears it.</summary>
public sealed class TokenLevelReadySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game)
{
    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.Token.Added();

    protected override bool Filter(GameEntity entity) => entity.hasToken && contexts.game.isBattlePassAvailable;

    protected override void Execute(List<GameEntity> entities)
    {
        if (PermitService.CanAffordNextLevel)
            contexts.game.isParkingPermitLevelAvailable = true;
    }
}

public sealed partial class TokenLevelUserDataSystem
{
    /// <summary>
    /// Out of season a new level would not pass, which is why ParkingPermitMainScreenView.LevelUp
    /// checks the same flag before it pays.
    /// </summary>
    protected override bool Filter(GameEntity entity) => Contexts.game.isBattlePassAvailable;
}
