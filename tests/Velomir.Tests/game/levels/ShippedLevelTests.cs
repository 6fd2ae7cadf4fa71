namespace Velomir.Tests;

public sealed class ShippedLevelTests
{
    [Fact]
    public void A_player_who_follows_the_hint_and_minds_the_walkers_wins_every_level_by_drags()
    {
        using var game = TestGame.Start();
        var config = game.Contexts.config.velomir;

        foreach (var (index, image) in config.LevelTextures.Index())
        {
            game.Until(() => LevelService.CurrentLevel == index, $"level {image.Name} starts");
            var board = image.Read(new LevelColors(config)).ToBoard();
            while (HintSearch.Find(board) is { } move)
            {
                Play(game, move, board.GetTravel(move.Car, move.Direction));
                board = board.After(move);
            }

            game.Until(() => game.Contexts.game.isLevelComplete, $"level {image.Name} is won");
            LevelService.StartNextLevel();
        }
    }

    private static void Play(TestGame game, BoardMove move, Travel travel)
    {
        var car = game.Car(move.Car.Id);
        var lane = Enumerable.Range(1, travel.Distance + 1)
            .SelectMany(steps => move.Car.Cells.Shifted(move.Direction * steps))
            .ToHashSet();
        var walkers = game.Contexts.game.GetGroup(GameMatcher.Obstacle);

        game.Grip(car);
        game.Until(() => walkers.All(walker => !lane.Overlaps(NextCells(walker))), "the lane is clear of walkers");
        game.Swipe(car, move.Direction);
        game.Until(() => car.hasMove || !travel.IsFree, "the car drives");
    }

    /// <summary>A walker may take one more step during the drag.</summary>
    private static Vector2Int[] NextCells(GameEntity walker)
    {
        var path = walker.obstaclePath.Value;
        var place = Array.IndexOf(path, walker.hitBox.Value.Single());
        return path[Math.Max(place - 1, 0)..Math.Min(place + 2, path.Length)];
    }
}
