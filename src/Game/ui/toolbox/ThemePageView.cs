namespace Game.UI;

/// <summary>A list for theme cards. The game sells no themes yet.</summary>
public sealed class ThemePageView : Component
{
    public Node ThemeProductsContainer { get; private set; } = null!;

    public Node BuildLayout(float width, float height)
    {
        var list = Kit.ScrollList(width, height, out var rows);
        ThemeProductsContainer = rows;
        return list.With(this);
    }
}
