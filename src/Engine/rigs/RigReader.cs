/*
 * Turns the line-based text of a rig into its art and a dictionary of clips made of keyed curves.
 * Read takes a file line by line, and ReadStatement acts on the first words of each. Statements
 * build on what came before: art must be added before a curve can name its parts, and a clip must
 * be opened before curves or a "use" can go into it. Faults in a statement are raised as
 * FormatException, and Read adds the file and line.
 */
using System.Globalization;
using System.IO.Enumeration;

namespace Engine;

/// <summary>Reads the text of a rig, as Assets/rigs/README.md describes it.</summary>
/// <param name="readAsset">Gives the text of a file by its path inside the assets folder.</param>
/// <param name="findsRecordings">Whether the art is first looked for among the cuts recorded when the game was built.</param>
internal sealed class RigReader(Func<string, string> readAsset, bool findsRecordings = true)
{
    private const Ease DefaultEase = Ease.InOutSine;

    /// <summary>
    /// The clip that curve statements add to, set by a "clip" statement and null outside one.
    /// </summary>
    private RigClip? _clip;

    public RigArt Art { get; } = new(findsRecordings);

    public Dictionary<string, RigClip> Clips { get; } = [];

    private RigClip Clip => _clip ?? throw new FormatException("expected 'art', 'include' or 'clip'");

    public void Read(string name)
    {
        var lines = readAsset($"{name}.rig").Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            try
            {
                // Everything after a '#' is dropped, and splitting on '\r' lets files with Windows
                // line endings read the same.
                ReadStatement(lines[i].Split('#')[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault)
            {
                // A fault inside an included file is already an InvalidDataException, so the outer
                // Read lets it pass and the message names the innermost file and line.
                throw new InvalidDataException($"{name}.rig, line {i + 1}: {fault.Message}", fault);
            }
        }

        // An include ends here too, so the including file must open a clip again before it adds
        // more curves.
        _clip = null;
    }

    private void ReadStatement(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["art", var name]:
                Art.Add(() => readAsset($"art/{name}.svg"));
                break;
            case ["include", var name]:
                Read(name);
                break;
            // This must stand before the general case below, which would take "clip walk 2" for a
            // part, a channel and a key. A repeated name replaces the earlier clip in the
            // dictionary.
            case ["clip", var name, var seconds]:
                _clip = Clips[name] = new RigClip(name, Number(seconds));
                break;
            case ["use", var name]:
                // Copies the curves the named clip has so far, but not its duration; a clip
                // defined further down is not found.
                Clip.Curves.AddRange(Clips.GetValueOrDefault(name)?.Curves ?? throw new FormatException($"no clip '{name}'"));
                break;
            case [var parts, var channel, _, ..]:
                foreach (var part in parts.Split(',').SelectMany(PartsMatching))
                    AddCurves(part, channel, words[2..]);
                break;
            default:
                throw new FormatException("expected parts, a channel and keys");
        }
    }

    private List<RigPart> PartsMatching(string pattern)
    {
        // The pattern may hold * and ?, so "arm*" takes in "arm-left" and "arm-right"; case
        // counts.
        var parts = Art.Parts.FindAll(part => FileSystemName.MatchesSimpleExpression(pattern, part.Name, ignoreCase: false));
        return parts.Count > 0 ? parts : throw new FormatException($"no part '{pattern}'");
    }

    private void AddCurves(RigPart part, string channel, string[] keys)
    {
        // Handled first because these keys hold names of parts, which Number would refuse.
        if (channel == "show")
        {
            AddChildSwitch(part, keys);
            return;
        }

        var values = Keys(keys, Number);
        foreach (var target in ChannelsNamed(channel))
            Clip.Curves.Add(new(part, target, values));
    }

    /// <summary>Shows one child of the part at a time, by keying the visibility of all of them.</summary>
    private void AddChildSwitch(RigPart part, string[] keys)
    {
        var children = Art.Parts.FindAll(child => child.Parent == part);
        // Each key carries the index of the child to show as its value, until the loop below turns
        // it into 1 or 0.
        var shown = Keys(keys, name => children.Find(child => child.Name == name)?.Index
            ?? throw new FormatException($"no part '{name}' in '{part.Name}'"));
        foreach (var child in children)
        {
            // With children 4 and 5 and keys showing 4 then 5, child 4 gets 1, 0 and child 5 gets
            // 0, 1, at the same times.
            var visibility = Array.ConvertAll(shown, key => key with { Value = key.Value == child.Index ? 1 : 0 });
            Clip.Curves.Add(new(child, PoseChannel.Visible, visibility));
        }
    }

    private static PoseChannel[] ChannelsNamed(string name) => name switch
    {
        "x" => [PoseChannel.X],
        "y" => [PoseChannel.Y],
        "turn" => [PoseChannel.Turn],
        "scale" => [PoseChannel.ScaleX, PoseChannel.ScaleY],
        "scale-x" => [PoseChannel.ScaleX],
        "scale-y" => [PoseChannel.ScaleY],
        "alpha" => [PoseChannel.Alpha],
        "visible" => [PoseChannel.Visible],
        _ => throw new FormatException($"no channel '{name}'"),
    };

    private static ClipKey[] Keys(string[] words, Func<string, float> readValue)
    {
        // "10" is a value at time 0, "0.5:10" adds a time, and "0.5:10/InOutSine" an ease; an ease
        // needs a time before it.
        var keys = Array.ConvertAll(words, word => word.Split(':', '/') switch
        {
            [var value] => new ClipKey(0, readValue(value), DefaultEase),
            [var time, var value] => new ClipKey(Number(time), readValue(value), DefaultEase),
            [var time, var value, var ease] => new ClipKey(Number(time), readValue(value), EaseNamed(ease)),
            _ => throw new FormatException($"'{word}' is not a key"),
        });
        // Equal times pass, and a single key has no pair to fail.
        var isInOrder = keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time);
        return isInOrder ? keys : throw new FormatException("keys must be in order of time");
    }

    private static Ease EaseNamed(string name) =>
        Enum.TryParse<Ease>(name, out var ease) ? ease : throw new FormatException($"no ease '{name}'");

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
