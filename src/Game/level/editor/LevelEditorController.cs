/*
 * Turns presses on the board into level edits through a small state machine. Open shows a cleared
 * board and sets the state to Empty, SetState switches the tool or runs a command, and Select
 * applies the current tool to the pressed cell. The panel's static events fill in the ids, kind,
 * digit and turn count. The board's temporary cells are the shared state: PlaceTile fills the free
 * places with sockets of kind None, and Empty takes away those left unused.
 */
using Game.Framework;
using Game.HexBoard;
using Game.Shell;
using Game.UI;

namespace Game.Level;

/// <summary>The designer's tool: lays a level out on the game's board, as temporary cells, and stores it in a chapter.</summary>
public sealed partial class LevelEditorController : MonoSingleton<LevelEditorController>
{
    private BoardController _boardController = null!;
    private MainMenuUiController _mainMenuUiController = null!;
    private ScreenUiController _screenUiController = null!;
    private NotificationManager _notificationManager = null!;
    private int _turnCount;

    /// <summary>The state or the cells have changed.</summary>
    public event Action? Changed;

    public LevelEditorState CurrentState { get; private set; }

    public int ChapterId { get; set; }

    public int LevelId { get; set; }

    /// <summary>The kind that <see cref="LevelEditorState.ChangeTile"/> gives.</summary>
    public HexType HexType { get; private set; }

    /// <summary>The number that <see cref="LevelEditorState.PlaceDigit"/> gives.</summary>
    public int TileDigit { get; private set; }

    public IReadOnlyCollection<BoardItem> Cells => Board.DirtyItemsDict.Values;

    private Board Board => _boardController.Board;

    public void Construct(
        BoardController boardController, MainMenuUiController mainMenuUiController, ScreenUiController screenUiController,
        NotificationManager notificationManager)
    {
        _boardController = boardController;
        _mainMenuUiController = mainMenuUiController;
        _screenUiController = screenUiController;
        _notificationManager = notificationManager;
    }

    /// <summary>For an editor that was added after the game scene had been assembled.</summary>
    public new void Init() => Zelvik.Instance.LevelEditorController = this;

    /// <summary>Replaces the main menu with the editor, on an empty board.</summary>
    public void Open()
    {
        if (!_screenUiController.Open(ScreenType.LevelEditor))
            return;

        _mainMenuUiController.CloseAll();
        _boardController.SetVisibility(true, useAnimation: false);
        _boardController.Clear();
        FitCameraToGrid();
        SetState(LevelEditorState.Empty);
    }

    /// <summary>
    /// The state's work runs before Changed is raised, so listeners see the cells already updated.
    /// A command such as SaveLevel raises Changed twice, once from its nested SetState(Empty) and
    /// once from its own call, both times with CurrentState at Empty.
    /// </summary>
    public void SetState(LevelEditorState state)
    {
        // Choosing the active state again does nothing. A command can still be repeated, because
        // it ends in Empty and so differs from the current state next time.
        if (state == CurrentState)
            return;

        // Must be set before the work below: a command sets Empty from inside it, and a later
        // assignment would put the command back.
        CurrentState = state;
        DoStateOperations(state);
        Changed.SafeInvoke();
    }

    /// <summary>Applies the current tool to a pressed cell.</summary>
    public void Select(BoardItem boardItem)
    {
        // In PlaceTile a press turns a socket from None into Normal, which is what makes CloseGrid
        // keep the cell. In a state without a case here the cell stays as it is, though Changed is
        // still raised.
        switch (CurrentState)
        {
            case LevelEditorState.PlaceTile:
                boardItem.SetHexType(HexType.Normal);
                break;
            case LevelEditorState.ChangeTile:
                boardItem.SetHexType(HexType);
                break;
            case LevelEditorState.PlaceDigit:
                boardItem.SetDigit(TileDigit, updateDigitText: true);
                break;
        }
        Changed.SafeInvoke();
    }

    protected override void OnEnable()
    {
        // These events are static, so a handler added here needs its match in OnDisable; one left
        // over would keep this controller reachable and run twice after it is enabled again.
        LevelEditorPanelView.TileTypeDropdownChanged += OnTileTypeChanged;
        LevelEditorPanelView.ChapterIdFieldChanged += OnChapterIdChanged;
        LevelEditorPanelView.LevelIdFieldChanged += OnLevelIdChanged;
        LevelEditorPanelView.TileDigitFieldChanged += OnTileDigitChanged;
        LevelEditorPanelView.TurnCountFieldChanged += OnTurnCountChanged;
        LevelEditorPanelView.CameraZoomChanged += OnCameraZoomChanged;
        LevelEditorPanelView.CameraPosXChanged += OnCameraPosXChanged;
        LevelEditorPanelView.CameraPosYChanged += OnCameraPosYChanged;
    }

    protected override void OnDisable()
    {
        LevelEditorPanelView.TileTypeDropdownChanged -= OnTileTypeChanged;
        LevelEditorPanelView.ChapterIdFieldChanged -= OnChapterIdChanged;
        LevelEditorPanelView.LevelIdFieldChanged -= OnLevelIdChanged;
        LevelEditorPanelView.TileDigitFieldChanged -= OnTileDigitChanged;
        LevelEditorPanelView.TurnCountFieldChanged -= OnTurnCountChanged;
        LevelEditorPanelView.CameraZoomChanged -= OnCameraZoomChanged;
        LevelEditorPanelView.CameraPosXChanged -= OnCameraPosXChanged;
        LevelEditorPanelView.CameraPosYChanged -= OnCameraPosYChanged;
    }

    private void DoStateOperations(LevelEditorState state)
    {
        switch (state)
        {
            case LevelEditorState.Empty:
                CloseGrid();
                break;
            case LevelEditorState.PlaceTile:
                OpenGrid();
                break;
            case LevelEditorState.SaveLevel:
                Save();
                SetState(LevelEditorState.Empty);
                break;
            case LevelEditorState.LoadLevel or LevelEditorState.NextLevel or LevelEditorState.PrevLevel:
                // CurrentState still tells LoadLevel, NextLevel and PrevLevel apart while this
                // runs, so the fall back to Empty has to come after it.
                Load();
                SetState(LevelEditorState.Empty);
                break;
        }
    }

    /// <summary>Puts an empty socket, which can be pressed, on every free place.</summary>
    private void OpenGrid()
    {
        // Occupied places are skipped, so going back to PlaceTile keeps the tiles already laid
        // out.
        foreach (var hex in Board.BoardItemHexes.Where(hex => Board.GetDirtyItem(hex) is null))
            Board.InitItem(hex, 0, HexType.None, TileType.LevelEditor);
    }

    private void CloseGrid()
    {
        // ToList takes a copy first, because the loop removes entries from the dictionary that
        // Cells reads.
        foreach (var socket in Cells.Where(cell => cell.CurrentHexType == HexType.None).ToList())
        {
            Board.DirtyItemsDict.Remove(socket.HexData);
            socket.Clear();
            socket.Recycle();
        }
    }

    private void OnTileTypeChanged(HexType hexType) => HexType = hexType;

    private void OnChapterIdChanged(int chapterId) => ChapterId = chapterId;

    private void OnLevelIdChanged(int levelId) => LevelId = levelId;

    private void OnTileDigitChanged(int digit) => TileDigit = digit;

    private void OnTurnCountChanged(int turnCount) => _turnCount = turnCount;
}
