namespace Velomir;

public static class IListExtensions
{
    /// <summary>For tables that repeat their last entry. An empty list gives the default.</summary>
    public static T? GetAtIndexClamped<T>(this IList<T> collection, int index) =>
        collection.Count == 0 ? default : collection[Math.Clamp(index, 0, collection.Count - 1)];

    /// <summary>For choices that go round: -1 is the last. An empty list gives the default.</summary>
    public static T? GetAtIndexWrapped<T>(this IList<T> collection, int index) =>
        collection.Count == 0 ? default : collection[index.Mod(collection.Count)];

    /// <summary>From the end, one draw for each place. The order of replayed levels depends on exactly these draws.</summary>
    public static void Shuffle<T>(this IList<T> list, RandomService? randomService = null)
    {
        randomService ??= RandomService.Game;
        for (var last = list.Count - 1; last > 0; last--)
        {
            var chosen = randomService.Int(last + 1);
            (list[chosen], list[last]) = (list[last], list[chosen]);
        }
    }
}

public static class ArrayExtension
{
    public static T[] Add<T>(this T[] source, T element) => [.. source, element];

    public static T[] RemoveAt<T>(this T[] source, int index) => [.. source[..index], .. source[(index + 1)..]];

    /// <summary>Without the first such element; the same array when there is none.</summary>
    public static T[] Remove<T>(this T[] source, T element) =>
        Array.IndexOf(source, element) is >= 0 and var index ? source.RemoveAt(index) : source;
}
