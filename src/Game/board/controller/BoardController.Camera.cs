using Game.Data;
using Game.Framework;

namespace Game.HexBoard;

// The camera fits the board into what the panels leave free, and can lean in for a close-up.
public sealed partial class BoardController
{
    private const float MinCameraSize = 22.5f;
    private const float FitTime = 0.25f;
    private const float CloseUpTime = 0.2f;

    private Tween? _fit;
    private bool _isCameraAnimated;
    private float _startCameraZoom;
    private Vector2 _startCameraPosition;

    /// <summary>The orthographic size: half the height of the view.</summary>
    public float CameraZoom
    {
        get => BoardCamera.OrthographicSize;
        set => BoardCamera.OrthographicSize = value;
    }

    /// <summary>
    /// Where the camera is mounted. It shakes about this point, so a shake and a move never disturb each other.
    /// </summary>
    public Vector2 CameraPosition
    {
        get => _cameraMount.LocalPosition.XY();
        set => _cameraMount.LocalPosition = value.WithZ(0);
    }

    /// <summary>Like the other three gaps, a percentage of half the view.</summary>
    public float TopGapPercentage => ZelvikUtil.AspectRatio * 95;

    public float BottomGapPercentage => ZelvikUtil.AspectRatio * 35;

    /// <summary>Fits the camera to the level cells and the temporary ones.</summary>
    public void UpdateCameraValues(bool useAnimation)
    {
        _fit?.Kill();
        var size = GetLevelCameraSize();
        var position = GetLevelCameraPosition(size, Screen.Aspect);

        // Leaving a close-up then lands on the new fit, not on one that no longer shows the whole board.
        (_startCameraZoom, _startCameraPosition) = (size, position);
        if (useAnimation)
            _fit = MoveCamera(() => (size, position), FitTime);
        else
            (CameraZoom, CameraPosition) = (size, position);
    }

    public float GetLevelCameraSize()
    {
        var (min, max) = GetExtents();
        var width = HexStructureCreator.GetPreferedWidth(max.X, min.X, Board.HexWidth);
        var height = HexStructureCreator.GetPreferedHeight(max.Y, min.Y, Board.HexWidth);

        // The room that a camera of size 1 has for the board.
        var freeWidth = Screen.Aspect * (2 - (LeftGapPercentage + RightGapPercentage) / 100);
        var freeHeight = 2 - (TopGapPercentage + BottomGapPercentage) / 100;

        var axis = HexStructureCreator.GetFitAxis(width, height, freeWidth, freeHeight);
        return Math.Max(axis == FitAxis.Vertical ? height / freeHeight : width / freeWidth, MinCameraSize);
    }

    /// <summary>The position that puts the board's centre in the centre of the room between the gaps.</summary>
    public Vector2 GetLevelCameraPosition(float cameraOrthographicSize, float cameraAspect)
    {
        var (min, max) = GetExtents();
        var imbalance = new Vector2(
            cameraAspect * (RightGapPercentage - LeftGapPercentage), TopGapPercentage - BottomGapPercentage);
        return (min + max) / 2 + cameraOrthographicSize * imbalance / 200;
    }

    /// <summary>During a close-up, this only calls back.</summary>
    public void AnimateInCamera(float cameraZoomMultiplier, Vector2 cameraPosAdditional, Action? onComplete = null)
    {
        if (_isCameraAnimated)
        {
            onComplete.SafeInvoke();
            return;
        }

        _isCameraAnimated = true;
        _fit?.Complete();
        (_startCameraZoom, _startCameraPosition) = (CameraZoom, CameraPosition);
        MoveCamera(() => (_startCameraZoom * cameraZoomMultiplier, _startCameraPosition + cameraPosAdditional), CloseUpTime)
            .Light()
            .OnComplete(onComplete);
    }

    public void AnimateOutCamera(
        Action? onComplete = null) => MoveCamera(() => (_startCameraZoom, _startCameraPosition), CloseUpTime)
        .Light()
        .OnComplete(() => _isCameraAnimated = false)
        .OnComplete(onComplete);

    /// <param name="goal">Asked every frame, since a fit may change it on the way.</param>
    private EasedTween MoveCamera(Func<(float Zoom, Vector2 Position)> goal, float time)
    {
        var (fromZoom, fromPosition) = (CameraZoom, CameraPosition);
        return Tweens.To(BoardCamera, () => 0f, Blend, 1f, time);

        void Blend(float amount)
        {
            var (zoom, position) = goal();
            (CameraZoom, CameraPosition) = (float.Lerp(fromZoom, zoom, amount), Vector2.Lerp(fromPosition, position, amount));
        }
    }

    /// <summary>Measured between the cells' places, since a cell itself may be in the player's hand.</summary>
    private (Vector2 Min, Vector2 Max) GetExtents() => (
        new Vector2(Board.Min(cell => cell.CenterPoint.X), Board.Min(cell => cell.CenterPoint.Y)),
        new Vector2(Board.Max(cell => cell.CenterPoint.X), Board.Max(cell => cell.CenterPoint.Y)));
}
