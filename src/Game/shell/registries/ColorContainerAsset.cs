using Game.HexBoard;

namespace Game.Shell;

/// <summary>The registry of colours.</summary>
public sealed partial class ColorContainerAsset
{
    /// <summary>Tints. The cell art is painted in its final colours, so white leaves it as it is.</summary>
    private readonly Dictionary<HexType, Color> _tileTypeColorsDict =
        Enum.GetValues<HexType>().ToDictionary(kind => kind, _ => Color.White);

    public Color TileHighlightColor { get; } = Color.Hex("#8AEDE6");

    public Color TileDragColor { get; } = Color.Hex("#FFE054");

    public Color GetTileColor(HexType hexType) => _tileTypeColorsDict[hexType];
}
