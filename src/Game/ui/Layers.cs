namespace Game.UI;

/// <summary>What is drawn over what. The board's camera is at depth 0.</summary>
public static class Layers
{
    public const float Backdrop = -20;
    public const float BackgroundEffects = -10;
    public const float GameUi = 10;
    public const float Tutorial = 20;
    public const float Notices = 30;
    public const float Loading = 40;
    public const float DebugPanel = 45;
    public const float System = 50;
    public const float DebugOverlays = 60;

    /// <summary>
    /// The draw order of popups and their blur within the game's canvas: above menus and panels, whatever those use.
    /// </summary>
    public const int PopupOrder = 1000;

    public const string SplashCameraTag = "SplashCamera";
}
