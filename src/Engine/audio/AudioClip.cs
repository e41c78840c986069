using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// A sound or a piece of music. It holds notes, not samples: the mixer synthesises them as they fall due, so a clip is
/// small, loads at once and knows its length without having been played.
/// </summary>
public sealed class AudioClip
{
    private const string FileExtension = ".score";

    private static readonly string Root = Application.AssetPath("audio");
    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private readonly Task<Score> _score;

    private AudioClip(string name, Task<Score> score)
    {
        Name = name;
        _score = score;
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => Score.Length;

    internal Score Score => _score.GetAwaiter().GetResult();

    /// <summary>
    /// The clip of a file under Assets/audio, named without its extension: "effects/bomb". The file is read in the
    /// background, so a fault in it is raised when the clip is first used.
    /// </summary>
    public static AudioClip Load(string name) =>
        Loaded.GetOrAdd(name, static name => new(name, Task.Run(() => ReadScore(name, ReadFile(name)))));

    /// <summary>The names of the clips in a folder of Assets/audio, in alphabetical order.</summary>
    public static IEnumerable<string> NamesIn(string folder) => Directory
        .EnumerateFiles(Path.Combine(Root, folder), "*" + FileExtension)
        .Select(path => $"{folder}/{Path.GetFileNameWithoutExtension(path)}")
        .Order(StringComparer.Ordinal);

    /// <exception cref="FormatException">The text is not a valid score.</exception>
    public static AudioClip Parse(string name, string text) => new(name, Task.FromResult(ReadScore(name, text)));

    public override string ToString() => Name;

    private static Score ReadScore(string name, string text) => new ScoreReader(ReadFile).Read(name, text);

    private static string ReadFile(string name) => File.ReadAllText(Path.Combine(Root, name + FileExtension));
}
