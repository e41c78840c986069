/*
 * Gives a test a uniquely named folder of its own, which Dispose deletes with everything in it.
 */
namespace Desktop.Tests;

internal sealed class TemporaryFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("zelvik-").FullName;

    public string this[string name] => Path.Combine(FullPath, name);

    public string[] Find(string pattern) => Directory.GetFiles(FullPath, pattern);

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
