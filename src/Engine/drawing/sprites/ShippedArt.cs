namespace Engine;

/// <summary>The SVG text that a run of the game meets in its own assets, which is recorded when the game is built.</summary>
internal static class ShippedArt
{
    /// <summary>Each piece of art whole, then each layer that a rig cuts from it, as a run reads them.</summary>
    public static IEnumerable<(ArtCut Cut, string SvgText)> In(string assetsFolder)
    {
        foreach (var path in Directory.EnumerateFiles(Path.Combine(assetsFolder, "art"), "*.svg", SearchOption.AllDirectories).Order())
            yield return (ArtCut.Whole, File.ReadAllText(path));

        foreach (var (_, art) in RigsIn(assetsFolder))
        {
            foreach (var layer in art.Layers)
                yield return (ArtCut.Trimmed, layer.WriteSvg());
        }
    }

    /// <summary>The art of each rig, cut from its SVG text.</summary>
    public static IEnumerable<(string Name, RigArt Art)> RigsIn(string assetsFolder)
    {
        string Read(string path) => File.ReadAllText(Path.Combine(assetsFolder, path));

        // Files that others include hold shared clips for parts they do not have themselves, and are not rigs of their own.
        var rigs = Directory.EnumerateFiles(assetsFolder, "*.rig", SearchOption.AllDirectories).Order()
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(assetsFolder, path), null).Replace('\\', '/')).ToList();
        var included = rigs.SelectMany(name => Read($"{name}.rig").Split('\n'))
            .Select(line => line.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words is ["include", _]).Select(words => words[1]).ToHashSet();
        foreach (var name in rigs.Where(name => !included.Contains(name)))
        {
            var reader = new RigReader(Read, findsRecordings: false);
            reader.Read(name);
            yield return (name, reader.Art);
        }
    }
}
