/*
 * Checks that recorded pictures can stand in for parsing SVG. The first test walks the shipped art
 * and compares what SvgPictures returns with a fresh parse, by bounds and then by pixels,
 * gathering faults so that one run names them all. The second writes a file with a single
 * recording, damages it in a chosen way and expects a lookup to come back empty-handed rather than
 * throw.
 */
using SkiaSharp;

namespace Engine.Tests;

public sealed class ArtRecordingsTests
{
    /// <summary>Enough rows to be painted in bands, whose borders cross the art.</summary>
    private const int Side = 640;

    [Fact]
    public void EveryPictureOfTheShippedArtIsRecordedAndPaintsTheRasterThatItsParsedArtDoes()
    {
        List<string> faults = [];
        var count = 0;
        foreach (var (cut, text) in ShippedArt.In(Application.AssetPath("")))
        {
            // Null means that this cut of the text gives no picture, so it neither counts nor
            // needs a recording.
            using var parsed = SvgParser.Parse(cut, text);
            if (parsed is null)
                continue;

            count++;
            var name = $"{cut} #{count}";
            using var found = ArtRecordings.Find(cut, text);
            if (found is null)
            {
                faults.Add($"{name}: no recording");
                continue;
            }

            // One added space must be enough to miss, or edited art would go on showing its old
            // recording.
            if (ArtRecordings.Find(cut, text + " ") is not null)
                faults.Add($"{name}: found for text that was not recorded");

            using var drawn = cut == ArtCut.Whole ? SvgPictures.Whole(text)! : SvgPictures.Trimmed(text);
            if (drawn.CullRect != parsed.CullRect)
                faults.Add($"{name}: bounds {drawn.CullRect} rather than {parsed.CullRect}");
            else if (!Pixels(drawn).AsSpan().SequenceEqual(Pixels(parsed)))
                faults.Add($"{name}: other pixels");
        }

        // Without this, a wrong asset path would find no art, and so no faults, and pass.
        Assert.True(count > 100, $"only {count} pictures");
        Assert.Empty(faults);
    }

    /// <summary>As a raster of a figure's part is painted, in bands.</summary>
    private static byte[] Pixels(SKPicture picture)
    {
        var sprite = new CutOutSprite(picture);
        using var image = sprite.ToImage(sprite.NativeSize, new Vector2(Side, Side));
        using var pixels = image.PeekPixels();
        // Copied because the span points into the image's memory, which is gone once the image is
        // disposed.
        return pixels.GetPixelSpan().ToArray();
    }

    [Theory]
    [InlineData("whole", true)]
    [InlineData("a count past the end", false)]
    [InlineData("a negative count", false)]
    [InlineData("no index", false)]
    [InlineData("half a recording", false)]
    [InlineData("a recording longer than the file", false)]
    public void ADamagedFileOfRecordingsFindsNothingAndThrowsNothing(string damage, bool finds)
    {
        const string svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="4"/></svg>""";
        using var picture = SvgParser.Parse(ArtCut.Whole, svg)!;
        using var stream = new MemoryStream();
        using (var data = picture.Serialize())
            ArtRecordings.Write(stream, [(ArtRecordings.Key(ArtCut.Whole, svg), svg.Length, data.ToArray())]);
        var bytes = stream.ToArray();
        // With one recording, the offsets used here put the count at byte 4, the index from byte
        // 12, the recording's length at byte 28 and its data from byte 32. The length int.MaxValue
        // also overflows an int if an offset such as 32 is added to it.
        bytes = damage switch
        {
            "a count past the end" => WithInt(bytes, 4, 1000),
            "a negative count" => WithInt(bytes, 4, -5),
            "no index" => bytes[..12],
            "half a recording" => bytes[..(32 + (bytes.Length - 32) / 2)],
            "a recording longer than the file" => WithInt(bytes, 28, int.MaxValue),
            _ => bytes,
        };
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(path, bytes);
            var pack = ArtRecordings.Pack.Open(path);
            // A file may be refused as a whole, leaving no pack, or opened without yielding the
            // recording; both count as finding nothing.
            using var found = pack?.Find(ArtRecordings.Key(ArtCut.Whole, svg), svg.Length);
            Assert.Equal(finds, found is not null);
        }
        finally
        {
            File.Delete(path);
        }

        static byte[] WithInt(byte[] bytes, int at, int value)
        {
            System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), value);
            return bytes;
        }
    }
}
