using System.Text.Json;

namespace Velomir;

/// <summary>How components' values are kept in the preference store, which knows only integers, floats and texts.</summary>
public static class UserData
{
    /// <summary>Every saved integer is a count. Two of this size can be added without overflowing.</summary>
    public const int LargestCount = 999_999_999;

    /// <summary>Any 32-bit number of seconds can be added to this without running off the calendar.</summary>
    private static readonly DateTime LatestDate = DateTime.MaxValue.AddYears(-100);

    private static PreferenceStore Store => Runtime.Preferences;

    public static int ToCount(long number) => (int)Math.Clamp(number, 0, LargestCount);

    /// <summary>The key with the active game's name in place of "{game}".</summary>
    public static string KeyFor(Contexts contexts, string key) =>
        key.Replace("{game}", contexts.app.ActiveGameName, StringComparison.Ordinal);

    /// <summary>
    /// Reads an int, float, bool, string, enumeration or date. The fallback is for a key that is missing or of another kind,
    /// and a number is brought into the range of a count.
    /// </summary>
    public static T Read<T>(string key, T fallback) where T : notnull => (T)(fallback switch
    {
        int whole => ToCount(Store.GetInt(key, whole)),
        float number => Math.Clamp(Store.GetFloat(key, number), 0, LargestCount),
        string text => Store.GetString(key, text),
        bool flag => Store.GetInt(key, flag ? 1 : 0) == 1,
        DateTime date => Store.HasKey(key) ? ParseDate(Store.GetString(key)) : date,
        Enum choice => ReadChoice(key, choice),
        _ => Unsupported(fallback),
    });

    /// <inheritdoc cref="PreferenceStore.SetFloat"/>
    public static void Write<T>(string key, T value, bool running = false) where T : notnull
    {
        if (value is float number)
            Store.SetFloat(key, number, running);
        else if (value is string text)
            Store.SetString(key, text);
        else if (value is DateTime date)
            Store.SetString(key, date.Ticks.ToString(CultureInfo.InvariantCulture));
        else if (value is int or bool or Enum)
            Store.SetInt(key, Convert.ToInt32(value, CultureInfo.InvariantCulture));
        else
            Unsupported(value);
    }

    public static List<string> ReadIds(string key) =>
        [.. Store.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Distinct()];

    public static void WriteIds(string key, IEnumerable<string> ids) =>
        Store.SetString(key, string.Join(", ", ids.Select(id => id.Trim()).Where(id => id.Length > 0)));

    /// <returns>Null when the key is missing or its text is not JSON of that shape.</returns>
    public static T? ReadRecord<T>(string key) where T : class
    {
        var text = Store.GetString(key);
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, JsonHelper.Options);
        }
        catch (JsonException error)
        {
            Runtime.Log.Write($"The saved record \"{key}\" is ignored: {error.Message}", LogLevel.Info);
            return null;
        }
    }

    /// <inheritdoc cref="PreferenceStore.SetFloat"/>
    public static void WriteRecord<T>(string key, T record, bool running = false) =>
        Store.SetString(key, JsonSerializer.Serialize(record, JsonHelper.Options), running);

    /// <summary>Moves an integer from the key of an earlier version, if that is still there.</summary>
    public static void Migrate(string oldKey, string key)
    {
        if (!Store.HasKey(oldKey))
            return;

        Store.SetInt(key, Store.GetInt(oldKey));
        Store.DeleteKey(oldKey);
    }

    /// <summary>As <see cref="Migrate"/>, but where both keys exist the larger value stays.</summary>
    public static void MigrateKeepingLarger(string oldKey, string key)
    {
        if (Store.HasKey(key) && Store.GetInt(key) > Store.GetInt(oldKey))
            Store.DeleteKey(oldKey);
        else
            Migrate(oldKey, key);
    }

    // A damaged date must not stop the start: it reads as tick 0.
    private static DateTime ParseDate(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
        && ticks >= 0
        && ticks <= LatestDate.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : default;

    private static object ReadChoice(string key, Enum fallback)
    {
        var stored = Store.GetInt(key, Convert.ToInt32(fallback, CultureInfo.InvariantCulture));
        return Enum.IsDefined(fallback.GetType(), stored) ? Enum.ToObject(fallback.GetType(), stored) : fallback;
    }

    private static object Unsupported(object value) =>
        throw new NotSupportedException($"A {value.GetType().Name} cannot be saved.");
}
