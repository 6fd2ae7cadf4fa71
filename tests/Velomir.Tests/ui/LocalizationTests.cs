/*
 * Checks how a text table is parsed, how a language is laid over the base table, and how a running
 * game follows a change of language. The first tests build TextTable or Localization straight from
 * strings. The later ones run a game, switch it with ReplaceLanguage and read the texts back from
 * its labels.
 */
namespace Velomir.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Trailing spaces go before \n is decoded, or the line break would be trimmed too. A backslash
    /// at the end of a line joins the next one, skipping a comment between them. The last of two
    /// equal keys wins, and case matters. Placeholders are filled once: ${b} becomes the raw text
    /// ${c}, which stays, as does the unknown ${d}. A continuation with nothing after it loses its
    /// entry, so the lookup gives the key itself.
    /// </summary>
    [Theory]
    [InlineData("a = b = c", "b = c")]
    [InlineData("a = one\\n  ", "one\n")]
    [InlineData("a = one \\\r\n  # aside\r    two", "one two")]
    [InlineData("a = old\n  a = new\nA = other", "new")]
    [InlineData("a = ${b} ${c} ${d}\nb = ${c}\nc = deep", "${c} deep ${d}")]
    [InlineData("a = lost\\", "a")]
    public void A_table_is_read_line_by_line(string table, string text) => Assert.Equal(text, new Localization(table, null)["a"]);

    /// <summary>
    /// A tab before the # keeps the line from being a comment, and a line of spaces is no blank
    /// line but is reported as empty text.
    /// </summary>
    [Theory]
    [InlineData("no sign", "no sign")]
    [InlineData("\t# tabbed", "\t# tabbed")]
    [InlineData("a = b\n   \n", "")]
    public void A_line_without_an_equals_sign_is_rejected(string table, string line) =>
        Assert.Equal("Invalid key: " + line, Assert.Throws<FormatException>(() => new TextTable(table)).Message);

    [Fact]
    public void A_language_falls_back_on_the_base_table_and_may_reorder_placeholders()
    {
        // The arguments come as current, then goal, yet the translation puts the goal first: "3"
        // and "10" give "10: 3". Quests.Skip keeps its placeholder because Currency.Name stands in
        // the base table and not in the language's own.
        var texts = new Localization(
            "Currency.Name = Coins\nQuests.Get = Get ${Currency.Name}",
            "Quests.Progress = ${goal}: ${current}\nQuests.Skip = ${Currency.Name}");

        Assert.Equal(
            ("10: 3", "Get Coins", "${Currency.Name}"), (texts.QuestsProgress("3", "10"), texts.QuestsGet, texts.QuestsSkip));
    }

    [Fact]
    public void Shown_labels_follow_the_language_and_a_broken_table_changes_nothing()
    {
        using var game = TestGame.Create()
            .WriteAsset("text/Danish.txt", "MainMenu.PlayButton = Spil")
            .WriteAsset("text/Czech.txt", "MainMenu.PlayButton Hrát")
            .Configure("Desktop Config", "Language", "Danish")
            .Run();
        game.Tap("PauseButton");
        var play = game.Get<UiButton>("PlayButton");
        Assert.Equal("Spil", play.Text);

        // Has to be set before the Czech table is read, whose line lacks the equals sign. The
        // label then stays at the Danish text, while Thai brings the base text back.
        game.ExpectsError = entry => entry.Message.Contains("Invalid key", StringComparison.Ordinal);
        Assert.Equal("Spil", TextIn("Czech"));
        Assert.Equal("Play", TextIn("Thai"));

        string TextIn(string language)
        {
            game.Contexts.app.ReplaceLanguage(language);
            game.Frames();
            return play.Text;
        }
    }

    [Fact]
    public void Screens_that_were_seen_in_English_have_none_left_at_their_next_showing_in_Russian()
    {
        using var game = TestGame.Start(saved => saved.SetInt("Tutorial.Complete", 1));
        game.StartLevel(19);
        // Proves that the tour does find Latin letters, without which the empty list below would
        // mean nothing. It also makes the screens exist before the language changes.
        Assert.NotEmpty(LatinTextsOnATour(game));

        game.Contexts.app.ReplaceLanguage("Russian");

        Assert.Empty(LatinTextsOnATour(game));
    }

    private static List<string> LatinTextsOnATour(TestGame game)
    {
        List<string> texts = [];
        Visit("PermitButton");
        Visit("ChallengesButton");
        Visit("EventButton");
        Visit("IdleOpenButton");
        // The skin screen is reached from the menu. Play then closes the menu, so that the tour
        // ends where it began and can be repeated.
        game.Tap("PauseButton");
        Visit("SkinButton");
        game.Tap("PlayButton");
        return texts.FindAll(text => text != AppInfo.ProductName && text.Any(char.IsAsciiLetter));

        void Visit(string button)
        {
            game.Tap(button);
            game.Wait(1.5f);
            var shown = Runtime.Stage.AllObjects.Where(Visibility.IsShown);
            texts.AddRange(shown.SelectMany(node => node.GetComponents<TextLabel>()).Select(label => label.Text));
            game.Press(Key.Escape);
        }
    }
}
