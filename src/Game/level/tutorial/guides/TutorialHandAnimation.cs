using Game.Data;
using Game.Framework;
using Game.HexBoard;

namespace Game.Level;

/// <summary>
/// The pointing hand: it presses on a target, or shows a drag between two cells. Its node is the fingertip, which keeps to
/// the target while that or the board's camera moves.
/// </summary>
public sealed partial class TutorialHandAnimation(TutorialUiController ui) : Component
{
    private const float GrabTime = 0.75f;
    private const float DragTime = 1;
    private const float ReleaseTime = 0.75f;

    private BoardController _boardController = null!;
    private ForcedMove? _forcedMove;
    private Func<Vector2> _from = () => default;
    private Func<Vector2> _to = () => default;
    private float _progress;

    /// <summary>Where on screen the gesture begins and ends: one point for a press. Null while the hand is hidden.</summary>
    public (Vector2 From, Vector2 To)? Gesture => Node.ActiveSelf ? (_from(), _to()) : null;

    public void Construct(BoardController boardController) => _boardController = boardController;

    /// <summary>Presses on a point of the board. The offset is in board units too.</summary>
    /// <param name="rotation">Not applied: the hand leans the same way all over the board.</param>
    public void Highlight(Vector2 boardItemPos, Vector2 offset, float rotation) =>
        PressOn(OnBoard(boardItemPos + offset), BoardLean, 1);

    /// <summary>Presses on any node of a canvas, at an offset from its centre.</summary>
    public void Highlight(Node uiElement, Vector2 offset, float rotation, float scaleMultiplier) =>
        PressOn(() => uiElement.WorldRect.Center + offset, rotation, scaleMultiplier);

    /// <summary>Presses on the position of any node, whether or not it has a size.</summary>
    public void Highlight(Node target, Vector2 offset, float rotation) => PressOn(
        () => ui.TutorialCanvasRect.InverseTransformPoint(target.Position).XY() + offset * ZelvikUtil.AspectRatio, rotation, 1);

    /// <summary>Opens the two cells to the player, and shows the move except while the player holds the tile.</summary>
    public void MoveBetween(Hex startHex, Hex endHex, Vector2 offset, Action onHexMoveSuccess)
    {
        Close();
        var cells = _boardController.Board.LevelItemsDict;
        if (!cells.TryGetValue(startHex, out var start) || !cells.TryGetValue(endHex, out var end))
        {
            // A stored level that lacks the lesson's cells: the player is left to find the move alone.
            Log.Warning($"The lesson's move from {startHex} to {endHex} is not on this board, so it is skipped.");
            TovaCoroutineController.DoAfterFixedUpdate(onHexMoveSuccess);
            return;
        }

        _forcedMove = new ForcedMove(_boardController, start, end)
        {
            Lifted = Hide,
            Missed = Demonstrate,
            Made = () => Close(onHexMoveSuccess),
        };
        Demonstrate();

        void Demonstrate() => MoveBetween(start.CenterPoint, end.CenterPoint, offset);
    }

    /// <summary>Drags between two points of the board, over and over.</summary>
    public void MoveBetween(Vector2 startPosition, Vector2 endPosition, Vector2 offset)
    {
        Show(OnBoard(startPosition + offset), OnBoard(endPosition + offset), BoardLean, 1);
        StartRoutine(DragLoop());
    }

    /// <summary>Hides the hand, gives up a move that it was waiting for, and calls back at the next fixed step.</summary>
    public void Close(Action? onClosed = null)
    {
        _forcedMove?.End();
        _forcedMove = null;
        Hide();
        if (onClosed is not null)
            TovaCoroutineController.DoAfterFixedUpdate(onClosed);
    }

    protected override void LateUpdate() => Node.AnchoredPosition = Vector2.Lerp(_from(), _to(), _progress);

    protected override void OnDestroy() => _forcedMove?.StopListening();

    private Func<Vector2> OnBoard(Vector2 point) =>
        () => ui.TutorialCamera.ScreenToWorld(_boardController.BoardCamera.WorldToScreen(point.WithZ(0))).XY();

    private void PressOn(Func<Vector2> target, float rotation, float scale)
    {
        Show(target, target, rotation, scale);
        _animator.SetTrigger(TutorialHandAnimationHashSet.Press);
    }

    private void Show(Func<Vector2> from, Func<Vector2> to, float rotation, float scale)
    {
        Hide();
        (_from, _to, _progress) = (from, to, 0);
        var (start, end) = (from(), to());
        Node.At(start.X, start.Y).Rotated(rotation).Scaled(scale).SetActive(true);
        Log.Info(FormattableString.Invariant($"Tutorial hand: from {start.X:0} {start.Y:0} to {end.X:0} {end.Y:0}"));
    }

    private void Hide()
    {
        if (!Node.ActiveSelf)
            return;

        StopAllRoutines();
        Tweens.Kill(this);
        _animator.SetTrigger(TutorialHandAnimationHashSet.Reset);
        Node.SetActive(false);
    }

    private IEnumerator<Wait> DragLoop()
    {
        while (true)
        {
            Tweens.Kill(this);
            _progress = 0;
            _animator.SetTrigger(TutorialHandAnimationHashSet.MoveStart);
            yield return Wait.RealSeconds(GrabTime);

            Tweens.To(this, () => _progress, progress => _progress = progress, 1f, DragTime).Light();
            yield return Wait.RealSeconds(DragTime);

            _animator.SetTrigger(TutorialHandAnimationHashSet.MoveEnd);
            yield return Wait.RealSeconds(ReleaseTime);
        }
    }
}
