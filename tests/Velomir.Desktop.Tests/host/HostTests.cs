/*
 * Checks the desktop host's services: the capped log, the journal of calls, the locale and the
 * letterbox. The file tests write into a temporary folder and close the writer before they read
 * the result back. The others compare a computed result with expected values.
 */
namespace Velomir.Desktop.Tests;

public sealed class HostTests
{
    [Fact]
    public void The_log_stays_under_its_cap_and_keeps_the_newest_whole_lines()
    {
        using var folder = new TemporaryFolder();
        using (var log = new LogFile(folder.PathOf("log"), LogLevel.Info))
        {
            // The lines add up to over three million characters, enough to make the log drop old
            // ones.
            for (var line = 1; line <= 3000; line++)
                log.Write(new LogEntry(LogType.Log, LogLevel.Info, new string('x', 999) + line.ToText()));
            log.Write(new LogEntry(LogType.Log, LogLevel.Debug, "too fine"));
        }

        var lines = File.ReadAllLines(folder.PathOf("log"));
        Assert.InRange(new FileInfo(folder.PathOf("log")).Length, LogFile.Cap / 3, LogFile.Cap);
        // The level stands at the start of an entry, so finding it in the first line shows that
        // the cut did not fall within a line. The last line must be 3000, as the Debug entry is
        // below the log's level.
        Assert.Contains(" Info ", lines[0]);
        Assert.EndsWith("x3000", lines[^1]);
    }

    [Fact]
    public void The_journal_appends_a_json_line_for_each_call()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.PathOf("journal"), "earlier\n");

        using (var journal = new Journal(folder.PathOf("journal")))
            journal.Write("ads", "Start", Journal.Masked("key"), BannerPosition.Top, 2.5);

        // The earlier line stays, the masked argument appears only as asterisks, the enum is
        // written by name and the number without quotes.
        Assert.Equal(
            ["earlier", """{"service":"ads","call":"Start","args":["***","Top",2.5]}"""],
            File.ReadAllLines(folder.PathOf("journal")));
    }

    [Theory]
    [InlineData("", SystemLanguage.English, "")]
    [InlineData("de-AT", SystemLanguage.German, "AT")]
    [InlineData("zh-Hant-TW", SystemLanguage.ChineseTraditional, "TW")]
    [InlineData("sw", SystemLanguage.Unknown, "")]
    public void The_systems_culture_gives_the_language_and_the_country(string culture, SystemLanguage language, string country)
    {
        var config =
            new Resources(new AssetFolder(new GameOptions().AssetsFolder)).Require<ScriptableDesktopConfig>("Desktop Config");

        var locale = new LocalLocale(config, CultureInfo.GetCultureInfo(culture));

        Assert.Equal((language, country), (locale.Language, locale.GetCountry()));
    }

    [Theory]
    [InlineData(1000, 960, 230, 0)]
    [InlineData(540, 1200, 0, 120)]
    public void In_a_window_of_another_shape_the_pointer_maps_to_the_picture_between_the_bars(int width, int height, int x, int y)
    {
        // The picture keeps 9:16. A window of 1000 by 960 shows it 540 wide with bars of 230 at
        // the sides; one of 540 by 1200 shows it 960 high with bars of 120.
        var box = Letterbox.Fit(new Vector2Int(width, height));

        Assert.Equal(Vector2.Zero, box.ToScreen(new Vector2(x, y)));
        Assert.Equal(Screen.Size, box.ToScreen(new Vector2(width - x, height - y)));
    }
}
