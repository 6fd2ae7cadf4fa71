/*
 * Marks the game as paused and opens the main menu when its button is clicked, listening just
 * while the behaviour is enabled.
 */
namespace Velomir;

public sealed class PauseButton : Behaviour
{
    public required UiButtonBase Button { get; init; }

    public static void Pause(UiButtonBase button)
    {
        var contexts = Contexts.sharedInstance;
        contexts.gameState.isPause = true;
        // An active game named "Foo" gives "Foo MainMenu"; without one the plain name is used.
        contexts.game.CreateGameScreen(contexts.app.ActiveGameName is { } game ? game + " MainMenu" : "MainMenu", pooled: true);
    }

    protected override void OnEnable() => Button.AddClickListener(Pause);

    protected override void OnDisable() => Button.RemoveClickListener(Pause);
}
