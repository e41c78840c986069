/*
 * Converts between slider positions and camera values, in both directions. The getters read the
 * board's present camera, while the change handlers write to the board and also keep the chosen
 * value in a field for saving.
 */
namespace Game.Level;

// The three camera sliders. Each has its initial value in the middle and spans its gap, falling from left to right.
public sealed partial class LevelEditorController
{
    private const float CameraInitialZoom = 40;
    private const float CameraZoomGap = 60;
    private const float CameraInitialPos = 0;
    private const float CameraPosGap = 50;
    private const float SliderMiddle = 0.5f;

    // What the sliders last chose, which is what a save stores.
    private float _cameraZoom = CameraInitialZoom;
    private Vector2 _cameraPos = new(CameraInitialPos);

    public float GetCameraZoomInputValue() => ToSlider(_boardController.CameraZoom, CameraInitialZoom, CameraZoomGap);

    public float GetCameraPosXInputValue() => ToSlider(_boardController.CameraPosition.X, CameraInitialPos, CameraPosGap);

    public float GetCameraPosYInputValue() => ToSlider(_boardController.CameraPosition.Y, CameraInitialPos, CameraPosGap);

    /// <summary>
    /// For the zoom, slider 0 gives 40 + 0.5 * 60 = 70 and slider 1 gives 10; a position runs from
    /// 25 down to -25.
    /// </summary>
    private static float FromSlider(float slider, float initial, float gap) => initial + (SliderMiddle - slider) * gap;

    /// <summary>
    /// Inverse of FromSlider: zoom 55 gives 0.5 - 15 / 60 = 0.25. Nothing is clamped, so zoom 100
    /// gives -0.5, outside the slider's range.
    /// </summary>
    private static float ToSlider(float value, float initial, float gap) => SliderMiddle - (value - initial) / gap;

    private void FitCameraToGrid()
    {
        OpenGrid();
        _boardController.UpdateCameraValues(useAnimation: false);
        CloseGrid();
    }

    private void OnCameraZoomChanged(float slider) =>
        _boardController.CameraZoom = _cameraZoom = FromSlider(slider, CameraInitialZoom, CameraZoomGap);

    private void OnCameraPosXChanged(float slider)
    {
        _cameraPos.X = FromSlider(slider, CameraInitialPos, CameraPosGap);
        // Replaces one axis only; the other keeps the board's value, which may differ from the one
        // in _cameraPos.
        _boardController.CameraPosition = _boardController.CameraPosition with { X = _cameraPos.X };
    }

    private void OnCameraPosYChanged(float slider)
    {
        _cameraPos.Y = FromSlider(slider, CameraInitialPos, CameraPosGap);
        _boardController.CameraPosition = _boardController.CameraPosition with { Y = _cameraPos.Y };
    }
}
