using Game.Data;
using Game.Level;
using Game.Shell;
using Game.UI;

namespace Desktop;

/// <summary>What the game shows at a moment, in a few words: the screen and whether it moves, the menu's page, the overlay.</summary>
internal sealed class Scenery(Runtime runtime)
{
    private Scene? _gameScene;
    private ScreenUiController? _screens;
    private MainMenuUiController? _menu;
    private LevelController? _level;

    /// <summary>The scene of the menu, the popups and the level run, once it has loaded.</summary>
    public Scene? GameScene => FindGameScene();

    /// <summary>Reads the game's state without allocating, so that it can be taken every frame.</summary>
    public State Now()
    {
        if (!Refresh())
            return default;

        return new State(
            _screens!.CurrentScreen,
            _screens.IsDuringScreenAnimation,
            _menu!.CurrentPage,
            runtime.Shared.TryResolve<LoadingController>() is { IsShown: true },
            _level!.IsDuringGame);
    }

    public string Describe(State state)
    {
        var parts = new List<string> { state.Screen == ScreenType.None ? "no-screen" : $"{state.Screen}" };
        if (state.IsScreenMoving)
            parts.Add("moving");
        if (state.IsInLevel)
            parts.Add("level");
        else if (state.Page != MainMenuPageType.None)
            parts.Add($"{state.Page}-page");
        if (state.IsLoadingShown)
            parts.Add("overlay");
        return string.Join('+', parts);
    }

    /// <summary>Finds the game scene's controllers again after a restart has replaced them.</summary>
    private bool Refresh()
    {
        var scene = FindGameScene();
        if (scene is null)
            return false;

        if (scene != _gameScene)
        {
            _gameScene = scene;
            _screens = scene.Container.TryResolve<ScreenUiController>();
            _menu = scene.Container.TryResolve<MainMenuUiController>();
            _level = scene.Container.TryResolve<LevelController>();
        }

        return _screens is not null && _menu is not null && _level is not null;
    }

    private Scene? FindGameScene()
    {
        var loaded = runtime.Scenes.Loaded;
        for (var i = 0; i < loaded.Count; i++)
        {
            if (loaded[i].Name == Constants.SceneNames.GAME)
                return loaded[i];
        }

        return null;
    }

    public readonly record struct State(
        ScreenType Screen, bool IsScreenMoving, MainMenuPageType Page, bool IsLoadingShown, bool IsInLevel);
}
