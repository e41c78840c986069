using Desktop;
using Game.Scenes;
using Game.UI;
using SDL;
using Solutions;

namespace Bench;

/// <summary>
/// The campaign, played by pointer on a stepped clock, but with the executable's own window, save file, sound and
/// preloading around it.
/// </summary>
internal sealed class Playthrough : IDisposable
{
    private readonly Preloader _preloader = new();
    private readonly Display _display = new();
    private readonly GameWindow _window =
        new(new(ReferenceFrame.Pixels.Width, ReferenceFrame.Pixels.Height), RendererKind.Software);
    private readonly string _dataFolder = Directory.CreateTempSubdirectory("zelvik-").FullName;
    private readonly SqlitePreferenceStore _store;
    private readonly HeadlessGame _game;
    private readonly int _drawEvery;
    private SoundDevice? _sound;
    private long _frame;

    public Playthrough(int drawEvery)
    {
        _drawEvery = drawEvery;
        _preloader.Start(Preloads.Rest);
        _window.Show();
        _store = SqlitePreferenceStore.Open(_dataFolder);
        _game = HeadlessGame.Launch(
            Saves.AtLevel(1, 101),
            new GameOptions
            {
                Store = _store,
                DataFolder = _dataFolder,
                Rebind = _ => _sound = SoundDevice.Open(Runtime.Current),
            });
        _game.Runtime.PaintsInBackground = true;
        _game.Stepped += Draw;
        _game.WaitForStartUp();
    }

    public int LevelsWon { get; private set; }

    /// <summary>From the Play page through a level and back. Returns false when none is left.</summary>
    public bool WinNextLevel()
    {
        if (LevelsWon == RecordedSolutions.LevelIds.Count())
            return false;

        _game.StartLevel();
        _game.WinLevel();
        _game.Click("NextButton");
        _game.RunUntil(() => _game.Screens.CurrentScreen != ScreenType.LevelSuccess);
        if (_game.Screens.CurrentScreen != ScreenType.None)
            _game.Click("CloseButton");
        _game.WaitForPage(MainMenuPageType.Play);

        // The executable writes its log to a file; only the harness keeps it.
        _game.ClearLog();
        LevelsWon++;
        return true;
    }

    public void Dispose()
    {
        _sound?.Dispose();
        _game.Dispose();
        _store.Dispose();
        _window.Dispose();
        _display.Dispose();
        _preloader.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }

    /// <summary>Animations cost the most memory when each of their frames is drawn, so in some levels all are.</summary>
    private void Draw()
    {
        if (++_frame % _drawEvery != 0 && LevelsWon % _drawEvery != 0)
            return;

        SDL3.SDL_PumpEvents();
        SDL3.SDL_FlushEvents(0, (uint)SDL_EventType.SDL_EVENT_LAST);
        _window.Draw(_game.Runtime);
    }
}
