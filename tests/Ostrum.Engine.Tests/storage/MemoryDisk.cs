namespace Ostrum.Engine.Tests;

/// <summary>Files in memory, on a disk that can break down after any number of steps.</summary>
internal sealed class MemoryDisk : IDisk
{
    public const string Preferences = "preferences.json";

    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>How many more writes and renames succeed.</summary>
    public int StepsLeft { get; set; } = int.MaxValue;

    public bool HasFailed => StepsLeft < 0;

    /// <summary>Released after each rename that gives the preferences new content.</summary>
    public SemaphoreSlim Saved { get; } = new(0);

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path) => Files[path];

    public void Write(string path, byte[] bytes)
    {
        // A write that fails leaves half a file behind.
        Files[path] = bytes[..(bytes.Length / 2)];
        Step();
        Files[path] = bytes;
    }

    public void Rename(string from, string to)
    {
        Step();
        Files[to] = Files[from];
        Files.Remove(from);
        if (to == Preferences)
            Saved.Release();
    }

    private void Step()
    {
        if (--StepsLeft < 0)
            throw new IOException("The disk is full.");
    }
}
