namespace Game.UI;

/// <summary>A carousel that draws the item in its centre largest, and the others smaller the farther out they are.</summary>
public sealed class DynamicScrollSnap : Carousel
{
    private const int DrawOrderPerScale = 100;

    public float MaxScale { get; set; } = 1;

    public float MinScale { get; set; } = 1;

    /// <summary>Items at this distance from the centre or beyond all have the smallest scale.</summary>
    public float ScaleStartDistance { get; set; }

    /// <summary>Draws larger items over smaller ones, and so over whatever else on the canvas has no draw order.</summary>
    public bool UseCanvasOrdering { get; set; }

    public static IDynamicScrollItem? GetScrollItem(Node child) => child.Find<IDynamicScrollItem>();

    // Late, so that items added during this frame's updates are never drawn unscaled.
    protected override void LateUpdate()
    {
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
