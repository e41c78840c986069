/*
 * Shows a gain of neurons as a skeletal clip with the amount over it. Play starts the clip and the
 * label's tweens together, but only the end of the clip leads to Finish, which hides the node and
 * tells the caller.
 */
using Game.Framework;

namespace Game.UI;

/// <summary>A burst of neurons that fly into the top bar, around the amount gained.</summary>
public sealed partial class NeuronIncreaseAnimationView : Component
{
    private const float SoundDelay = 0.2f;
    private const float StartScale = 0.3f;
    private const float GrowSeconds = 0.4f;
    private const float HoldSeconds = 0.5f;
    private const float FadeSeconds = 0.4f;

    private AudioController _audioController = null!;

    public void Construct(AudioController audioController) => _audioController = audioController;

    public void Play(int increaseAmount, Action? completeCallback)
    {
        var label = _neuronIncreaseAmountText;
        label.Text = $"+{increaseAmount.ToDottedString()}";
        label.Node.Scaled(StartScale);
        Node.SetActive(true);

        _clipPlayer.Play(timeScale: 1, loop: false, () => Finish(completeCallback));
        // The label has grown by 0.4 s, starts to fade at 0.9 s and is gone at 1.3 s.
        Tweens.Sequence(this)
            .Then(label.Node.TweenScale(Vector3.One, GrowSeconds))
            .ThenWait(HoldSeconds)
            .Then(label.TweenAlpha(0, FadeSeconds))
            .CallAt(SoundDelay, () => _audioController.PlaySoundEffect(SoundEffectType.NeuronIncrease));
    }

    private void Finish(Action? completeCallback)
    {
        // Hidden first, since the callback may destroy this node, as the neuron panel's does.
        Node.SetActive(false);
        completeCallback.SafeInvoke();
    }
}
