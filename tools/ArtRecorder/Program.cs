using Engine;

// Records the SVG text that a run of the game meets in its assets, and what its rigs cut from it, so that the run finds
// the recordings instead of parsing it. Usage: ArtRecorder ASSETS-FOLDER OUTPUT-FILE
if (args is not [var assets, var output])
{
    Console.Error.WriteLine("usage: ArtRecorder ASSETS-FOLDER OUTPUT-FILE");
    return 2;
}

List<(ulong, int, byte[])> recordings = [];
foreach (var (cut, text) in ShippedArt.In(assets))
{
    using var picture = SvgParser.Parse(cut, text);
    if (picture is null)
        continue;

    using var data = picture.Serialize();
    recordings.Add((ArtRecordings.Key(cut, text), text.Length, data.ToArray()));
}

var pictures = recordings.Count;
foreach (var (_, art) in ShippedArt.RigsIn(assets))
{
    for (var step = 0; step < art.Steps.Count; step++)
        recordings.Add((art.Steps[step].Key, art.Steps[step].TextLength, RigRecording.Write(art, step)));
}

// Written whole and then moved, so that a build stopped midway leaves no half a file that looks current.
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
var partial = output + ".partial";
using (var file = File.Create(partial))
    ArtRecordings.Write(file, recordings);
File.Move(partial, output, overwrite: true);
Console.WriteLine($"Recorded {pictures} pictures and {recordings.Count - pictures} cuts of rigs' art into {output}");
return 0;
