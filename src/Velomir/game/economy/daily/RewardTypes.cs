namespace Velomir;

public interface IRewardType
{
    /// <summary>Called once, when the day is given.</summary>
    void Reward();
}

public abstract class BaseRewardType : IRewardType
{
    /// <summary>Empty for all but coin rewards.</summary>
    public required string Label;

    /// <summary>The day's button.</summary>
    public required Template Template;

    public abstract void Reward();
}

public sealed class CoinReward : BaseRewardType
{
    public int Amount;

    /// <summary>The day's button pays, so that the coins fly from it.</summary>
    public override void Reward()
    {
    }
}

/// <summary>The next car that would cost coins, shown off on the skin screen.</summary>
public sealed class SkinReward : BaseRewardType
{
    private const float SelectDelay = 0.3f;

    /// <summary>The coins that are paid once there is no such car left.</summary>
    public int FallbackAmount;

    public override void Reward()
    {
        var contexts = Contexts.sharedInstance;
        var game = contexts.game;
        if (SkinService.GetLockedSkins(SkinType.Car, SkinUnlockType.Money) is not [var skin, ..])
        {
            game.CollectCurrency(FallbackAmount);
            return;
        }

        var entity = game.EntityOf(skin);
        entity.isSkinUnlocked = true;
        game.CreateGameScreen("SkinScreen", pooled: true);
        Tween.DelayedCall(contexts.config.theme.ScreenAnimationDuration + SelectDelay, Select).InRealTime();

        // A game switch may come first.
        void Select()
        {
            if (entity.IsAlive)
                game.SelectSkin(skin);
        }
    }
}
