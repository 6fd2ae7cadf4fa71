/*
 * Drives the level builder through its sliders and buttons, and reads back the picture on show,
 * the labels and the saved atlas. A deal puts a new texture on show, so the tests tell by
 * reference whether the lot has changed. Kept lots gather in the atlas and reach the disk with the
 * save button. The atlas is set to 64 × 64, room for four tiles of 32 × 32, so that a test can
 * fill it.
 */
namespace Velomir.Tests;

public sealed class LevelBuilderTests : IDisposable
{
    private readonly TestGame _game = TestGame.Create().Configure("Builder Config", "AtlasSize", (int[])[64, 64]);

    private Texture Shown => _game.Get<RawImage>("LevelImage").Texture!;

    private Texture Saved => Texture.FromPng(File.ReadAllBytes(_game.AtlasPath))!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_count_deals_a_new_lot_at_once_that_the_game_can_read_and_a_chance_waits()
    {
        _game.RunBuilder();
        Assert.Equal(3, _game.Get<LotPlan>("Plan").CarCount);
        Assert.Empty(_game.Journal);

        var first = Shown;
        _game.Slide("RotateSlider", 0.9f);
        Assert.Same(first, Shown);

        _game.Slide("MinCountSlider", 0.99f);
        _game.Slide("MaxCountSlider", 0.99f);
        // Picture and plan are taken before the options change, because Run then starts the game
        // in place of the builder, and only for its colours.
        var (image, cars) = (Shown, _game.Get<LotPlan>("Plan").CarCount);
        _game.Options = _game.Options with { Builder = false };
        var layout = LevelDecoder.Decode(image, new LevelColors(_game.Run().Contexts.config.velomir));
        Assert.InRange(cars, 15, 100);
        Assert.Equal(cars, layout.Cars.Length);
        Assert.Empty(layout.Obstacles);
        Assert.NotEmpty(layout.Walls);
    }

    [Fact]
    public void Kept_levels_fill_the_atlas_from_the_top_left_across_runs_until_it_is_full()
    {
        var kept = new List<Texture>();
        for (var run = 0; run < 2; run++)
        {
            // Skipping deals another lot without using up a level number, so the first run is
            // still at level 1 and the second, after two kept levels, at 3.
            _game.RunBuilder().Tap("SkipButton");
            Assert.Equal(run == 0 ? "Level 1" : "Level 3", Text("LevelLabel"));
            for (var level = 0; level < 2; level++)
                kept.Add(KeepGoodLot());

            _game.Tap("SaveButton");
        }

        var refused = Shown;
        _game.Tap("KeepButton");
        Assert.Contains("full", Text("StatusLabel"), StringComparison.Ordinal);
        Assert.Same(refused, Shown);

        _game.Tap("SaveButton");
        var atlas = Saved;
        // Cells count from the bottom left, so the upper row of tiles starts at y 32.
        Vector2Int[] corners = [new(0, 32), new(32, 32), new(0, 0), new(32, 0)];
        Assert.Equal(
            kept.Select(level => level.Pixels),
            corners.Select(corner => Texture.FromCells(new(32, 32), cell => atlas[corner.X + cell.X, corner.Y + cell.Y]).Pixels));
    }

    [Fact]
    public void Each_count_takes_the_other_along_as_it_passes_it()
    {
        _game.RunBuilder();

        (string Slider, float Share, string Min, string Max)[] steps =
        [
            ("MinCountSlider", 0.99f, "99", "99"),
            ("MaxCountSlider", 0.5f, "52", "52"),
            ("MinCountSlider", 0.2f, "22", "52"),
            ("MaxCountSlider", 0.01f, "4", "4"),
        ];
        // Each step starts from the values of the one before. The labels fit sliders from 3 to
        // 100: a share of 0.5 is 51.5, shown as 52.
        foreach (var step in steps)
        {
            _game.Slide(step.Slider, step.Share);
            Assert.Equal((step.Min, step.Max), (Text("MinCountSlider/Value"), Text("MaxCountSlider/Value")));
        }
    }

    [Theory]
    [InlineData("MinCountSlider")]
    [InlineData("PaddingSlider", "MinCountSlider")]
    public void Keep_refuses_a_lot_that_the_level_check_rejects_and_says_why(params string[] sliders)
    {
        _game.RunBuilder();
        foreach (var slider in sliders)
            _game.Slide(slider, 0.99f);
        var refused = Shown;

        _game.Tap("KeepButton");
        Assert.Equal("Not kept: the lot is larger than 26 × 18.", Text("StatusLabel"));
        Assert.Same(refused, Shown);

        _game.Tap("SaveButton");
        Assert.Equal("Level 1", Text("LevelLabel"));
        // Nothing was kept, so the saved atlas must be black throughout, which is how empty tiles
        // look.
        Assert.Equal(Texture.FromCells(new(64, 64), _ => Color.Black).Pixels, Saved.Pixels);
        _game.Tap("SkipButton");
        Assert.DoesNotContain("Not kept", Text("StatusLabel"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0.05f, "Level 1")]
    [InlineData(0.15f, "Level 2")]
    public void A_nearly_black_tile_counts_as_empty(float grey, string label)
    {
        // One pixel in the corner of the first tile decides whether that tile is taken: 0.05
        // passes as black, but 0.15 does not, and the next level is then the second.
        var atlas = Texture.FromCells(new(96, 32), cell => cell == new Vector2Int(31, 31) ? new(grey, grey, grey) : Color.Black);
        Directory.CreateDirectory(_game.Options.DataFolder);
        File.WriteAllBytes(_game.AtlasPath, atlas.ToPng());

        _game.RunBuilder();

        Assert.Equal(label, Text("LevelLabel"));
    }

    [Fact]
    public void A_failed_save_says_so_and_a_damaged_atlas_stops_the_builder()
    {
        _game.RunBuilder();
        // A folder under this name makes the save fail. Creating it also creates the data folder,
        // which the damaged atlas below is written to.
        Directory.CreateDirectory(_game.AtlasPath + ".new");
        _game.Tap("SaveButton");
        Assert.Contains("not saved", Text("StatusLabel"), StringComparison.Ordinal);

        File.WriteAllText(_game.AtlasPath, "hours of work");
        Assert.EndsWith("is not a picture.", Assert.Throws<FatalError>(_game.RunBuilder).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void It_needs_one_shape_but_no_more()
    {
        _game.Configure("Builder Config", "Shapes", (int[][])[[2, 3]]).RunBuilder();
        Assert.Equal("1", Text("ShapeVarietySlider/Value"));

        _game.Configure("Builder Config", "Shapes", Array.Empty<int>());
        Assert.Equal("Declare at least one shape", Assert.Throws<FatalError>(_game.RunBuilder).Message);
    }

    private string Text(string label) => _game.Get<TextLabel>(label).Text;

    // Deals until the level check takes a lot, since it refuses many small ones for their shape or size.
    private Texture KeepGoodLot()
    {
        for (var deal = 0; deal < 20; deal++)
        {
            // Taken before the tap, because a lot that is kept gives way to a new one.
            var shown = Shown;
            _game.Tap("KeepButton");
            if (!Text("StatusLabel").StartsWith("Not kept", StringComparison.Ordinal))
                return shown;

            _game.Tap("SkipButton");
        }

        throw new InvalidOperationException("The builder deals no lot that can be kept.");
    }
}
