/*
 * Builds the pause button, the sliding bar with its six choices, and the layers around them. The
 * order in BuildLayout counts: the shield lies lowest, so the button and the bar stay in reach
 * above it, and the blocker lies over them all. The button is also built before the bar, which
 * takes it as its toggle. The blocker starts below the banner and ends at HeaderHeight, as the
 * banner's band has a blocker of its own in InGamePanelView.
 */
using Game.Framework;
using static Game.UI.HudMetrics;

namespace Game.UI;

public sealed partial class PauseNavBarView
{
    private const float SlideTime = 0.3f;
    private const float PauseButtonSize = 100;
    private const float ChoiceSize = 124;

    private TovaSlidingPanel _pauseSlidingPanel = null!;
    private Button _pauseButton = null!;
    private Node _pauseImage = null!;
    private Node _resumeImage = null!;
    /// <summary>
    /// Construct hands both toggles to the audio controller, so the layout must be built before it
    /// runs.
    /// </summary>
    private Toggle _soundEffectToggle = null!;
    private Toggle _backgroundMusicToggle = null!;
    private Button _previousLevelButton = null!;
    private Button _nextLevelButton = null!;

    /// <summary>
    /// The share of its way that the bar has come: 0 at a full screen width to the right, 0.5
    /// halfway, 1 in place.
    /// </summary>
    public float Coverage => 1 - _pauseSlidingPanel.Node.AnchoredPosition.X / Screen.Width;

    /// <summary>Both heights are measured from the top of the screen.</summary>
    public Node BuildLayout(float buttonY, float barY) => new Node("PauseNavBar",
            _pauseShield.BuildLayout(),
            PauseFace().At(Anchor.TopRight, -Margin - PauseButtonSize / 2, buttonY),
            Bar(hidden: new Vector2(Screen.Width, barY), shown: new Vector2(0, barY)),
            _pauseBarBlocker.BuildLayout(HeaderHeight - BannerHeight, softEdge: Anchor.Bottom)
                .Pinned(Anchor.Top, 0, -BannerHeight))
        .Stretched()
        .With(this);

    private static Node Choice(Node button, string caption) =>
        Kit.Area(162, 180, button.At(0, 24), Kit.Text(caption, TextStyle.Caption.Sized(30), 156).At(0, -68));

    private static Node Choice(string name, string icon, string caption, Action onClick, ButtonStyle? style = null) =>
        Choice(Kit.IconButton(name, icon, style ?? ButtonStyle.Neutral, onClick, ChoiceSize), caption);

    private static Node LevelButton(string name, string icon, Action onClick, out Button button) =>
        Kit.IconButton(name, icon, ButtonStyle.Neutral, onClick, ChoiceSize).Keep(out button);

    /// <summary>
    /// The face has no click action of its own, because the sliding panel takes it as its toggle
    /// button. It does not grey, though EnableInteraction switches it off while a blocker is up.
    /// </summary>
    private Node PauseFace() => Kit.FaceButton("PauseButton", ButtonStyle.Neutral, null, PauseButtonSize, PauseButtonSize,
            Kit.Icon("pause", 56).Keep(out _pauseImage),
            Kit.Icon("play", 56).Keep(out _resumeImage).Inactive())
        .Keep(out _pauseButton)
        .Do(button => button.Get<ButtonLook>().GreysWhenDisabled = false);

    private Node Bar(Vector2 hidden, Vector2 shown) => Kit.Panel(PanelWidth + 16, 268, Kit.Row(0,
            Choice("MainMenuButton", "home", "Menu", OnMainMenuButtonClicked, ButtonStyle.Primary),
            Choice("RestartButton", "restart", "Restart", OnRestartButtonClicked, ButtonStyle.Gain),
            Choice(Kit.MuteButton("SoundToggle", "sound", ChoiceSize).Keep(out _soundEffectToggle), "Sound"),
            Choice(Kit.MuteButton("MusicToggle", "music", ChoiceSize).Keep(out _backgroundMusicToggle), "Music"),
            Choice(LevelButton("PreviousLevelButton", "previous", OnPreviousButtonClicked, out _previousLevelButton), "Previous"),
            Choice(LevelButton("NextLevelButton", "next", OnNextButtonClicked, out _nextLevelButton), "Next")))
        .Named("PauseBar")
        .At(Anchor.Top, hidden.X, hidden.Y)
        .Blocking()
        .With(new TovaSlidingPanel(hidden, shown, SlideTime, Ease.OutCubic) { ToggleButton = _pauseButton },
            out _pauseSlidingPanel);
}
