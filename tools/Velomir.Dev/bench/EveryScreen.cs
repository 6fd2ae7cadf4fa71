/*
 * Taps through the game's screens in a fixed order, where each tap needs the screen that the taps
 * before it left, and a button that never takes presses ends the visit with an exception.
 */
namespace Velomir.Dev;

/// <summary>One sitting, in which a player opens every screen of the game.</summary>
internal static class EveryScreen
{
    public static void Visit(GameDriver game)
    {
        game.StartLevel(49);
        Look(game, "ClaimButton");
        Look(game, "PauseButton", "SettingsButton", "BackButton");
        Look(game, "SkinButton", "Tab1", "Tab2", "Tab3", "BackButton", "PlayButton");
        Open(game, "ChallengesButton");
        Open(game, "EventButton");
        Open(game, "PermitButton");
        Look(game, "IdleOpenButton", "IdleBuyButton", "IdleCloseButton");

        game.Solve();
        Look(game, "Chest1", "ContinueButton", "BonusButton", "FinishAdButton", "ContinueButton");
        // Failure is set directly on the game state, so no losing play has to be driven.
        game.Contexts.game.isLevelFailed = true;
        Look(game, "ContinueButton");
        game.Solve();
        game.Until("ContinueButton");
    }

    private static void Open(GameDriver game, params string[] buttons)
    {
        Look(game, buttons);
        game.ReturnToLevel();
    }

    private static void Look(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Tap(button);
            // 90 frames at the fixed step, in which the caller's FrameEnded can draw what the tap
            // opened.
            game.Wait(1.5f);
        }
    }
}
