namespace Game.UI;

/// <summary>A view that is opened and closed through the screen controller.</summary>
public abstract class ScreenView : ContentView
{
    public ScreenType ScreenType => ScreenUiController.GetScreenType(Node.Find<TovaBaseScreen>());

    protected ScreenUiController ScreenUiController { get; private set; } = null!;

    public void Construct(ScreenUiController screenUiController)
    {
        // The controller lives no longer than its screens' scene, so only a screen that is removed takes these back.
        ScreenUiController = screenUiController;
        screenUiController.Opened += ScreenUiController_Opened;
        screenUiController.Closing += ScreenUiController_Closing;
        screenUiController.Closed += ScreenUiController_Closed;
    }

    public override void Open() => ScreenUiController.Open(ScreenType);

    public override void Close() => ScreenUiController.Close(ScreenType);

    /// <summary>Not left to OnDestroy, which a screen that was never shown does not get.</summary>
    internal void StopListening()
    {
        ScreenUiController.Opened -= ScreenUiController_Opened;
        ScreenUiController.Closing -= ScreenUiController_Closing;
        ScreenUiController.Closed -= ScreenUiController_Closed;
    }

    /// <summary>A request to close has just been accepted; nothing has moved yet.</summary>
    protected virtual void OnClosing() { }

    private void ScreenUiController_Opened(ScreenType type, string location)
    {
        if (type == ScreenType)
            OnOpened();
    }

    private void ScreenUiController_Closing(ScreenType type)
    {
        if (type == ScreenType)
            OnClosing();
    }

    private void ScreenUiController_Closed(ScreenType type)
    {
        if (type == ScreenType)
            OnClosed();
    }
}
