namespace Game.UI;

/// <summary>A carousel that draws the item in its centre largest, and the others smaller the farther out they are.</summary>
public sealed class DynamicScrollSnap : Carousel
{
    private const int DrawOrderPerScale = 100;

    /// <summary>All that the items' scales came from when they were last set.</summary>
    private (int Items, float Position, float MinScale, float MaxScale, float ScaleStartDistance, bool UseCanvasOrdering)? _scaledFor;

    public float MaxScale { get; set; } = 1;

    public float MinScale { get; set; } = 1;

    /// <summary>Items at this distance from the centre or beyond all have the smallest scale.</summary>
    public float ScaleStartDistance { get; set; }

    /// <summary>Draws larger items over smaller ones, and so over whatever else on the canvas has no draw order.</summary>
    public bool UseCanvasOrdering { get; set; }

    public static IDynamicScrollItem? GetScrollItem(Node child) => child.Find<IDynamicScrollItem>();

    // Late, so that items added during this frame's updates are never drawn unscaled. The items' scales and draw orders are
    // the carousel's alone to set, and each item is built with its view, so while the carousel stands still with the same
    // items they are what it set last.
    protected override void LateUpdate()
    {
        var scaledFor = (ItemsVersion, Position, MinScale, MaxScale, ScaleStartDistance, UseCanvasOrdering);
        if (scaledFor == _scaledFor)
            return;

        _scaledFor = scaledFor;
        for (var i = 0; i < Items.Count; i++)
        {
            var nearness = 1 - MathEx.InverseLerp(0, ScaleStartDistance, MathF.Abs(i - Position) * Pitch);
            var scale = float.Lerp(MinScale, MaxScale, nearness);
            GetScrollItem(Items[i])?.Content.LocalScale = new Vector3(scale);
            if (UseCanvasOrdering)
                Items[i].DrawOrder = nearness > 0 ? (int)(scale * DrawOrderPerScale) : 0;
        }
    }
}
