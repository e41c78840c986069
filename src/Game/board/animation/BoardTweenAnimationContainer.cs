namespace Game.HexBoard;

/// <summary>The pulse with which a cell shows that a jump has lowered its number.</summary>
public static class BoardTweenAnimationContainer
{
    private const float EffectSpeed = 0.75f;
    private const float LeadIn = 0.125f;
    private const float SwellTime = 0.25f;
    private const float FlashTime = 0.125f;
    private const float PeakScale = 1.25f;

    private static readonly Vector3 EffectPosition = new(0, 0, -0.5f);

    /// <summary>The label shows the cell's present number from the peak of the pulse.</summary>
    /// <param name="tileAnimationView">An effect that is a child of the cell.</param>
    public static void PlayDigitDecrease(
        BoardItem boardItem, TileAnimationView tileAnimationView, Action? onJumpOverComplete, Action? onAllComplete)
    {
        tileAnimationView.Node.LocalPosition = EffectPosition;
        tileAnimationView.PlayJumpOver(EffectSpeed, onJumpOverComplete, shatters: boardItem.IsEmpty);

        boardItem.DigitTweenSequence?.Complete();
        var label = boardItem.DigitText;
        var startColor = label.Color;
        boardItem.DigitTweenSequence = Tweens.Sequence(boardItem)
            .ThenWait(LeadIn)
            .Then(label.Node.TweenScale(PeakScale, SwellTime).OnComplete(boardItem.UpdateDigitText))
            .Alongside(label.TweenColor(Color.White, FlashTime))
            .Then(label.TweenColor(startColor, FlashTime))
            .Alongside(label.Node.TweenScale(1, SwellTime))
            .OnComplete(onAllComplete);
    }
}
