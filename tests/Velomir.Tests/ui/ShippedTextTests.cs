/*
 * Holds each text table in the assets folder against the base table, one test case per file. Read
 * parses a table, and MarkupOf reduces a text to its placeholders and tags for comparison.
 */
using System.Text.RegularExpressions;

namespace Velomir.Tests;

public sealed partial class ShippedTextTests
{
    private static readonly string Folder = Path.Combine(new GameOptions().AssetsFolder, "text");

    /// <summary>
    /// The base table is itself a case, which is why its name is added to the available languages
    /// below.
    /// </summary>
    public static TheoryData<string> Tables =>
        [.. Directory.GetFiles(Folder).Select(file => Path.GetFileNameWithoutExtension(file))];

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_table_has_the_keys_and_placeholders_of_the_base_table_in_characters_that_the_font_has(string name)
    {
        var (english, table) = (Read("base"), Read(name));

        Assert.Contains(name, LanguageUtil.GetAvailableLanguages().Append("base"));
        Assert.Empty(english.Keys.Except(table.Keys));
        Assert.Empty(table.Keys.Except(english.Keys));
        Assert.DoesNotContain(table.Keys, key => table[key].Length == 0 || MarkupOf(table[key]) != MarkupOf(english[key]));
        // Both texts are split at commas, so a translation must offer as many pieces as the base
        // text.
        Assert.All(
            [Localization.KeyLevelCompleteTitle, Localization.KeyLevelFailTitle],
            key => Assert.Equal(english[key].Split(',').Length, table[key].Split(',').Length));
        Assert.DoesNotContain(table.Keys.SelectMany(key => table[key]).Distinct(), letter => letter != '\n' && !Font.Has(letter));
    }

    private static TextTable Read(string name) => new(File.ReadAllText(Path.Combine(Folder, name + ".txt")));

    /// <summary>
    /// Sorted, so that a translation may reorder its markup: "${goal}: ${current}" and "${current}
    /// of ${goal}" give the same string. A missing or repeated placeholder still shows.
    /// </summary>
    private static string MarkupOf(string text) => string.Concat(Markup().Matches(text).Select(match => match.Value).Order());

    [GeneratedRegex(@"\$\{.+?\}|<.+?>")]
    private static partial Regex Markup();
}
