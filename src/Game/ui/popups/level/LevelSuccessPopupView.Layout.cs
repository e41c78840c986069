/*
 * Arranges the win popup and moves its result panel when the timed offer ends. The panel and the
 * offer's button share one prize area. Setup calls ResetLayout to restore that area, and the
 * offer's countdown calls CloseOfferGap to slide the panel into the room the shrinking button
 * leaves. The layout must be built first, since both methods work on nodes it stores.
 */
namespace Game.UI;

public sealed partial class LevelSuccessPopupView
{
    private const float StatHeight = 180;
    private const float OfferHeight = 156;
    private const float ChoiceSize = 156;
    /// <summary>
    /// What two square buttons and two gaps leave of the content width, so the three choices fill
    /// the row exactly.
    /// </summary>
    private const float NextWidth = Kit.PopupContentWidth - 2 * (ChoiceSize + Kit.Gap);
    private const float PrizeHeight = StatHeight + Kit.Gap + OfferHeight;

    /// <summary>
    /// Half the height left over, (Gap + 156) / 2, lifts a panel of StatHeight from the middle of
    /// the area to its top.
    /// </summary>
    private static readonly Vector2 LevelFinishInfoPanelPos = new(0, (PrizeHeight - StatHeight) / 2);
    private static readonly Vector2 LevelFinishInfoPanelAltPos = new(0, 20);
    private static readonly Vector3 LevelFinishInfoPanelAltScale = new(1.04f, 1.04f, 1);

    private Label _levelIdText = null!;
    private Label _winMoreCaption = null!;
    private Node _levelFinishInfoPanel = null!;

    public Node BuildLayout() => PopupUnder(
            CheeringMascot(),
            Kit.Title("Level", ButtonStyle.Gain).Keep(out _levelIdText),
            Stars(),
            Prize(),
            Choices())
        .With(CountUpSound);

    private Node Prize() => Kit.Area(Kit.PopupContentWidth, PrizeHeight,
        InfoPanel().Keep(out _levelFinishInfoPanel),
        WinMoreButton().Pinned(Anchor.Bottom));

    private Node WinMoreButton() => _winMoreOffer.BuildLayout(
        "WinMoreButton", OnWatchVideoButtonClicked, Kit.PopupContentWidth, OfferHeight,
        Kit.Icon("video", 92, Palette.Ink).At(Anchor.Left, 88, 0),
        Kit.Text("Win more", TextStyle.Heading.Sized(54).In(Palette.Ink)).Pinned(Anchor.Left, 160, 22),
        Kit.Text("", TextStyle.Caption.In(Palette.Ink), 400, Anchor.Left).Keep(out _winMoreCaption).Pinned(Anchor.Left, 162, -30),
        Kit.Dial().At(Anchor.Right, -80, 0));

    private Node Choices() => Kit.Row(
        Kit.IconButton("MenuButton", "home", ButtonStyle.Neutral, OnMainMenuButtonClicked, ChoiceSize).Captioned("Menu"),
        Kit.IconButton("ReplayButton", "restart", ButtonStyle.Neutral, OnRestartClicked, ChoiceSize).Captioned("Replay"),
        Kit.FaceButton("NextButton", ButtonStyle.Primary, OnNextButtonClicked, NextWidth, ChoiceSize,
            Kit.Icon("next", 96, Palette.Ink)).Captioned("Next"));

    private void ResetLayout()
    {
        // Resetting the offer first stops its countdown without the callback, so CloseOfferGap
        // cannot start new tweens after the kill below.
        _winMoreOffer.Reset();
        // A multiplier of 3 reads "Your neurons × 3".
        _winMoreCaption.Text = WinMoreMultiplier == 2 ? "Double your neurons" : $"Your neurons × {WinMoreMultiplier}";
        // A slide still running would carry the panel away from the place set next.
        Tweens.Kill(_levelFinishInfoPanel);
        _levelFinishInfoPanel.Scaled(1).AnchoredPosition = LevelFinishInfoPanelPos;
    }

    private void CloseOfferGap()
    {
        // Both tweens last as long as the button's shrinking, so the gap closes as the button
        // goes.
        _levelFinishInfoPanel.TweenAnchoredPosition(LevelFinishInfoPanelAltPos, TimedOffer.WithdrawTime);
        _levelFinishInfoPanel.TweenScale(LevelFinishInfoPanelAltScale, TimedOffer.WithdrawTime);
    }
}
