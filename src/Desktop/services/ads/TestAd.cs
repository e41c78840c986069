using Game.Services;
using Game.UI;

namespace Desktop;

/// <summary>The sandbox's full-screen ad. It can be skipped, but a rewarded one pays only when watched to its end.</summary>
public sealed partial class TestAd : Component
{
    public const float Seconds = 5;

    private readonly bool _isRewarded;
    private readonly Action<AdEnding> _onEnded;
    private ProgressBar _progress = null!;
    private Node _skipButton = null!;
    private Node _closeButton = null!;
    private float _watched;

    private TestAd(bool isRewarded, Action<AdEnding> onEnded) => (_isRewarded, _onEnded) = (isRewarded, onEnded);

    private bool IsOver => _watched >= Seconds;

    public static void Show(bool isRewarded, Action<AdEnding> onEnded)
    {
        var ad = new TestAd(isRewarded, onEnded);
        SystemDialog.Show(dialog => ad.BuildLayout(onLeave: () => dialog.Close(ad.End)), onCancelled: ad.End);
    }

    protected override void Update()
    {
        // Capped, so the count lands exactly on the limit: 4.9 plus 0.2 gives 5, and the bar stops
        // at 1.
        _watched = MathF.Min(Seconds, _watched + Clock.UnscaledDeltaTime);
        _progress.Value = _watched / Seconds;
        _skipButton.SetActive(!IsOver);
        _closeButton.SetActive(IsOver);
    }

    private void End() => _onEnded(_isRewarded && IsOver ? AdEnding.Rewarded : AdEnding.Closed);
}
