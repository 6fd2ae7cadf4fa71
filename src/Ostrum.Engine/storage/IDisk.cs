namespace Ostrum.Engine;

/// <summary>The few file operations that saving is made of, so that each can be made to fail in a test.</summary>
public interface IDisk
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Returns only once the bytes are on the disk itself.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Replaces the destination in one step.</summary>
    void Rename(string from, string to);
}

public sealed class Disk : IDisk
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);
}
