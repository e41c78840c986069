namespace Game.UI;

/// <summary>A carousel that draws the item in its centre largest, and the others smaller the farther out they are.</summary>
public sealed class DynamicScrollSnap : Carousel
{
    private const int DrawOrderPerScale = 100;

    /// <summary>The items as last scaled, each with its view, and all that their scales came from.</summary>
    private readonly List<(Node Item, IDynamicScrollItem? View)> _scaled = [];
    private (float Position, float MinScale, float MaxScale, float ScaleStartDistance, bool UseCanvasOrdering) _scaledFor;

    public float MaxScale { get; set; } = 1;

    public float MinScale { get; set; } = 1;

    /// <summary>Items at this distance from the centre or beyond all have the smallest scale.</summary>
    public float ScaleStartDistance { get; set; }

    /// <summary>Draws larger items over smaller ones, and so over whatever else on the canvas has no draw order.</summary>
    public bool UseCanvasOrdering { get; set; }

    public static IDynamicScrollItem? GetScrollItem(Node child) => child.Find<IDynamicScrollItem>();

    // Late, so that items added during this frame's updates are never drawn unscaled. The items' scales and draw orders are
    // the carousel's alone to set, so while it stands still with the same items they are what it set last: a still page
    // then costs a comparison per item.
    protected override void LateUpdate()
    {
        var scaledFor = (Position, MinScale, MaxScale, ScaleStartDistance, UseCanvasOrdering);
        if (scaledFor == _scaledFor && HasScaled())
            return;

        _scaledFor = scaledFor;
        _scaled.Clear();
        for (var i = 0; i < Items.Count; i++)
        {
            var nearness = 1 - MathEx.InverseLerp(0, ScaleStartDistance, MathF.Abs(i - Position) * Pitch);
            var scale = float.Lerp(MinScale, MaxScale, nearness);
            var view = GetScrollItem(Items[i]);
            view?.Content.LocalScale = new Vector3(scale);
            if (UseCanvasOrdering)
                Items[i].DrawOrder = nearness > 0 ? (int)(scale * DrawOrderPerScale) : 0;
            _scaled.Add((Items[i], view));
        }
    }

    /// <summary>Whether the items are those last scaled, each with the view it had then.</summary>
    private bool HasScaled()
    {
        if (_scaled.Count != Items.Count)
            return false;

        for (var i = 0; i < Items.Count; i++)
        {
            var (item, view) = _scaled[i];
            // A view that went or came would have its item scaled otherwise.
            if (item != Items[i] || (view is not Component { IsDestroyed: false } && GetScrollItem(item) != view))
                return false;
        }
        return true;
    }
}
