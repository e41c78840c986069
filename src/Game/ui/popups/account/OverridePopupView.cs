using Game.Framework;
using Game.Shell;

namespace Game.UI;

/// <summary>
/// Asks which of two accounts to go on with. Closed without a choice, it answers <see cref="OverrideSelections.None"/>.
/// </summary>
public abstract partial class OverridePopupView : PopupView
{
    private Action<OverrideSelections>? _onSelectionClicked;
    private OverrideSelections _currentOverrideSelection;

    /// <summary>There is one listener: a second replaces the first.</summary>
    public void Setup(Action<OverrideSelections> callback) => _onSelectionClicked = callback;

    public void OnContinueWithOldAccountButtonClicked() => Choose(OverrideSelections.OldAccount);

    public void OnContinueWithCurrentAccountButtonClicked() => Choose(OverrideSelections.CurrentAccount);

    public override void OnClosed()
    {
        var selection = _currentOverrideSelection;
        _currentOverrideSelection = OverrideSelections.None;
        OneShot.Raise(ref _onSelectionClicked, selection);
    }

    private void Choose(OverrideSelections selection)
    {
        if (ScreenUiController.Close(ScreenType))
            _currentOverrideSelection = selection;
    }
}
