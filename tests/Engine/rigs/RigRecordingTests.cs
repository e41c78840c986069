/*
 * Checks that a rig's art read back from its binary recording equals the art cut from its SVG, and
 * that a damaged recording is refused whole. One test compares the shipped rigs with their cuts;
 * the other records the small SVG in Art, damages the bytes in one place and reads them into an
 * empty RigArt. Both hand the two arts to AssertAlike, which compares plain values because the
 * parts of two arts are separate objects.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Tests;

public sealed class RigRecordingTests
{
    // A part inside a part, one hidden at rest, and a masked part: a recording holds all that the cut finds.
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -100 200 200">
          <defs><clipPath id="window"><circle cx="-60" cy="-60" r="20"/></clipPath></defs>
          <g id="arm" data-pivot="0 0" fill="red" opacity="0.5">
            <rect x="0" y="-10" width="100" height="20"/>
            <g id="hand" display="none"><rect x="120" y="-10" width="20" height="20"/></g>
          </g>
          <g clip-path="url(#window)"><g id="lid"><rect x="-100" y="-160" width="80" height="70" fill="blue"/></g></g>
        </svg>
        """;

    [Fact]
    public void EveryShippedRigIsReadFromItsRecordingAsItsSvgIsCut()
    {
        var assets = Application.AssetPath("");
        var rigs = ShippedArt.RigsIn(assets).ToList();
        foreach (var (name, cut) in rigs)
        {
            var recorded = new RigReader(path => File.ReadAllText(Path.Combine(assets, path)));
            recorded.Read(name);

            // Art cut anew from the SVG would pass the comparison below as well, so each step must
            // first say that it came from a recording.
            Assert.All(recorded.Art.Steps, step => Assert.True(step.IsRecorded, name));
            AssertAlike(cut, recorded.Art);

            // Should a layer's picture be missing, its text comes from the SVG, cut anew.
            Assert.Equal(cut.Layers.Select(layer => layer.WriteSvg()), recorded.Art.Layers.Select(layer => layer.WriteSvg()));
        }

        // Keeps the loop from proving too little: the shipped rigs must include one with several
        // steps and one with a masked layer.
        Assert.Contains(rigs, rig => rig.Art.Steps.Count > 1);
        Assert.Contains(rigs, rig => rig.Art.Layers.Any(layer => layer.Mask is not null));
    }

    [Theory]
    [InlineData("whole")]
    [InlineData("cut short")]
    [InlineData("a byte more")]
    [InlineData("a count of parts past the end")]
    [InlineData("a root with a parent")]
    [InlineData("a pivot that is no number")]
    [InlineData("a layer of a part that is not there")]
    [InlineData("a layer of a mask that is not there")]
    [InlineData("an outline that is none")]
    public void ADamagedRecordingIsRefusedWholeAndLeavesTheArtToItsSvg(string damage)
    {
        var cut = new RigArt(findsRecordings: false);
        cut.Add(() => Art);
        var recording = RigRecording.Write(cut, 0);
        // The last layer's entry begins 20 bytes before the end, with the index of its part and, 4
        // bytes on, that of its mask. Indices count from 0, so Parts.Count is one past the last
        // part, and 1 is one past the only mask in Art.
        var layer = recording.Length - 20;
        recording = damage switch
        {
            "cut short" => recording[..^1],
            "a byte more" => [.. recording, 0],
            "a count of parts past the end" => WithInt(recording, 16, int.MaxValue),
            "a root with a parent" => WithInt(recording, 20, 0),
            "a pivot that is no number" => WithInt(recording, 24, BitConverter.SingleToInt32Bits(float.NaN)),
            "a layer of a part that is not there" => WithInt(recording, layer, cut.Parts.Count),
            "a layer of a mask that is not there" => WithInt(recording, layer + 4, 1),
            "an outline that is none" => WithOutline(recording, cut.Layers[^1].Mask!.Outline),
            _ => recording,
        };
        var art = new RigArt(findsRecordings: false);
        List<string> log = [];
        void Write(LogEntry entry) => log.Add(entry.Message);
        Log.Written += Write;
        try
        {
            var isRead = RigRecording.TryRead(art, recording);

            Assert.Equal(damage == "whole", isRead);
            // A refusal must be logged exactly once, and a good recording must be read without a
            // complaint.
            Assert.Equal(isRead ? 0 : 1, log.Count(line => line.Contains("rig's art")));
            if (isRead)
                AssertAlike(cut, art);
            else
                Assert.Empty(art.Parts);
        }
        finally
        {
            // The event is static, so a handler left on it would go on collecting the entries of
            // other tests.
            Log.Written -= Write;
        }

        static byte[] WithInt(byte[] bytes, int at, int value)
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), value);
            return bytes;
        }

        static byte[] WithOutline(byte[] bytes, string outline)
        {
            // One byte is replaced in place, so the recording keeps its length and layout and only
            // the text of the outline is wrong.
            var at = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(outline));
            bytes[at] = (byte)'!';
            return bytes;
        }
    }

    private static void AssertAlike(RigArt expected, RigArt actual)
    {
        // A boxed tuple compares by value, and the parent goes in by its index, since comparing
        // the parents themselves would compare objects of different arts.
        static object Described(RigPart part) =>
            (part.Index, part.Name, part.Parent?.Index, part.Pivot, part.RestAlpha, part.IsVisibleAtRest);

        static object DescribedLayer(RigLayer layer) =>
            (layer.Part.Index, layer.Mask?.Part.Index, layer.Mask?.Outline, layer.Recording);

        Assert.Equal(expected.ViewBox, actual.ViewBox);
        Assert.Equal(expected.Parts.Select(Described), actual.Parts.Select(Described));
        Assert.Equal(expected.Layers.Select(DescribedLayer), actual.Layers.Select(DescribedLayer));
    }
}
