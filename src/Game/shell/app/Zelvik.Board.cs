using Game.HexBoard;

namespace Game.Shell;

public sealed partial class Zelvik
{
    /// <summary>Set by the board controller when the application has initialised.</summary>
    public BoardController BoardController { get; set; } = null!;

    /// <summary>Set by the power-up controller when it is constructed.</summary>
    public PowerUpController PowerUpController { get; set; } = null!;
}
