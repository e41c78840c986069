namespace Game.UI;

/// <summary>The bar over every page of the main menu: lives, neurons and the way to the settings.</summary>
public sealed partial class MainMenuTopNavBarView : NavBarView
{
    private ScreenUiController _screenUiController = null!;

    public LifePanelView LifePanelView { get; } = new();

    public NeuronPanelView NeuronPanelView { get; } = new();

    public void Construct(ScreenUiController screenUiController) => _screenUiController = screenUiController;

    public override void Open()
    {
        base.Open();
        Node.SetActive(true);
    }

    public override void OnClosed()
    {
        base.OnClosed();
        Node.SetActive(false);
    }

    /// <summary>Has nothing to do yet, and so has no button.</summary>
    public void OnHowToPlayButtonClicked() { }

    private void OnSettingsButtonClicked() => _screenUiController.Open(ScreenType.Settings);
}
