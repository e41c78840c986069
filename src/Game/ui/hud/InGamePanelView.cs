/*
 * Runs the level screen from its opening to its close and tells the rest of the game about each
 * stage. OnEnable raises Opening, locks the board and fills the labels; OnOpened unlocks the
 * board; OnClosed raises Closed, runs the one-time callbacks and lets the mascot go. Construct
 * must come before the first OnEnable, which uses the controllers it stores. The events and the
 * waiting callbacks are static, so they outlive a single panel.
 */
using Game.Framework;
using Game.HexBoard;
using Game.Level;

namespace Game.UI;

/// <summary>The screen around a running level. The board is handed to the player when it has opened.</summary>
public sealed partial class InGamePanelView : PanelView
{
    private const float PulseScale = 0.75f;
    private const float PulseTime = 0.125f;
    private const int PulseLoops = 6;
    private const float CountTime = 0.5f;

    private static InGamePanelView? _instance;
    private static Action? _onClosed;

    private LevelController _levelController = null!;
    private NeuronController _neuronController = null!;
    private BoardController _boardController = null!;

    /// <summary>The panel is coming in, and has yet to set itself up.</summary>
    public static event Action? Opening;

    /// <summary>The panel is in place and the board takes presses.</summary>
    public static event Action? Opened;

    public static event Action? Closing;

    public static event Action? Closed;

    public static InGamePanelView Instance => _instance ?? throw new InvalidOperationException("The game scene has not loaded");

    public PauseNavBarView PauseNavBarView { get; } = new();

    public PowerUpInfoView PowerUpInfoView { get; } = new();

    public PowerUpGroupView PowerUpGroupView { get; } = new();

    public Node TurnAmountPanel => _turnAmountPanel;

    public GeniusAnimationManager? GeniusAnimManager => _geniusLocation.Genius;

    /// <summary>The callback runs once, when the panel has next closed.</summary>
    public static void CloseListener(Action callback) => _onClosed += callback;

    /// <summary>
    /// Callbacks left from an earlier panel are dropped here, since the static field would
    /// otherwise carry them into this one.
    /// </summary>
    public void Construct(
        LevelController levelController, NeuronController neuronController, BoardController boardController,
        PowerUpController powerUpController)
    {
        (_levelController, _neuronController, _boardController) = (levelController, neuronController, boardController);
        (_instance, _onClosed) = (this, null);
        powerUpController.Hud = this;
        PanelScreen.CancelSelection = PauseNavBarView.PauseButton;
    }

    public override void Setup()
    {
        PowerUpInfoView.Hide();
        HideBlockers();
        // A count still running would write over the amount set below.
        CompleteNeuronTweens();
        _neuronAmountText.Text = _neuronController.CurrentNeuronAmount.ToDottedString();
        _levelIdText.Text = $"Level {_levelController.CurrentLevelNumber}";
        TakeGenius();
    }

    public override void Clear()
    {
        _onClosed = null;
        _geniusLocation.Release();
    }

    public override void OnOpened()
    {
        _boardController.EnableInteraction(true);
        Opened.SafeInvoke();
    }

    public override void OnCloseAnimation()
    {
        Closing.SafeInvoke();
        Log.Info("InGamePanelView => OnCloseAnimations");
    }

    public override void OnClosed()
    {
        // Closed goes first, so that standing listeners have put the old level away before a
        // one-time callback can start the next. BackgroundEffectController, for one, ignores
        // LevelStarted until it has heard Closed.
        Closed.SafeInvoke();
        _onClosed.SafeInvoke();
        // Emptying the callbacks here is what makes each of them run only once.
        Clear();
    }

    protected override void OnEnable()
    {
        Opening.SafeInvoke();
        _boardController.EnableInteraction(false);
        GeniusController.GeniusRecycled += GeniusController_GeniusRecycled;
        _neuronController.NeuronChanged += NeuronController_NeuronChanged;
        Setup();
    }

    protected override void OnDisable()
    {
        GeniusController.GeniusRecycled -= GeniusController_GeniusRecycled;
        _neuronController.NeuronChanged -= NeuronController_NeuronChanged;
    }

    private void TakeGenius() => _geniusLocation.Show(_levelController.CurrentChapterId);

    /// <summary>Popups over the level borrow the mascot. It comes back unless the next popup already has it.</summary>
    private void GeniusController_GeniusRecycled(GeniusShowLocation location)
    {
        // A slot with no mascot is left alone, and so is one whose mascot is still showing.
        if (GeniusAnimManager is { Node.ActiveSelf: false })
            TakeGenius();
    }

    /// <summary>
    /// The count starts from the amount before the change: a gain of 20 that ends at 500 counts
    /// from 480.
    /// </summary>
    private void NeuronController_NeuronChanged(int changeAmount, int currentAmount)
    {
        CompleteNeuronTweens();
        _neuronAmountText.Node.TweenScale(PulseScale, PulseTime).Yoyo(PulseLoops);
        _neuronAmountText.TovaNumberIncrease(currentAmount - changeAmount, currentAmount, CountTime);
    }

    /// <summary>
    /// The count runs on the label and the pulse on its node, so both are completed. A pulse left
    /// unfinished would have the next one start from a shrunken label.
    /// </summary>
    private void CompleteNeuronTweens()
    {
        Tweens.Complete(_neuronAmountText);
        Tweens.Complete(_neuronAmountText.Node);
    }
}
