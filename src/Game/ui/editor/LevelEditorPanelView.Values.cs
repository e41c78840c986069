/*
 * Turns raw control values into typed static events, so that a listener needs no reference to the
 * panel. The handlers are attached in Awake, and those for number fields share PassOn as their
 * filter. Being static, the events keep their listeners beyond the life of a panel until these
 * unsubscribe.
 */
using System.Globalization;
using Game.Framework;
using Game.HexBoard;

namespace Game.UI;

// The values that the drop-down, the fields and the sliders report to the editor.
public sealed partial class LevelEditorPanelView
{
    public static event Action<HexType>? TileTypeDropdownChanged;

    public static event Action<int>? TileDigitFieldChanged;

    public static event Action<int>? ChapterIdFieldChanged;

    public static event Action<int>? LevelIdFieldChanged;

    public static event Action<int>? TurnCountFieldChanged;

    public static event Action<float>? CameraZoomChanged;

    public static event Action<float>? CameraPosXChanged;

    public static event Action<float>? CameraPosYChanged;

    /// <summary>
    /// The cast holds as long as the values of HexType run from 0 without gaps, since the options
    /// are its names in order of value.
    /// </summary>
    private static void OnTileTypeDropdownChanged(int index) => TileTypeDropdownChanged.SafeInvoke((HexType)index);

    private static void OnDigitInputFieldChanged(string text) => PassOn(text, TileDigitFieldChanged);

    private static void OnChapterIdInputFieldChanged(string text) => PassOn(text, ChapterIdFieldChanged);

    private static void OnLevelIdInputFieldChanged(string text) => PassOn(text, LevelIdFieldChanged);

    private static void OnTurnAmountInputFieldChanged(string text) => PassOn(text, TurnCountFieldChanged);

    private static void OnCameraZoomSliderValueChanged(float value) => CameraZoomChanged.SafeInvoke(value);

    private static void OnCameraPosXSliderValueChanged(float value) => CameraPosXChanged.SafeInvoke(value);

    private static void OnCameraPosYSliderValueChanged(float value) => CameraPosYChanged.SafeInvoke(value);

    private static void PassOn(string text, Action<int>? listeners)
    {
        // Empty, zero, negative or overflowing text is not reported, so listeners keep the last
        // valid number: "12" passes 12, "0" passes nothing.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value > 0)
            listeners.SafeInvoke(value);
    }
}
