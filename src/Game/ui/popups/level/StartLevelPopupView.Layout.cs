using Game.Level;

namespace Game.UI;

public sealed partial class StartLevelPopupView
{
    private const int PreviewWidth = 550;
    private const int PreviewHeight = 475;

    private Label _levelIdText = null!;
    private StarAmountView _starAmountView = null!;
    private Node _levelPreviewContainer = null!;

    public Node BuildLayout() => PopupUnder(
        Mascot(GeniusShowLocation.StartLevel, Palette.Violet),
        Kit.Title("Level").Keep(out _levelIdText),
        Kit.Column(8,
            Kit.Caption("Your best"),
            new StarAmountView().BuildLayout().Keep(out _starAmountView)),
        Kit.Well(PreviewWidth + 70, PreviewHeight + 50).Keep(out _levelPreviewContainer),
        Kit.MainButton("Play", OnPlayButtonClicked, icon: "play").Named("StartLevelButton"));
}
