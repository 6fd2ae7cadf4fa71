/*
 * Appends log entries to one capped file. Write filters by level, formats the line and takes the
 * lock, under which Append opens the stream on first need, trims it when the line would not fit,
 * and writes at the end. I/O failures are caught there and do not reach the caller.
 */
using System.Text;

namespace Velomir.Desktop;

/// <summary>The log on disk. When it reaches its cap, its older half is dropped.</summary>
public sealed class LogFile(string path, LogLevel lowest) : IDisposable
{
    public const int Cap = 1 << 20;

    private readonly Lock _lock = new();
    private FileStream? _stream;
    private bool _hasFailed;

    public void Write(LogEntry entry)
    {
        if (entry.Level < lowest)
            return;

        var line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-5} {entry.Message}\n");
        lock (_lock)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The game goes on without its log, and says so once.
                if (!_hasFailed)
                    Console.Error.WriteLine($"velomir: the log cannot be written: {error.Message}");
                _hasFailed = true;
            }
        }
    }

    public void Dispose() => _stream?.Dispose();

    private void Append(byte[] line)
    {
        // A failed open leaves the field null, so the next entry tries again.
        _stream ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);
        if (_stream.Length + line.Length > Cap)
            DropOlderHalf(_stream);
        _stream.Seek(0, SeekOrigin.End);
        // Trimming leaves at most 524,288 bytes, so cutting a huge line to that size keeps the
        // file within the cap.
        _stream.Write(line, 0, Math.Min(line.Length, Cap / 2));
    }

    private static void DropOlderHalf(FileStream stream)
    {
        var kept = new byte[Math.Min(stream.Length, Cap / 2)];
        stream.Seek(-kept.Length, SeekOrigin.End);
        stream.ReadExactly(kept);
        stream.SetLength(0);
        // The cut may fall inside a line, so the copy starts after the first newline. Without one,
        // -1 + 1 keeps everything.
        stream.Write(kept.AsSpan(Array.IndexOf(kept, (byte)'\n') + 1));
    }
}
