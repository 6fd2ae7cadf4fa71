namespace Velomir;

public sealed class LevelCurrencyFeature : Feature
{
    public LevelCurrencyFeature(Contexts contexts) => Add(new LevelCompleteCurrencySystem(contexts));
}

/// <summary>Draws what a won level pays. The progress is the seed, so playing a level again changes nothing.</summary>
public sealed class LevelCompleteCurrencySystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game), ITearDownSystem
{
    private GameContext Game => contexts.game;

    /// <summary>A player who leaves on a won level has it counted, and so is paid for it too.</summary>
    public void TearDown()
    {
        // The level may have been won after this system's last turn.
        Execute();
        if (TakeUnpaid(CurrencyType.Coin, Game.levelEndCurrencyEntity?.levelEndCurrency.Value) is > 0 and var coins)
        {
            Game.Deposit(CurrencyType.Coin, coins);
            UserData.Write(BalanceKeys.Coins, Game.currency.Value);
            LevelEndPayView.Report(CurrencyType.Coin, coins, Game.currency.Value);
        }

        if (TakeUnpaid(CurrencyType.Token, Game.levelEndTokenEntity?.levelEndToken.Value) is > 0 and var tokens
            && Game.isBattlePassAvailable)
        {
            TokenView.AddTokens(Game, tokens);
            UserData.Write(BalanceKeys.Tokens, Game.token.Value);
        }

        // A game switch runs one more frame, in which a popup may still be set up.
        if (Game.hasLevelEndCurrency)
            Game.RemoveLevelEndCurrency();
        if (Game.hasLevelEndToken)
            Game.RemoveLevelEndToken();
    }

    protected override Trigger<GameEntity> GetTrigger() => GameMatcher.LevelComplete.AddedOrRemoved();

    protected override void Execute(List<GameEntity> entities)
    {
        if (Game.isLevelComplete && contexts.config.hasCurrencyConfig)
        {
            var config = contexts.config.currency;
            var random = new RandomService(LevelService.CompletedLevels);
            Game.ReplaceLevelEndCurrency(
                random.Int(config.CurrencyFromLevelCompleteMin, config.CurrencyFromLevelCompleteMax + 1));
            if (Game.IsNormalLevel)
                Balances.NoteUnpaid(CurrencyType.Coin, Game.levelEndCurrency.Value);
        }
        else if (Game.hasLevelEndCurrency)
        {
            Game.RemoveLevelEndCurrency();
        }
    }

    // Once a popup is set up, its blocks know best: they hold the amount after the next level has begun, and know of a claim.
    private int TakeUnpaid(CurrencyType type, int? drawn)
    {
        Balances.ForgetUnpaid(type);
        var blocks = Runtime.Stage.AllObjects
            .Select(node => node.GetComponent<LevelEndPayView>())
            .Where(block => block is { IsOpen: true } && block.Type == type)
            .ToArray();
        if (blocks.Length > 0)
            return blocks.Sum(block => block!.TakeUnpaid() ?? 0);

        return Game.isLevelComplete && Game.IsNormalLevel ? drawn ?? 0 : 0;
    }
}
