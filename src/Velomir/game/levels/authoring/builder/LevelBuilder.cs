/*
 * Runs a loop of dealing, judging and keeping. BuildNewLevel makes a random grid from the current
 * settings, and DrawGrid turns it into the one texture that is shown, judged and copied. Skip and
 * a changed setting deal again and drop the lot on screen, while Keep deals again only once the
 * tile is written. Kept tiles stay in memory until SaveToFile hands the atlas to its store.
 */
namespace Velomir;

/// <summary>The authoring screen: it deals random lots, and copies those that are kept into the atlas.</summary>
public sealed class LevelBuilder(IBuilderConfig config) : Behaviour
{
    /// <summary>
    /// The tiles of a saved atlas are found by this side, so another value would cut an existing
    /// atlas in the wrong places.
    /// </summary>
    public const int Side = 32;

    private static readonly Vector2Int LevelSize = new(Side, Side);

    private LevelTextureBuilder _textureBuilder = null!;
    private LevelColors _colors = null!;
    private LevelBuilderModel _levelBuilder = null!;
    private Texture _currentTexture = null!;

    public required RawImage LevelImage { get; init; }

    public required LotPlan Plan { get; init; }

    public required UiLabel LevelLabel { get; init; }

    public required UiLabel StatusLabel { get; init; }

    public required UiButton KeepButton { get; init; }

    public required UiButton SkipButton { get; init; }

    public required UiButton SaveToFileButton { get; init; }

    public required BuilderSettings Settings { get; init; }

    private static Localization Texts => Contexts.sharedInstance.app.localization.value;

    // Not at wake, since the sliders below this object have to be awake first.
    protected override void OnStart()
    {
        _textureBuilder = new LevelTextureBuilder(config.AtlasSize, LevelSize);
        _colors = new LevelColors(Assets.Require<ScriptableVelomirConfig>(cache: false, "Velomir Config"));
        _levelBuilder = new LevelBuilderModel([.. config.Shapes.Select(size => new LevelShape(size.X, size.Y))]);
        SkipButton.AddClickListener(_ => Skip());
        KeepButton.AddClickListener(_ => Keep());
        SaveToFileButton.AddClickListener(_ => SaveToFile());
        Settings.Bind(config.Shapes.Length, Texts);
        BuildNewLevel();
        // Subscribed after the first deal, so that a change raised inside Bind does not deal a lot
        // of its own.
        Settings.Changed += BuildNewLevel;
    }

    private void Skip() => BuildNewLevel();

    // A tile is held to the rules of the level check, so that what is kept can ship. A full atlas is said first.
    private void Keep()
    {
        if (_textureBuilder.HasRoom && FindProblem() is { } problem)
            StatusLabel.Text = Texts.BuilderRefused(problem);
        else if (SaveCurrent())
            BuildNewLevel();
        else
            StatusLabel.Text = Texts.BuilderFull;
    }

    private void SaveToFile() => StatusLabel.Text = _textureBuilder.SaveToFile()
        ? Texts.BuilderSaved(_textureBuilder.FileName)
        : Texts.BuilderNotSaved(_textureBuilder.FileName);

    private bool SaveCurrent() => _textureBuilder.WriteTexture(_currentTexture);

    /// <summary>
    /// Reads the texture and not the grid, so the pixels that are judged are those that get stored.
    /// As a normal level, the lot must also empty by following the hint.
    /// </summary>
    private string? FindProblem() => PictureRules.Judge(_currentTexture, _colors, LevelKind.Normal).Verdict.Problem;

    private void BuildNewLevel()
    {
        DrawGrid(_levelBuilder.BuildLevel(
            LevelSize,
            Settings.Padding,
            Settings.MinCount,
            Settings.MaxCount,
            Settings.ShapeVariety,
            Settings.ChanceToRotate,
            Settings.ChanceToShift));
        LevelLabel.Text = Texts.BuilderLevel((_textureBuilder.LevelNumber + 1).ToText());
        // Has to follow DrawGrid, because CarCount belongs to the grid last given to the plan.
        StatusLabel.Text =
            Texts.BuilderStatus(Plan.CarCount.ToText(), _textureBuilder.LevelNumber.ToText(), _textureBuilder.TileCount.ToText());
    }

    private void DrawGrid(int[,] grid)
    {
        // With four cars the shades lie at 0.25, 0.5, 0.75 and 1 of the way, so the last one gets
        // ColorEnd. Without cars this is 0 or less, but then no cell reaches the division.
        var lastCar = grid.Cast<int>().Max();
        LevelImage.Texture = _currentTexture = Texture.FromCells(grid.GridSize, cell => grid.Cell(cell) switch
        {
            GeneratorGrid.Wall => Color.White,
            >= 1 and var car => Color.Lerp(config.ColorStart, config.ColorEnd, (float)car / lastCar),
            _ => Color.Black,
        });
        Plan.Show(grid);
    }
}
