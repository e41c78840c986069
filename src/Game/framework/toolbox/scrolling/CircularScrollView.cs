namespace Game.Framework;

/// <summary>Where on the circle the first item lies, in quarter turns anticlockwise from the right.</summary>
public enum ItemInitLocation
{
    Up = 1,
    Left = 2,
    Down = 3,
    Right = 4,
}

/// <summary>A list that spreads its items clockwise on a circle.</summary>
public class CircularScrollView(Node content, Template<BaseScrollItem> itemTemplate) : BaseScrollView(content, itemTemplate)
{
    public float CircleRadius { get; set; }

    public ItemInitLocation ItemInitLocation { get; set; } = ItemInitLocation.Up;

    public override void AddItem(int index)
    {
        base.AddItem(index);
        Place(index, Math.Max(ItemCount, 1));
    }

    public void SetupItem(int index) => Place(index, ActiveItemCount);

    /// <summary>Shows exactly so many items, evenly spread.</summary>
    public void Rearrange(int itemCount)
    {
        while (ActiveItemCount < itemCount)
            AddItem(ActiveItemCount);
        while (ActiveItemCount > Math.Max(itemCount, 0))
            RemoveLastItem();
        for (var i = 0; i < itemCount; i++)
            SetupItem(i);
    }

    private void Place(int index, int count)
    {
        var degrees = (int)ItemInitLocation * 90 + (360 - 360f / count * index);
        ActiveItems[index].Node.AnchoredPosition =
            TovaMathf.GetEdgePointOfCircle(Content.AnchoredPosition, CircleRadius, degrees);
    }
}
