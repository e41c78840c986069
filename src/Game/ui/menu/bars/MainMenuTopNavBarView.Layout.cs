/*
 * Lays out the menu's top bar: life and neuron counters on the left, settings on the right, and a
 * panel that slides the bar between Hidden and no offset.
 */
using Game.Framework;

namespace Game.UI;

public sealed partial class MainMenuTopNavBarView
{
    private const float SlideSeconds = 0.4f;

    /// <summary>
    /// As far off as the bar is high, and where the layout first pins it.
    /// </summary>
    private static readonly Vector2 Hidden = new(0, PageView.TopMargin);

    public Node BuildLayout() => new Node("TopNavBar",
            LifePanelView.BuildLayout().Pinned(Anchor.Left, 62, -8),
            NeuronPanelView.BuildLayout().Pinned(Anchor.Left, 520, -8),
            Kit.IconButton("SettingsButton", "settings", ButtonStyle.Neutral, OnSettingsButtonClicked)
                .Pinned(Anchor.Right, -38, -8))
        .Sized(Screen.Width, PageView.TopMargin)
        .Pinned(Anchor.Top, Hidden.X, Hidden.Y)
        .With(new TovaSlidingPanel(Hidden, Vector2.Zero, SlideSeconds, Ease.OutCubic))
        .With(this);
}
