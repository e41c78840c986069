using Game.Level;

namespace Game.UI;

/// <summary>The lives in the top bar: how many are left, when the next one comes, and an offer when there are none.</summary>
public sealed partial class LifePanelView : Component
{
    private LifeController _lifeController = null!;
    private ScreenUiController _screenUiController = null!;

    public void Construct(LifeController lifeController, ScreenUiController screenUiController) =>
        (_lifeController, _screenUiController) = (lifeController, screenUiController);

    /// <summary>The bar first appears just before the Play page opens, which is when the lives are counted.</summary>
    protected override void Awake() => LifeController.Initialized += LifeController_Initialized;

    protected override void OnDestroy()
    {
        LifeController.Initialized -= LifeController_Initialized;
        LifeController.LifeAmountChanged -= LifeController_LifeAmountChanged;
    }

    private void LifeController_Initialized()
    {
        LifeController.Initialized -= LifeController_Initialized;
        Initialize();
    }

    private void Initialize()
    {
        LifeController.LifeAmountChanged += LifeController_LifeAmountChanged;
        _lifeController.LifeTimer?.AssignText(_lifeClockText);
        SetCurrentLifeAmount(_lifeController.CurrentLifeAmount);
    }

    private void LifeController_LifeAmountChanged(int lives, int change, TimeSpan toNextLife, TimeSpan toFullLives) =>
        SetCurrentLifeAmount(lives);

    private void SetCurrentLifeAmount(int lives)
    {
        var isFull = lives >= _lifeController.MaxLifeAmount;
        _lifeAmountText.Text = $"{lives}";
        _addButton.SetActive(lives == 0);
        _lifeFullText.SetActive(isFull);
        _lifeClockText.Node.SetActive(!isFull);
    }

    private void OnAddLifeButtonClicked() => _screenUiController.Open(ScreenType.LifeGain, "PlayPage");
}
