/*
 * Checks how the idle camera answers drags, flings and taps on areas. Gestures are given in screen
 * points, while the results are read as camera positions in the world. The waits between them let
 * a glide, a spring-back or a flight to a close-up come to its end before a position is compared.
 */
namespace Velomir.Tests;

public sealed class IdleCameraTests
{
    /// <summary>
    /// A screen point with no area under it, so a gesture that starts here reaches the sea.
    /// </summary>
    private static readonly Vector2 OpenSea = new(900, 1650);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_on_an_area_or_on_the_sea_slides_the_camera_along_x_and_it_glides_to_rest(bool onArea)
    {
        using var game = TestGame.StartOnIslands();
        var (start, from) = (game.IdleCamera.Transform.Position, onArea ? game.OnScreen(game.Area(0, 0)) : OpenSea);

        // The slant of 60 is deliberate: only the sideways part may move the camera.
        game.Drag(from, from - new Vector2(200, 60));
        var released = game.IdleCameraX;
        game.Wait(4);
        var rested = game.IdleCamera.Transform.Position;
        game.Wait(1);

        Assert.True(game.IdleCameraX > released + 3, "It did not glide on.");
        Assert.Equal(rested.X, game.IdleCamera.Transform.Position.X, tolerance: 0.01);
        // Puts the rested X into the starting position, so that any difference left is movement in
        // Y or Z.
        Assert.True(Vector3.Distance(start with { X = rested.X }, rested) < 0.01f, "It left its line.");
        Assert.Null(game.SelectedArea);
    }

    [Fact]
    public void A_drag_that_began_during_the_flight_to_a_close_up_does_not_snatch_the_camera_back()
    {
        using var game = TestGame.StartOnIslands();
        var world = game.Get<IdleWorldView>("Idle World");
        game.Buy(game.Decoration(0, 0));
        // Calls the view directly, because this drag has to begin in the flight and go on after
        // it, which one whole Drag cannot do.
        world.StartDrag(OpenSea);
        game.Wait(1.1f);
        var closeUp = game.IdleCamera.Transform.Position;

        world.UpdateDrag(OpenSea - new Vector2(50, 0));

        Assert.Equal(closeUp, game.IdleCamera.Transform.Position);
    }

    [Fact]
    public void Past_the_last_open_island_the_camera_gives_a_little_and_springs_back()
    {
        using var game = TestGame.StartOnIslands();
        var end = game.Contexts.game.idleIslandCameraLine.MaxX;
        var farthest = 0f;

        for (var fling = 0; fling < 8; fling++)
        {
            game.Drag(OpenSea, OpenSea with { X = 60 });
            // Read as each drag ends, before the spring has pulled the camera back.
            farthest = Math.Max(farthest, game.IdleCameraX);
        }

        game.Wait(6);

        // The overshoot must be noticeable, at least 1, but held to about 15. At rest the camera
        // may stand slightly short of the end but hardly beyond it.
        Assert.InRange(farthest, end + 1, end + 15.01f);
        Assert.InRange(game.IdleCameraX, end - 3, end + 0.05f);
    }

    [Theory]
    [InlineData("area")]
    [InlineData("sea")]
    [InlineData("drag")]
    public void A_tapped_area_is_looked_at_closely_until_the_player_lets_it_go(string how)
    {
        using var game = TestGame.StartOnIslands();
        var height = game.IdleCamera.Transform.Position.Y;

        game.Tap(game.OnScreen(game.Area(0, 0)));
        game.Wait(1.2f);
        Assert.Equal((0, 0), game.SelectedArea);
        // The zoom is a share of the height: at 0.25, a height of 20 would become 15.
        Assert.Equal(height * (1 - game.Contexts.config.idle.BuildingZoomOnFocus), game.IdleCamera.Transform.Position.Y, 0.01);
        Assert.Equal(Screen.Width / 2f, game.OnScreen(game.Area(0, 0)).X, tolerance: 2);

        if (how == "drag")
            game.Drag(OpenSea, OpenSea - new Vector2(100, 0));
        else
            game.Tap(how == "area" ? game.OnScreen(game.Area(0, 0)) : new Vector2(100, 1700));
        // Long enough for the flight back, so the full height can be compared.
        game.Wait(1.2f);

        Assert.Null(game.SelectedArea);
        Assert.Equal(height, game.IdleCamera.Transform.Position.Y, tolerance: 0.01);
    }
}
