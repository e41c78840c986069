using Game.Framework;
using Game.Level;
using Game.Shell;

namespace Game.UI;

/// <summary>The neuron balance in the top bar. It celebrates when the player comes back to the menu richer.</summary>
public sealed partial class NeuronPanelView : Component
{
    private const float CelebrationDelay = 1.5f;
    private const float CountDelay = 1.5f;
    private const float GainCountSeconds = 0.6f;
    private const float ChangeCountSeconds = 1.5f;
    private const float PulseScale = 0.925f;
    private const float PulseSeconds = 0.1f;
    private const int PulseLoops = 6;

    private NeuronController _neuronController = null!;
    private TemplateContainerAsset _templates = null!;
    private MainMenuUiController _mainMenuUiController = null!;
    private NeuronIncreaseAnimationView? _celebration;
    private int _neuronAmountAtLastVisit;

    private int Balance => _neuronController.CurrentNeuronAmount;

    public void Construct(
        NeuronController neuronController, AssetContainerController assets, MainMenuUiController mainMenuUiController)
    {
        _neuronController = neuronController;
        _templates = assets.TemplateContainer;
        _mainMenuUiController = mainMenuUiController;
    }

    /// <summary>Has nothing to do yet, and so has no button.</summary>
    public void OnStoreButtonClicked() { }

    protected override void OnEnable()
    {
        if (_neuronAmountAtLastVisit != 0 && _neuronAmountAtLastVisit < Balance)
            StartRoutine(CelebrateGain());
        else
            UpdateNeuronText(shouldAnimate: false);
        _neuronController.NeuronChanged += NeuronController_NeuronChanged;
    }

    /// <summary>A celebration does not follow the player into a level.</summary>
    protected override void OnDisable()
    {
        _neuronController.NeuronChanged -= NeuronController_NeuronChanged;
        Tweens.Complete(_neuronAmountText);
        Tweens.Kill(Node);
        Node.LocalScale = Vector3.One;
        EndCelebration();
    }

    private IEnumerator<Wait> CelebrateGain()
    {
        var gain = Balance - _neuronAmountAtLastVisit;
        StartRoutine(PrepareCelebration());
        yield return Wait.Seconds(CelebrationDelay);

        Node.TweenScale(Node.LocalScale * PulseScale, PulseSeconds).Yoyo(PulseLoops).WithDelay(CountDelay);
        _celebration ??= MakeCelebration();
        _celebration.Play(gain, EndCelebration);
        UpdateNeuronText(shouldAnimate: true, GainCountSeconds, CountDelay);
    }

    /// <summary>
    /// Makes the burst ahead, hidden, and paints its art aside, halfway through the wait before it: its first two frames
    /// painted its ring, its halo and ten neurons, 6 ms at a large size. At rest every part of it shows, at the size that
    /// its clip draws it from, so the frames that show it take that art up; the pictures are the same.
    /// </summary>
    private IEnumerator<Wait> PrepareCelebration()
    {
        yield return Wait.Seconds(CelebrationDelay / 2);
        var celebration = _celebration ??= MakeCelebration();

        // Only a tree that is active is painted ahead; no frame comes between, so nothing ever shows it meanwhile.
        celebration.Node.SetActive(true);
        celebration.Node.PaintAhead(aside: true, figures: true);
        celebration.Node.SetActive(false);
    }

    private NeuronIncreaseAnimationView MakeCelebration() =>
        _templates.NeuronIncreaseAnimationTemplate.Instantiate(_mainMenuUiController.LastInHierarchy);

    private void EndCelebration()
    {
        _celebration.OrNull()?.Node.Destroy();
        _celebration = null;
    }

    private void UpdateNeuronText(bool shouldAnimate, float duration = 0, float delay = 0)
    {
        // An older count that ended later would leave an older balance standing.
        Tweens.Kill(_neuronAmountText);
        if (shouldAnimate)
            _neuronAmountText.TovaNumberIncrease(_neuronAmountAtLastVisit, Balance, duration).WithDelay(delay);
        else
            _neuronAmountText.Text = Balance.ToDottedString();
        _neuronAmountAtLastVisit = Balance;
    }

    private void NeuronController_NeuronChanged(int change, int currentAmount) =>
        UpdateNeuronText(shouldAnimate: true, ChangeCountSeconds);
}
