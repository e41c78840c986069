namespace Game.HexBoard;

/// <summary>One animated showing or hiding of the board, played by the strategy it was made with.</summary>
public sealed class BoardAnimationContext(IBoardAnimationStrategy boardAnimationStrategy)
{
    public void PerformOpeningAnimation(BoardController boardController, Action? onCompletedCallback) =>
        boardAnimationStrategy.PerformOpeningAnimation(boardController, onCompletedCallback);

    public void PerformClosingAnimation(BoardController boardController, Action? onCompletedCallback) =>
        boardAnimationStrategy.PerformClosingAnimation(boardController, onCompletedCallback);
}
