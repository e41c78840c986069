/*
 * Lays out the lives popup and fills in the parts that change. BuildLayout stores the labels and
 * the advert request that Setup, the click handler and OnClosing use, so it must run first. Setup
 * then calls ShowLives with the current count, while the countdown label is handed to the life
 * controller's timer.
 */
using Game.Services;

namespace Game.UI;

public sealed partial class LifeGainPopupView
{
    private Label _titleText = null!;
    private Label _lifeAmountText = null!;
    private Label _lifeTimerText = null!;
    private Label _offerText = null!;
    private Node _nextLife = null!;
    private RewardedAdRequest _adRequest = null!;

    public Node BuildLayout() => Popup(
        Kit.Title("Lives").Keep(out _titleText),
        Kit.Area(Kit.PopupContentWidth, 300,
            Kit.Rays(Palette.Red.WithAlpha(0.7f), 560),
            Kit.Icon("heart", 300),
            Kit.Text("0", TextStyle.Figure.Sized(128), 180).Outlined().Keep(out _lifeAmountText).At(0, 10)),
        Kit.Stat("Next life in", Kit.Text("", TextStyle.Figure.In(Palette.Yellow), 400).Keep(out _lifeTimerText),
            Kit.PopupContentWidth).Keep(out _nextLife),
        Kit.FaceButton("WatchVideoButton", ButtonStyle.Gain, OnWatchVideoButtonClicked, Kit.PopupContentWidth, 156,
                Kit.Row(20,
                    Kit.Icon("video", 92, Palette.Ink),
                    Kit.Text("", TextStyle.Heading.In(Palette.Ink)).Keep(out _offerText),
                    Kit.Icon("heart", 80)))
            .With(new RewardedAdRequest(AdLocations.LifeGain, OnWatchVideoFinished), out _adRequest));

    /// <summary>
    /// The next-life row is hidden as a whole when no life can be gained, since there is nothing to
    /// count down to.
    /// </summary>
    private void ShowLives(int lives, bool isRefilling)
    {
        _titleText.Text = lives == 0 ? "Out of lives" : "More lives";
        _lifeAmountText.Text = $"{lives}";
        // Uses the same configured amount that OnWatchVideoFinished grants, so the promise and the
        // reward agree.
        _offerText.Text = $"Get +{AdLifeAmount}";
        _nextLife.SetActive(isRefilling);
    }
}
