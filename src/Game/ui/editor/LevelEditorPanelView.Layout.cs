/*
 * Builds the editor panel's nodes: a tool bar sliding in at the top, a camera bar at the bottom
 * and a hint for an empty board. BuildLayout has to run before Awake, because it fills the control
 * fields and the toggle dictionary to which Awake attaches its handlers. Buttons are given their
 * click handlers right here, while toggles, fields, sliders and the drop-down get theirs in Awake.
 */
using Game.Level;

namespace Game.UI;

// The two bars keep to the room that the board's camera leaves free, so no fitted cell lies under them.
public sealed partial class LevelEditorPanelView
{
    private const float BarWidth = 1050;
    private const float RowWidth = 1000;
    private const float RowHeight = 80;
    private const float Gap = 12;
    private const float ToolWidth = 260;
    private const float FieldWidth = 220;
    private const float SlideTime = 0.35f;

    /// <summary>
    /// Filled by Tool as the bar is built. ShowEditor sets each toggle in it from the editor's
    /// current state, so only toggles that stand for a state belong here.
    /// </summary>
    private readonly Dictionary<LevelEditorState, Toggle> _toolToggles = [];
    private readonly ToggleGroup _tools = new();
    /// <summary>
    /// Shares the group with the tools but stays out of the dictionary, as it only offers the turn
    /// field and sets no editor state.
    /// </summary>
    private Toggle _setTurnToggle = null!;
    private Label _totalNumberText = null!;
    private TextField _turnCountInputField = null!;
    private TextField _digitInputField = null!;
    private TextField _levelIdInputField = null!;
    private TextField _chapterIdInputField = null!;
    private Dropdown _tileTypeDropdown = null!;
    private Slider _cameraZoomSlider = null!;
    private Slider _cameraPosXSlider = null!;
    private Slider _cameraPosYSlider = null!;
    private Node _emptyBoardHint = null!;

    /// <summary>
    /// Each slide distance is larger than the bar's height plus its distance from the edge: 416 +
    /// 92 = 508 against 520, and 124 + 62 = 186 against 200. Keep it so when a bar grows, or part
    /// of it may show before the slide.
    /// </summary>
    public Node BuildLayout() => Panel(new CustomAnimationStrategy(),
        Kit.Body("Choose \"Place tile\" to lay cells on the grid,\nor load a level.", RowWidth,
            TextStyle.Body.In(Palette.SoftText)).At(0, -160).Keep(out _emptyBoardHint),
        SlidingIn("Header", 520, SlideTime, ToolBar().Blocking().Pinned(Anchor.Top, 0, -92)),
        SlidingIn("Footer", -200, SlideTime, CameraBar().Blocking().Pinned(Anchor.Bottom, 0, 62)));

    private static Node Line(Node left, Node? right = null) =>
        Kit.Area(RowWidth, RowHeight, left.Pinned(Anchor.Left), right?.Pinned(Anchor.Right));

    private static Node NumberField(string name, string placeholder, int maxLength, out TextField field) =>
        Kit.Field(name, placeholder, FieldWidth, RowHeight, isInteger: true, maxLength).Keep(out field);

    private static Node CameraSlider(string name, string caption, out Slider slider) =>
        Kit.Area(RowWidth / 3, 110,
            Kit.Caption(caption).At(0, 34),
            Kit.Slider(name, RowWidth / 3).Scaled(0.85f).At(0, -18).Keep(out slider));

    /// <summary>
    /// Four rows of 80 and three gaps of 12 take 356 of the 416 in height. In width each row comes
    /// to 988 of RowWidth's 1000, for example 260 + 12 + 220 on the left and 242 + 12 + 242 on the
    /// right, so widening one control means narrowing another in its row.
    /// </summary>
    private Node ToolBar() => Kit.Panel(BarWidth, 416, Kit.Column(Gap,
        Line(
            Kit.Row(Gap,
                Tool("Set level id", LevelEditorState.SetLevelId),
                NumberField("ChapterField", "Chapter", 4, out _chapterIdInputField),
                NumberField("LevelField", "Level", 6, out _levelIdInputField),
                Kit.IconButton("PrevLevelButton", "back", ButtonStyle.Neutral, OnPrevLevelButtonClicked, RowHeight),
                Kit.IconButton("NextLevelButton", "forward", ButtonStyle.Neutral, OnNextLevelButtonClicked, RowHeight)),
            Kit.IconButton("CloseEditorButton", "close", ButtonStyle.Danger, OnCloseButtonClicked, RowHeight)),
        Line(
            Kit.Row(Gap,
                Kit.ToggleButton("Set turn", ToolWidth, RowHeight, _tools).Keep(out _setTurnToggle),
                NumberField("TurnField", "Turns", 3, out _turnCountInputField)),
            Kit.Row(Gap,
                Kit.Button("Load", ButtonStyle.Cream, OnLoadLevelButtonClicked, "load", 242, RowHeight),
                Kit.Button("Save", ButtonStyle.Primary, OnSaveLevelButtonClicked, "save", 242, RowHeight))),
        Line(
            Kit.Row(Gap,
                Tool("Place digit", LevelEditorState.PlaceDigit),
                NumberField("DigitField", "Digit", 2, out _digitInputField)),
            Kit.Well(496, RowHeight,
                Kit.Caption("Half the digit sum").Pinned(Anchor.Left, 28),
                Kit.Text("0", TextStyle.Value.Sized(40).In(Palette.Yellow), 130, Anchor.Right)
                    .Named("TotalNumber").Pinned(Anchor.Right, -28).Keep(out _totalNumberText))),
        Line(
            Kit.Row(Gap,
                Tool("Place tile", LevelEditorState.PlaceTile),
                Tool("Change tile", LevelEditorState.ChangeTile)),
            Kit.Dropdown("TileTypeDropdown", 456, RowHeight).Keep(out _tileTypeDropdown))));

    private Node CameraBar() => Kit.Well(BarWidth, 124, Kit.Row(0,
        CameraSlider("ZoomSlider", "Zoom", out _cameraZoomSlider),
        CameraSlider("PosXSlider", "Left - right", out _cameraPosXSlider),
        CameraSlider("PosYSlider", "Down - up", out _cameraPosYSlider)));

    private Node Tool(string text, LevelEditorState state) =>
        Kit.ToggleButton(text, ToolWidth, RowHeight, _tools).Do(button => _toolToggles[state] = button.Get<Toggle>());
}
