/*
 * Lays out the choice between paying neurons and watching an advert to keep playing, with "or"
 * between the two buttons. The advert's button is a timed offer that can shrink away;
 * CloseOfferGap then removes the "or" and centres the neuron button, and ResetLayout brings the
 * pair back. Both need the nodes that BuildLayout stores, so it must run first.
 */
using Game.Level;

namespace Game.UI;

public sealed partial class TurnGainPopupView
{
    private const float ChoiceWidth = 312;
    private const float ChoiceHeight = 156;
    /// <summary>
    /// A button this far from the centre has its outer edge on the content's edge: (width - 312) /
    /// 2 + 312 / 2 is half the width.
    /// </summary>
    private const float ChoiceOffset = (Kit.PopupContentWidth - ChoiceWidth) / 2;

    private Label _turnAnountText = null!;
    private Label _neuronAmountText = null!;
    private Label _balanceText = null!;
    private Node _continueWithNeuronButton = null!;
    private Node _orText = null!;

    public Node BuildLayout() => PopupUnder(
        Mascot(GeniusShowLocation.TurnGain, Palette.Yellow.WithAlpha(0.55f)),
        Kit.Title("Out of turns"),
        Kit.Heading("Keep playing?"),
        Kit.Well(Kit.PopupContentWidth, 320,
            Kit.Text("", TextStyle.Figure.Sized(190).In(Palette.Yellow), 500).Keep(out _turnAnountText).At(0, 36),
            Kit.Text("TURNS", TextStyle.Value).At(0, -100)),
        Kit.Area(Kit.PopupContentWidth, ChoiceHeight,
            NeuronButton(),
            Kit.Text("or", TextStyle.Body.In(Palette.SoftText)).Keep(out _orText).At(0, 8),
            AdButton().At(ChoiceOffset, 0)),
        Kit.Row(12,
            Kit.Caption("You have"),
            Kit.Icon("neuron", 46),
            Kit.Text("", TextStyle.Value.Sized(36)).Keep(out _balanceText)));

    private Node NeuronButton() => Kit.FaceButton(
            "ContinueWithNeuronButton", ButtonStyle.Primary, OnContinueWithNeuronButtonClicked, ChoiceWidth, ChoiceHeight,
            Kit.Amount("neuron", "", TextStyle.Heading.In(Palette.Ink)).Keep(out _neuronAmountText))
        .Keep(out _continueWithNeuronButton);

    /// <summary>
    /// This returns the holder that the offer wraps around its button, so BuildLayout places the
    /// same node that the offer later shrinks.
    /// </summary>
    private Node AdButton() => _adOffer.BuildLayout(
        "ContinueWithAdButton", OnContinueWithAdButtonClicked, ChoiceWidth, ChoiceHeight,
        Kit.Row(Kit.Icon("video", 100, Palette.Ink), Kit.Dial()));

    private void ResetLayout()
    {
        _adOffer.Reset();
        // Kill the tweens before restoring anything, or a shrink still running could go on and
        // hide the "or" again.
        Tweens.Kill(_orText);
        Tweens.Kill(_continueWithNeuronButton);
        _orText.Scaled(1).SetActive(true);
        // CloseOfferGap leaves this button in the centre, where the returning advert button would
        // overlap it.
        _continueWithNeuronButton.At(-ChoiceOffset, 0);
    }

    private void CloseOfferGap()
    {
        // The "or" ends both scaled to zero and inactive, which is why ResetLayout restores both.
        _orText.TweenScale(Vector3.Zero, TimedOffer.WithdrawTime).OnComplete(() => _orText.SetActive(false));
        // Zero is the middle of the row; the move takes as long as the advert button's shrinking,
        // so they finish together.
        _continueWithNeuronButton.TweenAnchoredPosition(Vector2.Zero, TimedOffer.WithdrawTime);
    }
}
