/*
 * Builds the node tree of the screens and fills the table that the controller's lookups read, so
 * it must run before a screen is opened or looked up by type.
 */
namespace Game.UI;

public sealed partial class ScreenUiController
{
    /// <param name="screens">The root of each screen's layout, by type.</param>
    public Node BuildLayout(IReadOnlyDictionary<ScreenType, Node> screens)
    {
        foreach (var (type, node) in screens)
            _screenDict[type] = node.Named(type.ToString()).Inactive().Get<TovaBaseScreen>();

        LastRectOfHierachy = new Node("LastRect") { DrawOrder = Layers.PopupOrder + 1 }.Stretched();
        return new Node("Screens",
            _backgroundSettings.BuildBackground(),
            new Node("Layers", [.. screens.Values, _backgroundSettings.BuildBlur()]).Stretched().With(_screenManager),
            LastRectOfHierachy).Stretched().With(this);
    }
}
