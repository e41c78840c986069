namespace Harness;

/// <summary>A new, empty folder that is deleted with all it holds when disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("zelvik-").FullName;

    public string this[string name] => Path.Combine(FullPath, name);

    public string[] Find(string pattern) => Directory.GetFiles(FullPath, pattern);

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
