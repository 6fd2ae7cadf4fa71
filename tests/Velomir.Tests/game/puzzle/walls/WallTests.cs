/*
 * Plays one small walled lot and reads its wall elements from the scene: their type, the way they
 * stand, and how they tip when a car arrives. ElementAt finds an element by its cell, where y
 * counts up from the lot's last text line, so x 6, y 1 is the inner corner block.
 */
namespace Velomir.Tests;

public sealed class WallTests
{
    private const string Lot = """
        ########
        #......#
        #.aaa..#
        #.aaa..#
        #.....##
        ########
        """;

    [Theory]
    [InlineData(0, 2, ObstacleType.Wall, 0, 1)]
    [InlineData(3, 5, ObstacleType.Wall, 1, 0)]
    [InlineData(6, 1, ObstacleType.Random, 1, 0)]
    public void EveryElementStandsUprightAndAlongItsSide(int x, int y, ObstacleType type, int alongX, int alongY)
    {
        using var game = TestGame.Start(Lot);
        var element = ElementAt(game, x, y);
        var look = Assert.Single(element.VisualParent.SceneObject.Children).Transform;

        Assert.Equal(type, element.ObstacleType);
        // The board lies in the xy plane and up is towards -z, so an upright element has an up of
        // -1 in z.
        Assert.Equal(-1, look.Up.Z, 0.001f);
        Assert.Equal(1, Vector3.Dot(look.Right, new Vector3(alongX, alongY, 0)), 0.001f);
    }

    [Fact]
    public void TheCellsThatACarRunsIntoTipAwayFromItWhenItArrives()
    {
        using var game = TestGame.Create().WithLevels(Lot).Configure("Velomir Config", "CarSpeed", 4).Run();
        var (hit, spared) = (ElementAt(game, 7, 2).Transform, ElementAt(game, 7, 4).Transform);

        // The car's nose is at x 4 and the wall at x 7, so two free cells keep it on its way for
        // longer than 0.4 s.
        game.Request(0, Vector2Int.Right);
        game.Wait(0.4f);
        Assert.Equal(Quaternion.Identity, hit.Rotation);
        Assert.DoesNotContain("Car Bump", game.SoundsPlayed);

        game.Until(() => hit.Rotation != Quaternion.Identity, "the wall tips");
        game.Frames();
        Assert.True(hit.Forward.X < 0, "Its top, towards -z, leans to +x.");
        Assert.Equal(Quaternion.Identity, spared.Rotation);
        Assert.Contains("Car Bump", game.SoundsPlayed);

        // Driven again at a wall it already touches, the car must still leave the element upright
        // in the end.
        game.Request(0, Vector2Int.Right);
        game.Wait(1);
        Assert.Equal(Quaternion.Identity, hit.Rotation);
    }

    /// <summary>
    /// Single throws when no element, or more than one, stands at exactly that cell.
    /// </summary>
    private static WallElementView ElementAt(TestGame game, int x, int y) => game.Until("WallView")
        .GetComponentsInChildren<WallElementView>()
        .Single(element => element.Transform.Position == new Vector3(x, y, 0));
}
