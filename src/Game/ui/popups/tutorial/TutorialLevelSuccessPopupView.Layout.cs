using Game.Level;

namespace Game.UI;

public sealed partial class TutorialLevelSuccessPopupView
{
    private StarAnimationView _starAnimationView = null!;
    private CountUpSound _countUpSound = null!;
    private Confetti _confetti = null!;
    private Label _scoreText = null!;
    private Label _neuronText = null!;
    private Button _continueButton = null!;

    public Node BuildLayout() => PopupUnder(
            Mascot(GeniusShowLocation.LevelSuccess, Palette.Aqua.WithAlpha(0.7f)).Holding(Confetti.Build(out _confetti)),
            Kit.Title("Well done!", ButtonStyle.Gain),
            new StarAnimationView(StarDelay).BuildLayout().Keep(out _starAnimationView),
            Kit.Row(
                Kit.Stat("Score", Kit.Text("0", TextStyle.Title, 300).Keep(out _scoreText)),
                Kit.Stat("Neurons", Kit.Row(14, Kit.Icon("neuron", 76), Kit.Text("0", TextStyle.Title).Keep(out _neuronText)))),
            Kit.MainButton("Continue", OnContinueButtonClicked).Keep(out _continueButton))
        .With(new CountUpSound(), out _countUpSound);
}
