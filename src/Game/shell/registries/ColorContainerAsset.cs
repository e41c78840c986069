using Game.HexBoard;
using Game.UI;

namespace Game.Shell;

/// <summary>The registry of colours.</summary>
public sealed class ColorContainerAsset
{
    /// <summary>Tints. The cell art is painted in its final colours, so white leaves it as it is.</summary>
    private readonly Dictionary<HexType, Color> _tileTypeColorsDict =
        Enum.GetValues<HexType>().ToDictionary(kind => kind, _ => Color.White);

    public Color TileHighlightColor { get; } = Color.Hex("#8AEDE6");

    public Color TileDragColor { get; } = Color.Hex("#FFE054");

    /// <summary>A tint of the button's face.</summary>
    public Color PlayButtonEnableColor { get; } = Color.White;

    /// <summary>A tint of the button's face, and the colour of the number of a level that is not open yet.</summary>
    public Color PlayButtonDisableColor { get; } = Palette.SoftText;

    public Color PlayButtonTextEnableColor { get; } = ButtonStyle.Primary.Content;

    public Color PlayButtonTextDisableColor { get; } = ButtonStyle.Disabled.Content;

    public Color GetTileColor(HexType hexType) => _tileTypeColorsDict[hexType];
}
