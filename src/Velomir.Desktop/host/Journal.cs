using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velomir.Desktop;

public sealed record JournalEntry(string Service, string Call, IReadOnlyList<object?> Args);

/// <summary>The record of every call to an outside service: one JSON line each, if a file was asked for.</summary>
public sealed class Journal : IDisposable
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private FileStream? _file;

    public Journal(string? path)
    {
        try
        {
            _file = path is null ? null : new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FatalError($"The journal \"{path}\" cannot be written: {error.Message}");
        }
    }

    public event Action<JournalEntry>? Written;

    /// <summary>What stands in the journal for a key or a token: only whether there was one.</summary>
    public static string Masked(string? secret) => string.IsNullOrEmpty(secret) ? "" : "***";

    public void Write(string service, string call, params object?[] args)
    {
        var entry = new JournalEntry(service, call, args);
        try
        {
            _file?.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry, Format) + "\n"));
        }
        catch (IOException error)
        {
            Console.Error.WriteLine($"velomir: the journal ends here: {error.Message}");
            Dispose();
            _file = null;
        }

        Written?.Invoke(entry);
    }

    public void Dispose() => _file?.Dispose();
}
