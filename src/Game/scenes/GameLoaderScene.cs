using Game.Shell;

namespace Game.Scenes;

/// <summary>The scene that is loaded just long enough to read the data files.</summary>
public static class GameLoaderScene
{
    public static void Build(Scene scene) => scene.Add(new Node("GameLoader").With(new GameLoaderController()));
}
