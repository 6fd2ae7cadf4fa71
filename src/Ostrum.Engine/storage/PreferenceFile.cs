namespace Ostrum.Engine;

/// <summary>
/// The preferences on disk. Whenever a write stops, the file holds the old content or the new; the last good one is
/// kept beside it; and a file that cannot be read is set aside, never overwritten.
/// </summary>
public sealed class PreferenceFile(string path, IDisk disk, EngineLog log)
{
    private readonly string _backup = path + ".bak";
    private readonly List<string> _unreadable = [];
    private byte[]? _lastGood;

    internal static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal Dictionary<string, object> Load() => TryLoad(path) ?? TryLoad(_backup) ?? new(StringComparer.Ordinal);

    internal void Save(Dictionary<string, object> values)
    {
        SetAsideUnreadable();
        var bytes = PreferenceFormat.Write(values);
        Replace(_backup, _lastGood ?? bytes);
        Replace(path, bytes);
        _lastGood = bytes;
    }

    private void Replace(string target, byte[] bytes)
    {
        var sibling = target + ".tmp";
        disk.Write(sibling, bytes);
        disk.Rename(sibling, target);
    }

    private Dictionary<string, object>? TryLoad(string source)
    {
        if (!disk.Exists(source))
            return null;

        try
        {
            var bytes = disk.Read(source);
            var values = PreferenceFormat.Read(bytes);
            _lastGood = bytes;
            return values;
        }
        catch (Exception error) when (error is FormatException || IsDiskError(error))
        {
            log.Warning($"{source} cannot be read and will be set aside: {error.Message}");
            _unreadable.Add(source);
            return null;
        }
    }

    // Part of every save until it has worked, so that no save can go ahead over such a file.
    private void SetAsideUnreadable()
    {
        while (_unreadable is [var source, ..])
        {
            var names = Enumerable.Range(1, int.MaxValue)
                .Select(number => FormattableString.Invariant($"{source}.unreadable-{number}"));
            if (disk.Exists(source))
                disk.Rename(source, names.First(name => !disk.Exists(name)));
            _unreadable.RemoveAt(0);
        }
    }
}
