using Game.Data;
using Game.Framework;
using Game.Level;
using Game.Services;
using Game.Shell;

namespace Game.UI;

/// <summary>Celebrates a win, counts up its score and neurons, offers to multiply the neurons, and asks where to go next.</summary>
public sealed partial class LevelSuccessPopupView : MascotPopupView<LevelSuccessPopupView, SuccessPopupActionType>
{
    private const float StarDelay = 0.9f;
    private const float CountUpDelay = 0.75f;
    private const float CountUpTime = 1.6f;
    private const float WinMoreCountUpDelay = 0.25f;

    private readonly TimedOffer _winMoreOffer;
    private AudioController _audioController = null!;
    private NotificationManager _notificationManager = null!;
    private NeuronController _neuronController = null!;

    public LevelSuccessPopupView() => _winMoreOffer = new TimedOffer(new RewardedAdRequest(AdLocations.WinMore, OnWatchVideoFinished));

    public static event Action? OnWinMoreAdWatched;

    private static int WinMoreMultiplier => (int)ReferenceManager.Configs.AdConfig.WatchVideoRewardMultiplier;

    private LevelFinishData Result => LevelController.LevelFinishData;

    public void Construct(AudioController audioController, NotificationManager notificationManager, NeuronController neuronController)
    {
        _audioController = audioController;
        _notificationManager = notificationManager;
        _neuronController = neuronController;
    }

    public override void Setup()
    {
        base.Setup();
        Choice = SuccessPopupActionType.MainMenu;
        ResetLayout();
        _levelIdText.Text = LevelTitle;
        _starAnimationView.PlayStarAnimation(Result.StarAmount, Node);
        CountUp(_scoreAmountText, 0, Result.Score, CountUpDelay);
        CountUp(_neuronAmountText, 0, Result.Neuron, CountUpDelay);
        _countUpSound.Play(CountUpTime, CountUpDelay);
        _winMoreOffer.Request.Preload();
    }

    public override void Clear()
    {
        base.Clear();
        _starAnimationView.StopStarAnimation();
    }

    public override void OnOpened()
    {
        _audioController.PlaySoundEffect(SoundEffectType.LevelSuccessGeneral);
        Genius.PlayWin();
        _confetti.Burst();
        _winMoreOffer.StartCountdown(CloseOfferGap);
    }

    public void OnMainMenuButtonClicked() => CloseWith(SuccessPopupActionType.MainMenu);

    public void OnRestartClicked() => CloseWith(SuccessPopupActionType.Restart);

    public void OnNextButtonClicked() => CloseWith(SuccessPopupActionType.Continue);

    public void OnWatchVideoButtonClicked() => _winMoreOffer.Request.Run();

    protected override void OnClosing() => _winMoreOffer.Request.Withdraw();

    private static void CountUp(Label label, int from, int to, float delay)
    {
        Tweens.Kill(label);
        label.Text = from.ToDottedString();
        label.TovaNumberIncrease(from, to, CountUpTime).WithDelay(delay);
    }

    private void OnWatchVideoFinished(bool isSuccess)
    {
        if (!isSuccess)
            return;

        OnWinMoreAdWatched?.Invoke();
        _winMoreOffer.End();

        var earned = Result.Neuron;
        var extra = earned * Math.Max(0, WinMoreMultiplier - 1);
        _notificationManager.Show($"You gained {extra} neuron", NotificationType.Success);
        Result.Neuron = earned + extra;
        _neuronController.IncreaseNeuron(extra);
        Zelvik.Instance.SyncUserData();

        CountUp(_neuronAmountText, earned, Result.Neuron, WinMoreCountUpDelay);
        _countUpSound.Play(CountUpTime, WinMoreCountUpDelay);
    }
}
