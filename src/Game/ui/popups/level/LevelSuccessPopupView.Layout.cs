using Game.Level;

namespace Game.UI;

public sealed partial class LevelSuccessPopupView
{
    private const float StatHeight = 180;
    private const float OfferHeight = 156;
    private const float ChoiceSize = 156;
    private const float PrizeHeight = StatHeight + Kit.Gap + OfferHeight;

    private static readonly Vector2 InfoPanelPos = new(0, (PrizeHeight - StatHeight) / 2);
    private static readonly Vector2 InfoPanelAltPos = new(0, 20);
    private static readonly Vector3 InfoPanelAltScale = new(1.04f, 1.04f, 1);
    private static readonly TextStyle StatFigure = TextStyle.Title;

    private StarAnimationView _starAnimationView = null!;
    private CountUpSound _countUpSound = null!;
    private Confetti _confetti = null!;
    private Label _levelIdText = null!;
    private Label _scoreAmountText = null!;
    private Label _neuronAmountText = null!;
    private Label _winMoreCaption = null!;
    private Node _levelFinishInfoPanel = null!;

    public Node BuildLayout() => PopupUnder(
            CheeringMascot(),
            Kit.Title("Level", ButtonStyle.Gain).Keep(out _levelIdText),
            new StarAnimationView(StarDelay).BuildLayout().Keep(out _starAnimationView),
            Kit.Area(Kit.PopupContentWidth, PrizeHeight, InfoPanel(), WinMoreButton().Pinned(Anchor.Bottom)),
            Choices())
        .With(new CountUpSound(), out _countUpSound);

    private Node CheeringMascot()
    {
        var mascot = Mascot(GeniusShowLocation.LevelSuccess, Palette.Aqua.WithAlpha(0.7f));

        // Between the light and the mascot, so that no scrap covers its face.
        mascot.AddChild(Confetti.Build(out _confetti)).SetSiblingIndex(1);
        return mascot;
    }

    private Node InfoPanel() => Kit.Row(
            Kit.Stat("Score", Kit.Text("0", StatFigure, 300).Keep(out _scoreAmountText)),
            Kit.Stat("Neurons", Kit.Row(14, Kit.Icon("neuron", 76), Kit.Text("0", StatFigure).Keep(out _neuronAmountText))))
        .Keep(out _levelFinishInfoPanel);

    private Node WinMoreButton() => _winMoreOffer.BuildLayout("WinMoreButton", OnWatchVideoButtonClicked, Kit.PopupContentWidth, OfferHeight,
        Kit.Icon("video", 92, Palette.Ink).At(Anchor.Left, 88, 0),
        Kit.Text("Win more", TextStyle.Heading.Sized(54).In(Palette.Ink)).Pinned(Anchor.Left, 160, 22),
        Kit.Text("", TextStyle.Caption.In(Palette.Ink), 400, Anchor.Left).Keep(out _winMoreCaption).Pinned(Anchor.Left, 162, -30),
        Kit.Dial().At(Anchor.Right, -80, 0));

    private Node Choices() => Kit.Row(
        Kit.IconButton("MenuButton", "home", ButtonStyle.Neutral, OnMainMenuButtonClicked, ChoiceSize).Captioned("Menu"),
        Kit.IconButton("ReplayButton", "restart", ButtonStyle.Neutral, OnRestartClicked, ChoiceSize).Captioned("Replay"),
        Kit.FaceButton("NextButton", ButtonStyle.Primary, OnNextButtonClicked, Kit.PopupContentWidth - 2 * (ChoiceSize + Kit.Gap), ChoiceSize,
            Kit.Icon("next", 96, Palette.Ink)).Captioned("Next"));

    private void ResetLayout()
    {
        _winMoreOffer.Reset();
        _winMoreCaption.Text = WinMoreMultiplier == 2 ? "Double your neurons" : $"Your neurons × {WinMoreMultiplier}";
        Tweens.Kill(_levelFinishInfoPanel);
        _levelFinishInfoPanel.Scaled(1).AnchoredPosition = InfoPanelPos;
    }

    private void CloseOfferGap()
    {
        _levelFinishInfoPanel.TweenAnchoredPosition(InfoPanelAltPos, TimedOffer.WithdrawTime);
        _levelFinishInfoPanel.TweenScale(InfoPanelAltScale, TimedOffer.WithdrawTime);
    }
}
