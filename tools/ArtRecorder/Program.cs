using Engine;
using SkiaSharp;

// Records the game's SVG art, and the layers that its rigs cut from it, the way a run would parse them, so that a run
// finds the recordings instead. Usage: ArtRecorder ASSETS-FOLDER OUTPUT-FILE
if (args is not [var assets, var output])
{
    Console.Error.WriteLine("usage: ArtRecorder ASSETS-FOLDER OUTPUT-FILE");
    return 2;
}

List<(ulong, int, byte[])> recordings = [];

void Record(ArtCut cut, string svgText, SKPicture? picture)
{
    if (picture is null)
        return;

    using var data = picture.Serialize();
    recordings.Add((ArtRecordings.Key(cut, svgText), svgText.Length, data.ToArray()));
    picture.Dispose();
}

string Read(string path) => File.ReadAllText(Path.Combine(assets, path));

foreach (var path in Directory.EnumerateFiles(Path.Combine(assets, "art"), "*.svg", SearchOption.AllDirectories).Order())
{
    var text = File.ReadAllText(path);
    Record(ArtCut.Whole, text, SvgParser.Whole(text));
}

// Files that others include hold shared clips for parts they do not have themselves, and are not rigs of their own.
var rigs = Directory.EnumerateFiles(assets, "*.rig", SearchOption.AllDirectories).Order()
    .Select(path => Path.ChangeExtension(Path.GetRelativePath(assets, path), null).Replace('\\', '/')).ToList();
var included = rigs.SelectMany(name => Read($"{name}.rig").Split('\n'))
    .Select(line => line.Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries))
    .Where(words => words is ["include", _]).Select(words => words[1]).ToHashSet();
foreach (var name in rigs.Where(name => !included.Contains(name)))
{
    foreach (var layer in RigData.Read(name, Read).Art.Layers)
    {
        var text = layer.WriteSvg();
        Record(ArtCut.Trimmed, text, SvgParser.Trimmed(text));
    }
}

Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
var partial = output + ".partial";
using (var file = File.Create(partial))
    ArtRecordings.Write(file, recordings);
File.Move(partial, output, overwrite: true);
Console.WriteLine($"Recorded {recordings.Count} pictures into {output}");
return 0;
