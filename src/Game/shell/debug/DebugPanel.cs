/*
 * Runs the sheet: Update toggles it on F12 and, while it is shown, holds on to the keyboard
 * selection and refreshes all option views four times a second. A write to an option refreshes
 * them at once through PropertyChanged, while the timed refresh picks up what the game changes by
 * itself.
 */
namespace Game.Shell;

/// <summary>The sheet of debug options that F12 shows and hides. The game runs on underneath.</summary>
public sealed partial class DebugPanel : Component, ICancelHandler
{
    private const float RefreshSeconds = 0.25f;

    private readonly List<DebugOptionView> _optionViews = [];
    private double _refreshAt;
    private Node? _selectedBefore;

    public bool IsShown => _sheet.ActiveSelf;

    public void Show()
    {
        _selectedBefore = Input.Selected;
        _sheet.SetActive(true);
        Refresh();
    }

    public void Hide()
    {
        // The old selection returns only if the sheet still holds the keyboard, so a selection
        // made elsewhere in the meantime is kept. A node that is no longer active is not selected
        // again.
        if (HasKeyboard())
            Input.Selected = _selectedBefore.OrNull() is { ActiveInHierarchy: true } node ? node : null;
        _sheet.SetActive(false);
    }

    public void OnCancel() => Hide();

    protected override void OnEnable() => DebugPanelOptions.Current.PropertyChanged += Options_PropertyChanged;

    /// <summary>
    /// The options object is static and outlives the panel, so a handler left on it would keep the
    /// panel in memory.
    /// </summary>
    protected override void OnDisable() => DebugPanelOptions.Current.PropertyChanged -= Options_PropertyChanged;

    protected override void Update()
    {
        if (Input.KeyWentDown(Key.F12))
            Toggle();
        if (!IsShown)
            return;

        KeepKeyboard();
        if (Clock.RealTime >= _refreshAt)
            Refresh();
    }

    private static string HintFor(GameStage stage) => stage switch
    {
        GameStage.StartingUp => "Grey options wait for the end of start-up.",
        GameStage.LoggedIn => "Grey options need the main menu, with no popup or lesson over it.",
        _ => "",
    };

    private void Toggle()
    {
        if (IsShown)
            Hide();
        else
            Show();
    }

    private void Options_PropertyChanged(object? sender, EventArgs change) => Refresh();

    private void Refresh()
    {
        // Any refresh, whatever caused it, puts off the next timed one by a full interval.
        _refreshAt = Clock.RealTime + RefreshSeconds;
        _hint.Text = HintFor(DebugPanelOptions.Stage);
        _optionViews.ForEach(view => view.Refresh());
    }

    private bool HasKeyboard() => Input.Selected?.IsWithin(_sheet) == true;

    /// <summary>With the selection anywhere else, typing and Escape would reach a screen underneath.</summary>
    private void KeepKeyboard()
    {
        // The selection is taken only if the sheet is what lies at this point, so something on top
        // of it can keep the keyboard.
        if (!HasKeyboard() && Input.NodeAt(Vector2.Zero)?.IsWithin(_sheet) == true)
            Input.Selected = _sheet;
    }
}
