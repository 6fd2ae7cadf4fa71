/*
 * Turns the preferences into indented JSON bytes and back, for PreferenceFile to store. A value's
 * type is kept by the section it is written in, since JSON has only one kind of number. Reading
 * checks each entry against its section and reports malformed content as a FormatException, which
 * PreferenceFile catches to set the file aside.
 */
using System.Text.Json;

namespace Ostrum.Engine;

/// <summary>The saved form of the preferences: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal static class PreferenceFormat
{
    public static byte[] Write(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        // The writer must be disposed before the stream is read, because disposing it flushes what
        // it still buffers.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "ints", values, json.WriteNumber);
            WriteSection<float>(json, "floats", values, json.WriteNumber);
            WriteSection<string>(json, "strings", values, json.WriteString);
            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    /// <exception cref="FormatException">The bytes are not such a document.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            // Read as a stream, which skips the byte-order mark that an editor may have added.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>(StringComparer.Ordinal);
            foreach (var section in document.RootElement.EnumerateObject())
            {
                // A key found in two sections keeps the value read last.
                foreach (var entry in section.Value.EnumerateObject())
                    values[entry.Name] = ReadValue(section.Name, entry);
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new FormatException(error.Message, error);
        }
    }

    /// <summary>
    /// A number such as 1.5 under "ints" fails TryGetInt32 and reaches the last arm. A value of the
    /// wrong JSON kind makes the getter throw InvalidOperationException, which Read converts.
    /// </summary>
    private static object ReadValue(string section, JsonProperty entry) => section switch
    {
        "ints" when entry.Value.TryGetInt32(out var whole) => whole,
        "floats" when entry.Value.TryGetSingle(out var number) && float.IsFinite(number) => number,
        "strings" when entry.Value.GetString() is { } text => text,
        _ => throw new FormatException($"\"{entry.Name}\" does not belong in \"{section}\"."),
    };

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, Dictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        // Sorted keys make the bytes independent of the dictionary's own order.
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            if (values[key] is T value)
                write(key, value);
        }

        json.WriteEndObject();
    }
}
