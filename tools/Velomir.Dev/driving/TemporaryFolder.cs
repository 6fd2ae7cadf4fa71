/*
 * Creates a new, uniquely named folder for temporary data, and deletes it with its contents on
 * disposal.
 */
namespace Velomir.Dev;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("velomir-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
