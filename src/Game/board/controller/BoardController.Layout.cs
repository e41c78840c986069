/*
 * Builds the node tree the controller works on and fills the node fields, which Init needs when it
 * creates the pools. The blocker hangs on the camera mount beside the camera, so it follows when
 * CameraPosition moves the mount.
 */
namespace Game.HexBoard;

public sealed partial class BoardController
{
    /// <summary>In world units: more than the camera sees at its widest.</summary>
    private const float BlockerSize = 1000;

    private Node _boardItemContainer = null!;
    private Node _cameraMount = null!;
    private Fill _boardBlocker = null!;

    public Camera BoardCamera { get; } = new() { Depth = 0, Tag = BoardUtil.CameraTag, OrthographicSize = MinCameraSize };

    /// <summary>
    /// With 9 on each side, the board gets 2 - 18 / 100 = 1.82 of the view's two half-widths.
    /// </summary>
    public float LeftGapPercentage => 9;

    public float RightGapPercentage => 9;

    public Node BuildLayout() => new Node("BoardController",
        new Node("Cells").Keep(out _boardItemContainer),
        new Node("CameraMount",
            new Node("BoardCamera").With(BoardCamera),
            new Node("BoardBlocker")
                .With(new Fill { Color = Color.Black }, out _boardBlocker)
                .With(new BoxCollider())
                .Sized(BlockerSize, BlockerSize)).Keep(out _cameraMount))
        .With(this);
}
