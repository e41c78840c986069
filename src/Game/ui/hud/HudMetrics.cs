namespace Game.UI;

/// <summary>The bands of the level screen. The board's camera leaves the header and the bar free.</summary>
public static class HudMetrics
{
    public const float BannerHeight = OfflineBannerView.Height;

    /// <summary>From the top of the screen, so with the banner.</summary>
    public const float HeaderHeight = 510;

    public const float BarHeight = 188;

    /// <summary>Between the screen's sides and the panels.</summary>
    public const float Margin = 30;

    /// <summary>The width of a panel that spans the screen.</summary>
    public const float PanelWidth = Screen.Width - 2 * Margin;
}
