/*
 * Builds three sockets, each with an unlit star under an inactive lit one, and lists the lit ones
 * in order for Setup.
 */
namespace Game.UI;

public sealed partial class StarAmountView
{
    public Node BuildLayout(float starSize = 112) =>
        Kit.Row(starSize * 0.14f, Star(starSize), Star(starSize), Star(starSize)).Named("Stars").With(this);

    private Node Star(float size)
    {
        var lit = Kit.Icon("star-on", size).Inactive();
        _starEnabledImages.Add(lit);
        return Kit.Area(size, size, Kit.Icon("star-off", size * 0.92f), lit);
    }
}
