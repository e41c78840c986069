/*
 * Connects the editor's controls to the level editor in both directions. Awake attaches the
 * handlers once; from then on tools and buttons call SetState, while fields, sliders and the
 * drop-down raise the static events. In return the editor's Changed event, heard only while the
 * panel is enabled, leads to ShowEditor, which redraws the total, the hint and the tool toggles.
 * Loading or stepping to a level also refreshes the sliders and the turn count through
 * RefreshUIElements.
 */
using System.Globalization;
using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Level;
using Game.Shell;

namespace Game.UI;

/// <summary>The level editor's controls. It edits nothing itself: it reports values and asks the editor for states.</summary>
public sealed partial class LevelEditorPanelView : PanelView
{
    private LevelEditorController _editor = null!;
    private BoardController _boardController = null!;
    private MainMenuUiController _mainMenuUiController = null!;

    public void Construct(
        LevelEditorController editor, BoardController boardController, MainMenuUiController mainMenuUiController) =>
        (_editor, _boardController, _mainMenuUiController) = (editor, boardController, mainMenuUiController);

    public override void OnClosed() => _mainMenuUiController.OpenAll();

    protected override void Awake()
    {
        _toolToggles[LevelEditorState.PlaceTile].ValueChanged += OnPlaceTileButtonValueChanged;
        _toolToggles[LevelEditorState.ChangeTile].ValueChanged += OnChangeTileButtonValueChanged;
        _toolToggles[LevelEditorState.PlaceDigit].ValueChanged += OnPlaceDigitButtonValueChanged;
        _toolToggles[LevelEditorState.SetLevelId].ValueChanged += OnSetLevelIdButtonValueChanged;
        _setTurnToggle.ValueChanged += OnSetTurnButtonValueChanged;

        _digitInputField.ValueChanged += OnDigitInputFieldChanged;
        _chapterIdInputField.ValueChanged += OnChapterIdInputFieldChanged;
        // Enter in the chapter field moves on to the level field, so both ids can be typed in one
        // go.
        _chapterIdInputField.Submitted += _ => OfferField(_levelIdInputField);
        _levelIdInputField.ValueChanged += OnLevelIdInputFieldChanged;
        _turnCountInputField.ValueChanged += OnTurnAmountInputFieldChanged;
        _cameraZoomSlider.ValueChanged += OnCameraZoomSliderValueChanged;
        _cameraPosXSlider.ValueChanged += OnCameraPosXSliderValueChanged;
        _cameraPosYSlider.ValueChanged += OnCameraPosYSliderValueChanged;
        _tileTypeDropdown.Options = Enum.GetNames<HexType>();
        _tileTypeDropdown.ValueChanged += OnTileTypeDropdownChanged;
    }

    protected override void OnEnable()
    {
        _tileTypeDropdown.Set((int)HexType.Normal, notify: false);
        // Reported by hand after the silent Set, so listeners hear of Normal once, whether or not
        // the drop-down already showed it.
        OnTileTypeDropdownChanged(_tileTypeDropdown.Value);
        // Silent, because the sliders are only catching up with values the editor already has.
        ShowCamera(notify: false);
        ShowEditor();
        _editor.Changed += ShowEditor;
    }

    protected override void OnDisable()
    {
        _editor.Changed -= ShowEditor;
        _boardController.SetVisibility(false, useAnimation: false);
    }

    /// <summary>Gives the keyboard to a field, ready to be typed over.</summary>
    private static void OfferField(TextField field)
    {
        field.Select();
        field.SelectAll();
    }

    /// <summary>
    /// Invariant, to match how PassOn parses the fields. Null gives an empty field.
    /// </summary>
    private static string TextOf(int? value) => value?.ToString(CultureInfo.InvariantCulture) ?? "";

    private void OnPlaceTileButtonValueChanged(bool isOn) => ToggleLevelEditorState(isOn, LevelEditorState.PlaceTile);

    private void OnChangeTileButtonValueChanged(bool isOn) => ToggleLevelEditorState(isOn, LevelEditorState.ChangeTile);

    private void OnPlaceDigitButtonValueChanged(bool isOn) =>
        ToggleLevelEditorState(isOn, LevelEditorState.PlaceDigit, _digitInputField);

    private void OnSetLevelIdButtonValueChanged(bool isOn) =>
        ToggleLevelEditorState(isOn, LevelEditorState.SetLevelId, _chapterIdInputField);

    private void OnSetTurnButtonValueChanged(bool isOn)
    {
        // Switching this toggle off needs no action, as it has put the editor in no state.
        if (isOn)
            OfferField(_turnCountInputField);
    }

    private void ToggleLevelEditorState(bool isOn, LevelEditorState state, TextField? field = null)
    {
        // Switching a tool off puts the editor in Empty, so no tool stays active without a lit
        // toggle.
        _editor.SetState(isOn ? state : LevelEditorState.Empty);
        if (isOn && field is not null)
            OfferField(field);
    }

    private void OnCloseButtonClicked() => Close();

    private void OnSaveLevelButtonClicked() => _editor.SetState(LevelEditorState.SaveLevel);

    private void OnLoadLevelButtonClicked()
    {
        _editor.SetState(LevelEditorState.LoadLevel);
        // Has to follow SetState, since it reads the ids and camera values from the editor.
        RefreshUIElements();
    }

    private void OnNextLevelButtonClicked() =>
        StepTo(ReferenceManager.GetNextLevelIdPair(_editor.ChapterId, _editor.LevelId), LevelEditorState.NextLevel);

    private void OnPrevLevelButtonClicked() =>
        StepTo(ReferenceManager.GetPreviousLevelIdPair(_editor.ChapterId, _editor.LevelId), LevelEditorState.PrevLevel);

    private void StepTo(Pair<int, int> ids, LevelEditorState step)
    {
        // Before any id has been typed there is nothing to step from.
        var (chapterId, levelId) = ids;
        // The check is on the neighbouring pair, not the current one, so any step that yields an
        // invalid pair ends at the first level.
        if (!ZelvikUtil.IsLevelValid(chapterId, levelId))
            (chapterId, levelId) = (ReferenceManager.FirstChapterId, ReferenceManager.FirstLevelId);

        _chapterIdInputField.Text = TextOf(chapterId);
        _levelIdInputField.Text = TextOf(levelId);
        _editor.SetState(step);
        RefreshUIElements();
    }

    private void RefreshUIElements()
    {
        // Unlike in OnEnable, the sliders notify here, which passes the camera values on to the
        // listeners of the camera events.
        ShowCamera(notify: true);
        var level = ZelvikDataHandler.GetLevelRawData(_editor.ChapterId, _editor.LevelId);
        // Without data for these ids the level is null and the field is emptied, so the previous
        // level's turn count does not linger.
        _turnCountInputField.Text = TextOf(level?.LPassRequirements.TurnCount);
    }

    private void ShowCamera(bool notify)
    {
        _cameraZoomSlider.Set(_editor.GetCameraZoomInputValue(), notify);
        _cameraPosXSlider.Set(_editor.GetCameraPosXInputValue(), notify);
        _cameraPosYSlider.Set(_editor.GetCameraPosYInputValue(), notify);
    }

    private void ShowEditor()
    {
        // A jump takes one from each of two tiles, so half the sum is the number of jumps that clear the board.
        var jumps = _editor.Cells.Sum(cell => cell.HexData.Digit) * 0.5f;
        // The half is kept, not rounded: digits 2, 2 and 3 add up to 7 and show 3.5, which tells
        // the designer that jumps alone cannot clear the board.
        _totalNumberText.Text = jumps.ToString(CultureInfo.CurrentCulture);
        _emptyBoardHint.SetActive(_editor.Cells.Count == 0);
        foreach (var (state, toggle) in _toolToggles)
            toggle.Set(state == _editor.CurrentState, notify: false);
    }
}
