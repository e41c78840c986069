/*
 * Fills the lesson layout for each showing and raises the callbacks that wait for its opening and
 * closing. Enabling the popup runs Setup, which shows the genius of the current chapter, and the
 * end of the close animation runs Clear, which releases it.
 */
using Game.Framework;
using Game.Level;

namespace Game.UI;

/// <summary>The lesson popup: it introduces a power-up or a kind of cell, over the level that has just opened.</summary>
public sealed partial class TutorialLevelStartPopupView : PopupView
{
    private Action? _onOpened;
    private Action? _onClosed;

    public void Open(string titleText, string descText, Sprite? titleIcon, float posX, float posY)
    {
        (_titleText.Text, _descText.Text, _titleImage.Sprite) = (titleText, descText, titleIcon);
        // The sprite must be set before this, since PlaceIcon reads its native size.
        PlaceIcon(posX, posY);
        Open();
    }

    /// <summary>Like <see cref="CloseListener"/>, for one showing only.</summary>
    public void OpenListener(Action callback) => _onOpened += callback;

    /// <summary>
    /// Callbacks add up, so several callers can wait for the same closing.
    /// </summary>
    public void CloseListener(Action callback) => _onClosed += callback;

    public override void Setup() => _geniusLocation.Show(LevelController.Instance.CurrentChapterId).PlayIdle();

    public override void Clear() => _geniusLocation.Release();

    public override void OnOpened() => OneShot.Raise(ref _onOpened);

    public override void OnClosed() => OneShot.Raise(ref _onClosed);

    public override void OnCloseAnimation() => _geniusLocation.ShrinkOut();

    public override void OnCloseAnimationEnded() => Clear();

    public void OnContinueButtonClicked() => Close();

    protected override void Awake() => PopupScreen.CloseOnlyThrough(_continueButton);

    protected override void OnEnable() => Setup();
}
