using Game.UI;
using static Game.Data.Constants;

namespace Game.Scenes;

/// <summary>How a host starts the game, once it has bound the outside services.</summary>
public static class GameStart
{
    public static void Launch(Runtime runtime)
    {
        runtime.Border = new Border(Sprite.Load(Kit.BackdropArt), Palette.BorderVeil);
        runtime.Scenes.Register(SceneNames.GAME_LOADER, GameLoaderScene.Build);
        runtime.Scenes.Register(SceneNames.BOARD, BoardScene.Build);
        runtime.Scenes.RegisterStepwise(SceneNames.GAME, GameScene.Build);
        runtime.Scenes.RegisterStepwise(SceneNames.TUTORIAL, TutorialScene.Build);
        runtime.Scenes.LoadNow(SceneNames.MAIN, BootScene.Build);
    }
}
