using Game.Data;
using Game.Framework;

namespace Game.UI;

/// <summary>A popup that celebrates a win: the mascot cheers, the stars land, and the score and the neurons count up.</summary>
public abstract partial class WinPopupView<TSelf, TChoice> : MascotPopupView<TSelf, TChoice>
    where TSelf : WinPopupView<TSelf, TChoice>
{
    private const float StarDelay = 0.9f;
    private const float CountUpDelay = 0.75f;
    private const float CountUpTime = 1.6f;

    protected LevelFinishData Result => LevelController.LevelFinishData;

    protected CountUpSound CountUpSound { get; } = new();

    public override void Setup()
    {
        base.Setup();
        _starAnimationView.PlayStarAnimation(Result.StarAmount, Node);
        CountUp(_scoreAmountText, 0, Result.Score, CountUpDelay);
        CountUpNeurons(0, CountUpDelay);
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

    /// <summary>Counts up to the neurons that the result holds now, in place of a count that is still running.</summary>
    protected void CountUpNeurons(int from, float delay)
    {
        CountUp(_neuronAmountText, from, Result.Neuron, delay);
        CountUpSound.PlayScoreNeuronIncreaseSoundEffect(CountUpTime, delay);
    }

    private static void CountUp(Label label, int from, int to, float delay)
    {
        Tweens.Kill(label);
        label.Text = from.ToDottedString();
        label.TovaNumberIncrease(from, to, CountUpTime).WithDelay(delay);
    }
}
