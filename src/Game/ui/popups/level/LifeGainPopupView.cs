using Game.Framework;
using Game.Level;
using Game.Shell;

namespace Game.UI;

/// <summary>Counts down to the next life and offers lives for an advert. When one comes it closes and reports true.</summary>
public sealed partial class LifeGainPopupView : ChoicePopupView<LifeGainPopupView, bool>
{
    private NotificationManager _notificationManager = null!;
    private LifeController _lifeController = null!;

    private static int AdLifeAmount => ReferenceManager.Configs.AdConfig.WatchVideoLifeGainAmount;

    public void Construct(NotificationManager notificationManager, LifeController lifeController) =>
        (_notificationManager, _lifeController) = (notificationManager, lifeController);

    public override void Setup()
    {
        LifeController.LifeAmountChanged += LifeController_LifeAmountChanged;
        _lifeController.LifeTimer?.AssignText(_lifeTimerText);
        _lifeTimerText.Text = TovaTimer.Format(_lifeController.GetTimeSpanForNextLifeGain());
        ShowLives(_lifeController.CurrentLifeAmount, _lifeController.CanGainLife());
        _adRequest.Preload();
    }

    public override void OnOpened()
    {
        // A life that came while the popup was still opening could not close it.
        if (Choice)
            Close();
    }

    public void OnWatchVideoButtonClicked() => _adRequest.Run();

    protected override void OnClosing() => _adRequest.Withdraw();

    protected override void OnEnable() => Setup();

    protected override void OnDisable()
    {
        LifeController.LifeAmountChanged -= LifeController_LifeAmountChanged;
        _lifeController.LifeTimer?.RemoveText(_lifeTimerText);
    }

    private void LifeController_LifeAmountChanged(int current, int change, TimeSpan untilNext, TimeSpan untilFull)
    {
        if (current >= 1)
            CloseWithLife();
    }

    private void OnWatchVideoFinished(bool isSuccess)
    {
        if (!isSuccess)
            return;

        _lifeController.IncreaseLife(AdLifeAmount);
        _notificationManager.Show($"You gained {AdLifeAmount} lives".ToUpperInvariant(), NotificationType.Success);
        CloseWithLife();
    }

    /// <summary>Unlike a button's choice, a life counts even when the popup is still opening or already closing.</summary>
    private void CloseWithLife()
    {
        Choice = true;
        Close();
    }
}
