using Game.HexBoard;

namespace Game.Scenes;

/// <summary>The board. The scene is loaded once and outlives restarts of the game scene.</summary>
public static class BoardScene
{
    public static void Build(Scene scene)
    {
        var boardController = new BoardController();
        scene.Add(new Node("BoardInstaller").With(new BoardInstaller(boardController)));
        scene.Add(boardController.BuildLayout());
    }
}
