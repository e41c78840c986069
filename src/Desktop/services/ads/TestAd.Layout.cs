/*
 * Lays out the test ad and keeps the bar and both buttons for Update to drive. The buttons share
 * one spot and one callback, so the time watched, not the button pressed, decides the ending.
 * Hence the closing button starts inactive.
 */
using Game.UI;

namespace Desktop;

public sealed partial class TestAd
{
    private Node BuildLayout(Action onLeave) => Kit.Overlay(
            Kit.Backdrop(),
            Kit.Rays(Palette.Violet, 1100).At(0, 260),
            SystemDialog.TestLabel("TEST AD").Scaled(1.4f).At(0, 720),
            Kit.Panel(640, 420, Kit.Icon("video", 240, Palette.Aqua)).At(0, 260),
            Kit.Heading(_isRewarded ? "Rewarded ad" : "Ad break").At(0, -80),
            Kit.Body(_isRewarded ? "Watch to the end to earn your reward." : "A real ad would be shown here.", 900).At(0, -170),
            Kit.ProgressBar(640, Palette.Aqua).At(0, -300).Keep(out _progress),
            Kit.MainButton("Skip", onLeave, style: ButtonStyle.Neutral).At(0, -560).Keep(out _skipButton),
            Kit.MainButton(_isRewarded ? "Collect" : "Close", onLeave).At(0, -560).Inactive().Keep(out _closeButton))
        .Named("TestAd")
        .With(this);
}
