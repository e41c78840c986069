namespace Game.HexBoard;

/// <summary>A way for the level's cells to come and go.</summary>
public interface IBoardAnimationStrategy
{
    void PerformOpeningAnimation(BoardController boardController, Action? onCompletedCallback);

    void PerformClosingAnimation(BoardController boardController, Action? onCompletedCallback);
}
