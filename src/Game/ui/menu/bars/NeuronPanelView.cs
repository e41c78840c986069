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
        yield return Wait.Seconds(CelebrationDelay);

        Node.TweenScale(Node.LocalScale * PulseScale, PulseSeconds).Yoyo(PulseLoops).WithDelay(CountDelay);
        _celebration = _templates.NeuronIncreaseAnimationTemplate.Instantiate(_mainMenuUiController.LastInHierarchy);
        _celebration.Play(gain, EndCelebration);
        UpdateNeuronText(shouldAnimate: true, GainCountSeconds, CountDelay);
    }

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
