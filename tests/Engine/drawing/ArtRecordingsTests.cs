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

            if (ArtRecordings.Find(cut, text + " ") is not null)
                faults.Add($"{name}: found for text that was not recorded");

            using var drawn = cut == ArtCut.Whole ? SvgPictures.Whole(text)! : SvgPictures.Trimmed(text);
            if (drawn.CullRect != parsed.CullRect)
                faults.Add($"{name}: bounds {drawn.CullRect} rather than {parsed.CullRect}");
            else if (!Pixels(drawn).AsSpan().SequenceEqual(Pixels(parsed)))
                faults.Add($"{name}: other pixels");
        }

        Assert.True(count > 100, $"only {count} pictures");
        Assert.Empty(faults);
    }

    /// <summary>As a raster of a figure's part is painted, in bands.</summary>
    private static byte[] Pixels(SKPicture picture)
    {
        var sprite = new CutOutSprite(picture);
        using var image = sprite.ToImage(sprite.NativeSize, new Vector2(Side, Side));
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
