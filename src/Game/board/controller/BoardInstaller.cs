namespace Game.HexBoard;

/// <summary>Makes the board controller known to every scene that loads after the board's.</summary>
public sealed class BoardInstaller(BoardController boardController) : Installer
{
    public override void InstallBindings() => Container.Parent!.BindInstance(boardController);
}
