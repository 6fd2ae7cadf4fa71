/*
 * Wraps text/{name}.txt as an asset; Resources calls Load by reflection, and a missing file gives
 * null.
 */
namespace Ostrum.Engine;

/// <summary>A file of <c>assets/text</c>.</summary>
[LoadedFromFile]
public sealed record TextAsset(string Text)
{
    public static TextAsset? Load(Resources resources, Type type, string name) =>
        resources.Files.ReadText($"text/{name}.txt") is { } text ? new TextAsset(text) : null;
}
