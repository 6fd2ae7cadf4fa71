using System.Text.RegularExpressions;

namespace Ostrum.Ecs.Generator;

/// <summary>
/// Gives <c>Localization</c> a member for every key of the base text table: a property for a plain text, and for one with
/// placeholders a method that takes them in the order in which that text first uses them.
/// </summary>
[Generator]
public sealed class TextKeyGenerator : IIncrementalGenerator
{
    private static readonly Regex Entry = new(@"^ *([A-Za-z][\w.]*) *=((?:.*\\\r?\n)*.*)", RegexOptions.Multiline);
    private static readonly Regex Placeholder = new(@"\$\{(\w+)\}");

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var tables = context.AdditionalTextsProvider
            .Where(static file => Path.GetFileName(file.Path) == "base.txt")
            .Select(static (file, token) => file.GetText(token)?.ToString() ?? "");
        var namespaces = context.CompilationProvider.Select(static (compilation, _) => compilation.AssemblyName!);
        context.RegisterSourceOutput(tables.Combine(namespaces), static (output, input) => output.AddSource(
            "Localization.g.cs",
            Text.SourceFile(input.Right, Class(input.Left))));
    }

    private static string Class(string table) => $$"""
        public sealed partial class Localization
        {
        {{Entry.Matches(table).Cast<Match>().Lines(Member)}}
        }
        """;

    private static string Member(Match entry)
    {
        var key = entry.Groups[1].Value;
        var name = key.Replace(".", "");
        var placeholders = Placeholder.Matches(entry.Groups[2].Value).Cast<Match>()
            .Select(use => use.Groups[1].Value)
            .Distinct()
            .ToArray();
        if (placeholders.Length == 0)
            return $"    public const string Key{name} = \"{key}\";\n    public string {name} => this[Key{name}];";

        var replacements = string.Concat(placeholders.Select(item => $".Replace(\"${{{item}}}\", {item.Identifier()})"));
        var parameters = placeholders.Commas(item => "string " + item.Identifier());
        return $"    public string {name}({parameters}) => this[\"{key}\"]{replacements};";
    }
}
