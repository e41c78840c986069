namespace Game.Framework;

/// <summary>
/// What a <see cref="TovaTweenItem"/> animates. None, Move, LocalMove, Color and Text play nothing and complete at once.
/// </summary>
public enum TweenAnimationType
{
    None = 0,
    Move = 1,
    MoveRect = 2,
    LocalMove = 3,
    Rotate = 4,
    LocalRotate = 5,
    Scale = 6,
    Color = 7,
    Fade = 8,
    Text = 9,
    SizeRect = 10,
}
