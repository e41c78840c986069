using Game.HexBoard;

namespace Game.Level;

// The means by which lessons direct the player's attention.
public sealed partial class TutorialManager
{
    /// <summary>The draw order of a focused element: above the blockers and below the popups.</summary>
    public const int FocusCanvasOrder = 50;

    /// <summary>From a cell's centre to the fingertip, in board units, so that the number stays readable.</summary>
    public static readonly Vector2 CellOffset = new(0.5f, -1);

    private const float TileFocusDepth = -4;

    public TutorialUiController TutorialUiController { get; init; } = null!;

    public TutorialHandAnimation TutorialHandAnimation { get; init; } = null!;

    public static void AddFocusToUiElement(Node uiElement, bool canClickable) =>
        UiFocus.Lift(uiElement, FocusCanvasOrder, canClickable);

    public static void RemoveFocusFromUiElement(Node uiElement) => UiFocus.Lower(uiElement);

    public static void AddFocusToTile(BoardItem boardItem, int additionalOrder) =>
        PlaceTileAt(boardItem, TileFocusDepth - additionalOrder);

    public static void RemoveFocusFromTile(BoardItem boardItem) => PlaceTileAt(boardItem, 0);

    /// <summary>Shows the move until the player has made it. The board must be dimmed, or other moves are possible too.</summary>
    public void ForceMovement(Hex startHex, Hex endHex, Action onMoveSuccess) =>
        TutorialHandAnimation.MoveBetween(startHex, endHex, CellOffset, onMoveSuccess);

    public void HighlightBoardItem(BoardItem boardItem, Vector2? offset = null, float rotation = 0) =>
        TutorialHandAnimation.Highlight(boardItem.CenterPoint, offset ?? CellOffset, rotation);

    private static void PlaceTileAt(BoardItem boardItem, float depth)
    {
        boardItem.SetDepth(depth);
        boardItem.Node.Find<GameTileDragHandler>()?.SetInitialPosZ(depth);
    }
}
