/*
 * Decides whether a chapter's card shows its live mascot or the still. Selecting an open card
 * takes the mascot into the card's slot and fades the still out; deselecting or clearing the card
 * gives it back. While a popup over the menu holds the mascot, the card shows the still and waits
 * for GeniusRecycled, which runs the selection again. The card listens to one of the two static
 * events at a time, since each switch goes through StopListening first.
 */
using Game.Framework;
using Game.Level;
using Game.Shell;

namespace Game.UI;

/// <summary>
/// A chapter's card on the Play page. It shows a still of its mascot, who comes alive while the card is selected.
/// </summary>
public sealed partial class ChapterScrollItemView : Component, ITovaTogglable, IDynamicScrollItem
{
    private const float FadeSeconds = 0.2f;
    private const float GreetingDelay = 0.1f;

    private bool _isOpened;

    public int ChapterId { get; private set; }

    public int ChapterIndex { get; private set; }

    public Button Button { get; set; } = null!;

    public bool IsDuringAnimation { get; set; }

    public Node Content => _content;

    /// <summary>The live mascot, while the card is selected and its chapter open.</summary>
    public GeniusAnimationManager? GeniusAnimationManager => _geniusLocation.Genius;

    private GeniusType Genius => GeniusController.GeniusChapterDict[ChapterId];

    /// <summary>
    /// The location alone does not settle it: a mascot whose node is back under the controller's
    /// own node is not in a popup.
    /// </summary>
    private bool IsGeniusInPopup => GeniusController.Instance is var geniuses
        && geniuses.CurrentActiveGenius == Genius
        && IsPopupOverMenu(geniuses.ShowLocation)
        && geniuses.CurrentGeniusAnimManager?.Node.Parent != geniuses.Node;

    public void Setup(int chapterId)
    {
        (ChapterId, ChapterIndex) = (chapterId, ReferenceManager.GetChapterIndex(chapterId));
        ShowChapter();
    }

    public void Setup() => Button = Node.Get<Button>();

    /// <summary>
    /// Has to come before SetCurrent, which takes a mascot only for a card that is already open.
    /// </summary>
    public void Open() => ShowOpened(_isOpened = true);

    public void Close() => ShowOpened(_isOpened = false);

    public bool SetCurrent()
    {
        // A closed card can be current too, but it keeps its still.
        if (!_isOpened)
            return true;

        // After a level, the start popup can be up before the card is.
        if (IsGeniusInPopup)
            AwaitGenius();
        else
            TakeGenius();
        return true;
    }

    public void SetNormal()
    {
        ReturnGenius();
        FadeStill(1);
    }

    /// <summary>
    /// The mascot leaves the slot first, so that it does not go into the pool with the card.
    /// </summary>
    public void Clear()
    {
        ReturnGenius();
        TovaPoolManager.Recycle(Node);
    }

    /// <summary>
    /// A pooled card may return with its still faded out or halfway there.
    /// </summary>
    protected override void OnEnable()
    {
        Tweens.Kill(_geniusImage);
        _geniusImage.Alpha = 1;
    }

    protected override void OnDestroy() => StopListening();

    private static bool IsPopupOverMenu(GeniusShowLocation location) =>
        location is GeniusShowLocation.StartLevel or GeniusShowLocation.FacebookLogin or GeniusShowLocation.UseName;

    private void TakeGenius()
    {
        StopListening();
        var genius = _geniusLocation.Show(ChapterId);
        GeniusController.GeniusAccessed += GeniusController_GeniusAccessed;
        genius.SetOpened(true);
        FadeStill(0);
        Tweens.Sequence(this).ThenWait(GreetingDelay).ThenCall(genius.PlaySelect);
    }

    /// <summary>The still stands in until the popup gives the mascot back.</summary>
    private void AwaitGenius()
    {
        StopListening();
        GeniusController.GeniusRecycled += GeniusController_GeniusRecycled;
        FadeStill(1);
    }

    private void ReturnGenius()
    {
        StopListening();
        _geniusLocation.Release();
    }

    private void StopListening()
    {
        // Drops a greeting that is still waiting, so a card left within 0.1 s does not play it.
        Tweens.Kill(this);
        GeniusController.GeniusAccessed -= GeniusController_GeniusAccessed;
        GeniusController.GeniusRecycled -= GeniusController_GeniusRecycled;
    }

    /// <summary>
    /// The fade belongs to the image, so killing this view's own tweens does not stop it.
    /// </summary>
    private void FadeStill(float alpha)
    {
        Tweens.Kill(_geniusImage);
        _geniusImage.TweenAlpha(alpha, FadeSeconds);
    }

    /// <summary>
    /// The event is static and tells of other chapters' mascots too, hence the check of the id.
    /// </summary>
    private void GeniusController_GeniusAccessed(int chapterId, GeniusShowLocation location)
    {
        if (chapterId == ChapterId && IsPopupOverMenu(location))
            AwaitGenius();
    }

    /// <summary>
    /// Goes through the whole choice again, so the card waits on if a popup still has the mascot.
    /// </summary>
    private void GeniusController_GeniusRecycled(GeniusShowLocation location) => SetCurrent();
}
