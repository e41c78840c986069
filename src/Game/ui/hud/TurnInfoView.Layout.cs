/*
 * Builds the well that shows the number of turns over its caption, and keeps the label for
 * ShowRemainingTurns to fill.
 */
namespace Game.UI;

public sealed partial class TurnInfoView
{
    private Label _remainingTurnCountText = null!;

    public Node BuildLayout() => Kit.Well(190, 156,
            Kit.Text("", TextStyle.Figure.Sized(92).In(Palette.Yellow), 170).Named("Turns")
                .Keep(out _remainingTurnCountText).At(0, 22),
            Kit.Caption("TURNS").At(0, -46))
        .Named("TurnAmountPanel")
        .With(this);
}
