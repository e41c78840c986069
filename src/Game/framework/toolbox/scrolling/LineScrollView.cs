namespace Game.Framework;

/// <summary>A list that leaves the placing of its items to the layout of its content.</summary>
public class LineScrollView(Node content, Template<BaseScrollItem> itemTemplate) : BaseScrollView(content, itemTemplate)
{
    /// <summary>Does nothing: a line, unlike a circle, has no spacing that depends on the count.</summary>
    public void SetItemCount(int count)
    {
    }
}
