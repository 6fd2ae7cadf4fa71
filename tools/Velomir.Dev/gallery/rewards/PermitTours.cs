/*
 * Walks through the parking permit screen with the tutorial marked complete in the save. One tour
 * claims rewards and adds tokens between visits, the other jumps to chosen levels and ends at the
 * last prize. Tokens and levels are changed only while the screen is closed, and the next opening
 * shows the result.
 */
namespace Velomir.Dev;

public static class PermitTours
{
    [Tour]
    public static void Permit(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start(saved => saved.SetInt("Tutorial.Complete", 1));
        gallery.Shot("permit-button");
        game.Tap("PermitButton");
        gallery.Shot("permit-first");
        game.Tap("FreeReward1");
        gallery.Shot("permit-claiming", after: 0.3f);
        game.Wait(2);
        game.Tap("FreeReward1");
        game.Tap("PremiumReward3");
        gallery.Shot("permit-tooltips", after: 0.5f);

        // The amounts add up: 47 here and 20 later make 67 on top of what the game held. The last
        // call passes 0 and only reopens the screen.
        Reopen(game, tokens: 47);
        gallery.Shot("permit-level-up", after: 0.9f);
        game.Wait(4);
        Reopen(game, tokens: 20);
        gallery.Shot("permit-skin-ready", after: 6);
        game.Tap("FreeReward5");
        game.Tap("PremiumReward4");
        Reopen(game, tokens: 0);
        gallery.Shot("permit-skin-claimed", after: 3);
    }

    [Tour]
    public static void PermitPrizes(Gallery gallery)
    {
        var game = gallery.Game;
        gallery.Start(saved => saved.SetInt("Tutorial.Complete", 1));
        foreach (var level in (int[])[10, 20, 30])
        {
            // The stored level is one lower than the number in the picture's name, so 10 is set as
            // 9.
            game.Contexts.game.ReplaceTokenLevel(level - 1);
            game.Tap("PermitButton");
            gallery.Shot("permit-level-" + level.ToText());
            // After level 30 the screen stays open, because the steps below scroll it and tap its
            // last reward.
            if (level < 30)
                game.Tap("BackButton");
        }

        game.Until(ParkingPermitMainScreenView.AssetName).RequireComponent<ParkingPermitMainScreenView>().ScrollPosition = 1;
        gallery.Shot("permit-finish");
        game.Tap("PremiumReward30");
        gallery.Shot("permit-claim-popup", after: 1.5f);
    }

    private static void Reopen(GameDriver game, int tokens)
    {
        game.Tap("BackButton");
        game.Contexts.game.ReplaceToken(game.Contexts.game.token.Value + tokens);
        game.Tap("PermitButton");
    }
}
