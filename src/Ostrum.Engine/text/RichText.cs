/*
 * Cuts a label's text into pieces for TextLayout, each carrying the colour and link in force where
 * it stands. Parse walks the tag matches in order, splitting the plain text before each one and
 * then updating that state, so a tag affects only what follows it. Colours nest on a stack, while
 * a new link replaces the current one.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Ostrum.Engine;

public sealed record TextLink(string Id, string Text);

/// <summary>A stretch of text with one look. It is a word or part of one, a single space, or a line break.</summary>
internal readonly record struct TextPiece(string Text, Color? Color, TextLink? Link)
{
    public bool IsSpace => Text is " " or "\t";

    public bool IsBreak => Text == "\n";
}

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link="id"&gt;</c> tags. Anything else is text.</summary>
internal static partial class RichText
{
    public static List<TextPiece> Parse(string text, bool readTags)
    {
        var pieces = new List<TextPiece>();
        var colors = new Stack<Color>();
        TextLink? link = null;
        var position = 0;
        foreach (var tag in readTags && text.Contains('<', StringComparison.Ordinal) ? Tag().Matches(text).ToArray() : [])
        {
            AddText(text[position..tag.Index]);
            position = tag.Index + tag.Length;
            if (Color.TryParse(tag.Groups["color"].ValueSpan, out var color))
                colors.Push(color);
            else if (tag.Value == "</color>")
                colors.TryPop(out _);
            else
                link = tag.Groups["link"].Success ? new TextLink(tag.Groups["link"].Value, LinkText(text[position..])) : null;
        }

        AddText(text[position..]);
        return pieces;

        // AddRange runs the lazy query at once, so the pieces take the colour and link as they are
        // before the caller applies the next tag.
        void AddText(string plain) =>
            pieces.AddRange(Split(plain).Select(part => new TextPiece(part, colors.Count > 0 ? colors.Peek() : null, link)));
    }

    /// <summary>
    /// Runs to the next closing link tag, or to the end of the text without one, and strips the
    /// tags in between.
    /// </summary>
    private static string LinkText(string rest) => Tag().Replace(rest.Split("</link>")[0], "");

    /// <summary>
    /// Blanks are not merged: "a", two spaces and "b" give four pieces, so joining the pieces
    /// restores the text.
    /// </summary>
    private static IEnumerable<string> Split(string text)
    {
        var word = new StringBuilder();
        foreach (var letter in text)
        {
            if (letter is not (' ' or '\t' or '\n'))
            {
                word.Append(letter);
                continue;
            }

            if (word.Length > 0)
                yield return word.ToString();
            yield return letter.ToString();
            word.Clear();
        }

        if (word.Length > 0)
            yield return word.ToString();
    }

    [GeneratedRegex("""<color=(?<color>#[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?)>|</color>|<link="?(?<link>[^">]*)"?>|</link>""")]
    private static partial Regex Tag();
}
