/*
 * Draws small lots as PNG files in a temporary folder and checks the problems that LevelCheck and
 * LotRules report for them. Write turns rows of text into a picture and returns its path, and
 * Check judges the given files without the demands made on a whole set. The name before the slash
 * is the subfolder, which decides the kind of level.
 */
namespace Velomir.Tests;

public sealed class LevelCheckTests : IDisposable
{
    /// <summary>
    /// Rows are parted by spaces here, and Write turns these into line breaks, so a lot must not
    /// contain a space of its own.
    /// </summary>
    private const string Easy = "####### #aaa... #aaa... #.....# #######";
    private const string Hooked =
        "######### #.##....# #.##.#### #.##.#### #.......# ####.aa.# ####.aa.# #....aa.# #####..##";

    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees the pictures of another.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    /// <summary>
    /// Each lot breaks just one rule, since the test demands a single problem. For example, the
    /// fourth is 9 cells wide and 4 high, 2.25 times as wide as high. The last two use a lot that
    /// is good as a normal level and fail by their kind or their name.
    /// </summary>
    [Theory]
    [InlineData("normal/1", "####### #aaa... #aa.... #.....# #######", "not a solid block")]
    [InlineData("normal/1", "####### aaa.... aaa.... #.....# #######", "stands on the outer ring")]
    [InlineData("normal/1", "####### #aaa... #aaa... #.....# ######.", "not framed")]
    [InlineData("normal/1", "######### #aaa..... #aaa..... #########", "times as wide")]
    [InlineData("normal/1", "####### #aaa... #aaa..# #.....# #######", "no way to empty")]
    [InlineData("normal/1", "####### #aaa.1. #aaa.1. #....1# #######", "never leaves the lane")]
    [InlineData("normal/1", "####### #aaa... #aaa... #.111.# #######", "crosses no lane")]
    [InlineData("normal/1", "####### #aaa... #aaa.1. #11..1# #######", "one open line")]
    [InlineData("normal/1", "####### #aaa... #aaa.1. #...11# #....1# #######", "one open line")]
    [InlineData("normal/1", Hooked, "form a hooked cross")]
    [InlineData("challenge/1", Easy, "must need a slide")]
    [InlineData("event/first", Easy, "needs a digit")]
    public void A_bad_level_is_named_with_its_fault(string name, string level, string fault)
    {
        var file = Write(name, level);

        var problem = Assert.Single(Check(file).Problems);

        Assert.StartsWith(file, problem);
        Assert.Contains(fault, problem);
    }

    [Fact]
    public void A_level_that_the_hint_cannot_finish_is_good_only_as_a_challenge()
    {
        // The lot is searched for among the shipped challenges, so at least one of them must be
        // beyond the hint, or First throws.
        var lot = LevelImage.InFolder(new AssetFolder(new GameOptions().AssetsFolder), "challenge")
            .Select(image => LevelPlan.Of(image.Read(SolverTests.Colors)))
            .First(lot => HintMirror.Follow(lot) is null);

        Assert.Null(LotRules.Judge(lot, LevelKind.Challenge).Problem);
        Assert.Contains("the hint runs out", LotRules.Judge(lot, LevelKind.Normal).Problem);
    }

    [Fact]
    public void A_mirror_image_is_no_new_level()
    {
        // The second lot is the first after a half turn, with its rows and its columns both
        // reversed.
        var check = Check(Write("normal/1", Easy), Write("event/2", "####### #.....# ...aaa# ...aaa# #######"));

        Assert.Equal("normal/1 and event/2 are alike.", Assert.Single(check.Problems));
    }

    [Fact]
    public void A_set_that_falls_short_fails_though_each_level_is_good()
    {
        Write("normal/1", Easy);

        // Only OfSet counts the levels of a kind. Other shortages may be listed too, so the test
        // looks for one line among them.
        var check = LevelCheck.OfSet(_folder.Path, SolverTests.Colors);

        Assert.Contains("Normal levels: 1, but must be 300 or more.", check.Problems);
    }

    public void Dispose() => _folder.Dispose();

    private static LevelCheck Check(params string[] files) => new(files, SolverTests.Colors, isWholeSet: false);

    private string Write(string name, string rows)
    {
        var file = _folder.PathOf(name + ".png");
        Screenshots.Save(LevelText.ToPicture(rows.Replace(' ', '\n')), file);
        return file;
    }
}
