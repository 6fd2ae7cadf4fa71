/*
 * Opens the islands of the idle game and tells, from the running game's entities, where its camera
 * looks, which area is selected and where an entity appears on screen.
 */
namespace Velomir.Tests;

public sealed partial class TestGame
{
    public Camera IdleCamera => Contexts.game.idleWorldCamera.Value;

    /// <summary>The x of the point on its line that the free camera looks at.</summary>
    public float IdleCameraX =>
        (IdleCamera.Transform.Position + IdleCamera.Transform.Forward * Contexts.config.idle.CameraOffset.X).X;

    /// <summary>
    /// Null while no area is selected, since the pattern asks for the component before its two
    /// indices are read.
    /// </summary>
    public (int Island, int Area)? SelectedArea => Contexts.game is { hasIdleAreaSelected: true } game
        ? (game.idleAreaSelected.IslandIndex, game.idleAreaSelected.AreaIndex)
        : null;

    public static TestGame StartOnIslands(int coins = 0, int completed = 5)
    {
        var game = StartIdle(coins, completed);
        game.OpenIdleWorld();
        game.Wait(0.5f);
        return game;
    }

    public Vector2 OnScreen(GameEntity placed) => IdleCamera.WorldToScreenPoint(placed.position3.Value);
}
