using System.Collections.Concurrent;

namespace Engine;

/// <summary>The art and the clips of a rig, shared by every <see cref="Rig"/> that shows it.</summary>
public sealed class RigData
{
    private static readonly ConcurrentDictionary<string, RigData> Loaded = new();

    private readonly Dictionary<string, RigClip> _clips;
    private bool _isParsed;

    private RigData(string name, RigReader reader)
    {
        reader.Read(name);
        Name = name;
        Art = reader.Art;
        RestPose = new Pose(Art.Parts);
        _clips = reader.Clips;
    }

    public string Name { get; }

    public IReadOnlyCollection<RigClip> Clips => _clips.Values;

    internal RigArt Art { get; }

    internal Pose RestPose { get; }

    /// <param name="name">The path of a ".rig" file inside the assets folder, without the extension.</param>
    public static RigData Load(string name) =>
        Loaded.GetOrAdd(name, static name => Read(name, path => File.ReadAllText(Application.AssetPath(path))));

    /// <summary>Reads a rig whose files come from somewhere else than the assets folder.</summary>
    public static RigData Read(string name, Func<string, string> readAsset) => new(name, new RigReader(readAsset));

    public RigClip? FindClip(string name) => _clips.GetValueOrDefault(name);

    /// <summary>Whether all of the art is parsed, which another thread may be doing.</summary>
    internal bool IsParsed => _isParsed || (_isParsed = Art.Layers.TrueForAll(static layer => layer.IsParsed));

    /// <summary>Parses the art now. Any thread may call it, so that a first frame need not wait.</summary>
    public void Prepare()
    {
        foreach (var layer in Art.Layers)
            _ = layer.Sprite;
    }
}
