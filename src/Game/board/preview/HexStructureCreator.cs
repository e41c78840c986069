using Game.Framework;

namespace Game.HexBoard;

/// <summary>Lays a shape made of hexes out in a rectangle, centred and as large as it fits.</summary>
public static class HexStructureCreator
{
    /// <summary>A stamp does not paint over a pixel that is at least this opaque.</summary>
    private const float CoveredAlpha = 0.1f;

    public static float GetPreferedWidth(float maxPosByX, float minPosByX, float hexWidth) => maxPosByX - minPosByX + hexWidth;

    public static float GetPreferedHeight(float maxPosByY, float minPosByY, float hexWidth) =>
        maxPosByY - minPosByY + hexWidth * BoardUtil.Sqrt3 / 2;

    public static int GetPreferedWidth(float maxPosByX, float minPosByX, int hexWidth) => (int)(maxPosByX - minPosByX + hexWidth);

    public static int GetPreferedHeight(float maxPosByY, float minPosByY, int hexWidth) =>
        (int)(maxPosByY - minPosByY) + (int)(hexWidth * BoardUtil.Sqrt3 / 2);

    public static FitAxis GetFitAxis(float preferredWidth, float preferredHeight, float width, float height) =>
        preferredWidth / width <= preferredHeight / height ? FitAxis.Vertical : FitAxis.Horizontal;

    /// <summary>One pooled copy of the template for each hex, in their order. The caller returns them to the pool.</summary>
    public static Node[] Create(IReadOnlyList<Hex> hexes, Node parent, Template hexTemplate, int textureWidth, int textureHeight)
    {
        if (hexes.Count == 0)
            return [];

        // Measured on a new copy, since a pooled one still has the size of its last use.
        var sample = hexTemplate.Instantiate(parent).Inactive();
        var nativeSize = Vector2.Truncate(sample.Size);
        sample.Destroy();

        var (size, positions) = Layout(hexes, nativeSize, textureWidth, textureHeight);
        return Array.ConvertAll(positions, position =>
        {
            var element = TovaPoolManager.Spawn(hexTemplate, parent);
            (element.AnchoredPosition, element.Size) = (position, size);
            element.SetActive(true);
            return element;
        });
    }

    /// <summary>The size of each hex, from its size as made, and their positions around the rectangle's centre.</summary>
    public static (Vector2 Size, Vector2[] Positions) Layout(IReadOnlyList<Hex> hexes, Vector2 nativeSize, int width, int height)
    {
        var size = Vector2.Truncate(nativeSize * FitScale(hexes, (int)nativeSize.X, width, height));
        return (size, CentredPositions(hexes, size.X));
    }

    /// <summary>A new texture with the sample, enlarged a whole number of times, stamped at every hex.</summary>
    public static Texture Create(
        IReadOnlyList<Hex> hexes, Texture sampleTexture, int textureWidth, int textureHeight, int offsetPixel)
    {
        var texture = new Texture(textureWidth, textureHeight);
        var scale = hexes.Count == 0 ? 0 : (int)FitScale(hexes, sampleTexture.Width, textureWidth, textureHeight);
        if (scale == 0)
            return texture;

        using var stamp = new Texture(1, 1);
        stamp.SetPixels(sampleTexture.Width, sampleTexture.Height, sampleTexture.GetPixels());
        TextureScaler.Bilinear(stamp, sampleTexture.Width * scale, sampleTexture.Height * scale);

        foreach (var position in CentredPositions(hexes, stamp.Width))
            Stamp(texture, stamp, position + (texture.NativeSize - stamp.NativeSize) / 2);
        return texture;
    }

    private static float FitScale(IReadOnlyList<Hex> hexes, int hexWidth, float width, float height)
    {
        var (min, max) = Bounds(Positions(hexes, hexWidth));
        var preferredWidth = GetPreferedWidth(max.X, min.X, hexWidth);
        var preferredHeight = GetPreferedHeight(max.Y, min.Y, hexWidth);
        return GetFitAxis(preferredWidth, preferredHeight, width, height) == FitAxis.Vertical
            ? height / preferredHeight
            : width / preferredWidth;
    }

    private static Vector2[] Positions(IReadOnlyList<Hex> hexes, float hexWidth) =>
        [.. hexes.Select(hex => BoardUtil.GetHexPosition(hex, hexWidth))];

    private static Vector2[] CentredPositions(IReadOnlyList<Hex> hexes, float hexWidth)
    {
        var positions = Positions(hexes, hexWidth);
        var (min, max) = Bounds(positions);
        return Array.ConvertAll(positions, position => position - (min + max) / 2);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(Vector2[] points) =>
        (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private static void Stamp(Texture texture, Texture stamp, Vector2 corner)
    {
        var (left, bottom) = ((int)corner.X, (int)corner.Y);
        for (var y = Math.Max(bottom, 0); y < Math.Min(bottom + stamp.Height, texture.Height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(left + stamp.Width, texture.Width); x++)
            {
                if (texture.GetPixel(x, y).A < CoveredAlpha)
                    texture.SetPixel(x, y, stamp.GetPixel(x - left, y - bottom));
            }
        }
    }
}
