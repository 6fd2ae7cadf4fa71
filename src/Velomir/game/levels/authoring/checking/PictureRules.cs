namespace Velomir;

/// <summary>What a level image must be, taken by itself, whether it is a file of the set or a tile of the builder.</summary>
public static class PictureRules
{
    /// <returns>The lot that the picture shows, once it can be read as one, and the verdict on it.</returns>
    public static (LevelPlan? Lot, Verdict Verdict) Judge(Texture picture, LevelColors colors, LevelKind kind)
    {
        var layout = LevelDecoder.Decode(picture, colors);
        if ((layout.FindProblem() ?? FindDrawingProblem(picture, layout, colors)) is { } problem)
            return (null, new Verdict(null, problem));

        var lot = LevelPlan.Of(layout);
        return (lot, LotRules.Judge(lot, kind));
    }

    private static string? FindDrawingProblem(Texture picture, LevelLayout layout, LevelColors colors)
    {
        foreach (var car in layout.Cars)
        {
            var block = ParkedCar.Of(car.HitBox.GetBounds());
            if (car.HitBox.Count != block.Area)
                return $"{LotRules.Name(block)} is not a solid block";
        }

        // The decoder follows a path from one end, and drops whatever it does not reach.
        var drawn = Enumerable.Range(0, picture.Width * picture.Height)
            .Count(index => !LevelColors.AreEqual(picture[index % picture.Width, index / picture.Width], colors.Background));
        var decoded = layout.Walls.Count
            + layout.Cars.Sum(car => car.HitBox.Count)
            + layout.Obstacles.Sum(walker => walker.Path.Length);
        return drawn == decoded ? null : "a walker's path is not one open line";
    }
}
