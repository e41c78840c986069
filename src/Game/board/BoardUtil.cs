/*
 * Turns hex coordinates into positions in the plane, measures sprites with the gap between hexes
 * added, projects the pointer through the board camera, and looks up tile colours and sprites in
 * the shared asset container.
 */
using Game.Shell;

namespace Game.HexBoard;

/// <summary>Places hexes in the plane and finds the pointer on the board.</summary>
public static class BoardUtil
{
    public const string CameraTag = "MainCamera";
    /// <summary>
    /// Scales the vertical step in GetHexPosition: at width 2, q = 1 and r = 0 give about (1.5,
    /// 0.866).
    /// </summary>
    public const float Sqrt3 = 1.7320508f;

    private static Camera? _boardCamera;

    /// <summary>
    /// Searches by tag only when OrNull yields no cached camera; First throws if no camera carries
    /// the tag.
    /// </summary>
    public static Camera BoardCamera => _boardCamera =
        _boardCamera.OrNull() ?? Camera.All.First(camera => camera.Tag == CameraTag);

    private static ColorContainerAsset Colors => AssetContainerController.Instance.ColorContainer;

    /// <summary>The centre of a flat-topped hexagon of the given width; r grows upwards.</summary>
    public static Vector2 GetHexPosition(Hex hex, float width) =>
        width / 2 * new Vector2(1.5f * hex.q, Sqrt3 * (hex.q / 2f + hex.r));

    public static float GetSpriteWidth(Image image) => image.Node.WorldRect.Width + BoardConstants.OFFSET_BETWEEN_HEXES;

    /// <summary>
    /// The height is halved but the gap is added whole, so a height of 10 gives 5.4.
    /// </summary>
    public static float GetSpriteHeight(Image image) => image.Node.WorldRect.Height / 2 + BoardConstants.OFFSET_BETWEEN_HEXES;

    public static Vector3 GetWorldPositionOfMouse(float posZ) => BoardCamera.ScreenToWorld(Input.PointerPosition, posZ);

    public static Color GetTileHighlightColor() => Colors.TileHighlightColor;

    public static Color GetTileDragColor() => Colors.TileDragColor;

    public static Color GetHexTypeColor(HexType hexType) => Colors.GetTileColor(hexType);

    public static Sprite? GetHexTypeSprite(HexType hexType) =>
        AssetContainerController.Instance.SpriteContainer.GetTileSprite(hexType);
}
