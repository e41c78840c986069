namespace Game.Framework;

public static class TextureExtensionMethods
{
    /// <summary>
    /// Writes a block of pixels, given row by row from the bottom, centred on the origin. What overhangs is left out.
    /// </summary>
    public static void Add(this Texture texture, Color[] pixels, int originX, int originY, int width, int height)
    {
        var (left, bottom) = (originX - width / 2, originY - height / 2);
        for (var y = Math.Max(bottom, 0); y < Math.Min(bottom + height, texture.Height); y++)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(left + width, texture.Width); x++)
                texture.SetPixel(x, y, pixels[(y - bottom) * width + x - left]);
        }
    }
}
