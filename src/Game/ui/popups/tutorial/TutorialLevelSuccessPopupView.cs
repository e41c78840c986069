using Game.Framework;

namespace Game.UI;

/// <summary>Celebrates the win of an early lesson's level. Its one button leads on to the next.</summary>
public sealed partial class TutorialLevelSuccessPopupView : MascotPopupView<TutorialLevelSuccessPopupView, bool>
{
    private const float StarDelay = 0.9f;
    private const float CountUpDelay = 0.75f;
    private const float CountUpTime = 1.6f;

    public override void Setup()
    {
        base.Setup();
        var result = LevelController.LevelFinishData;
        _starAnimationView.PlayStarAnimation(result.StarAmount, Node);
        CountUp(_scoreText, result.Score);
        CountUp(_neuronText, result.Neuron);
        _countUpSound.Play(CountUpTime, CountUpDelay);
    }

    public override void Clear()
    {
        base.Clear();
        _starAnimationView.StopStarAnimation();
    }

    public override void OnOpened()
    {
        Genius.PlayWin();
        _confetti.Burst();
    }

    public void OnContinueButtonClicked() => Close();

    protected override void Awake() => PopupScreen.CloseOnlyThrough(_continueButton);

    private static void CountUp(Label label, int to)
    {
        Tweens.Kill(label);
        label.Text = "0";
        label.TovaNumberIncrease(0, to, CountUpTime).WithDelay(CountUpDelay);
    }
}
