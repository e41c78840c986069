using Game.HexBoard;

namespace Game.Scenes;

/// <summary>The board and the backdrop behind it. The scene is loaded once and outlives restarts of the game scene.</summary>
public static class BoardScene
{
    private const float BackdropDepth = -20;

    public static void Build(Scene scene)
    {
        var boardController = new BoardController();
        scene.Add(new Node("BoardInstaller").With(new BoardInstaller(boardController)));
        scene.Add(Canvas.Create("Backdrop", BackdropDepth, new Node("Sky").With(new Image(Sprite.Load("background"))).Stretched()));
        scene.Add(boardController.BuildLayout());
    }
}
