using Game.HexBoard;
using Game.Level;
using Game.Shell;
using Game.UI;
using Solutions;

namespace Harness;

public sealed partial class HeadlessGame
{
    public LevelController Level => Resolve<LevelController>();

    /// <summary>Goes from the Play page into the level it shows.</summary>
    public void StartLevel()
    {
        EnterLevel();
        WaitForLevel();
    }

    /// <summary>The same, but returns in the frame in which the board has appeared, before the panel and any lesson.</summary>
    public void EnterLevel()
    {
        Click("PlayButton");
        Click("StartLevelButton");
        RunUntil(() => Level.IsDuringGame);
    }

    /// <summary>Puts these cells and turns in place of the current level's own, and starts it from the Play page.</summary>
    public void StartLevel(HexDTO[] cells, int turns)
    {
        ZelvikDataHandler.SaveLevelData(Level.CurrentChapterId, Level.CurrentLevelId, cells, Vector2.Zero, turns, cameraZoom: 0);
        StartLevel();
    }

    /// <summary>Waits until a run is in play and its panel has opened.</summary>
    public void WaitForLevel()
    {
        RunUntil(() => Level.IsDuringGame);
        WaitForScreen(ScreenType.InGame);
    }

    /// <summary>Taps the moves out, and returns right after the last.</summary>
    public void Play(IEnumerable<RecordedMove> moves)
    {
        foreach (var (from, to) in moves)
            this.TapMove(new Hex(from.Q, from.R, from.S), new Hex(to.Q, to.R, to.S));
    }

    /// <summary>Plays the level's recorded solution and waits for the success popup.</summary>
    public void WinLevel()
    {
        Play(RecordedSolutions.For(Level.CurrentLevelId));
        WaitForScreen(ScreenType.LevelSuccess);
    }

    /// <summary>
    /// Swaps the board for one that its only move leaves stuck, makes that move and waits for the failed popup.
    /// </summary>
    public void LoseLevel()
    {
        var (from, to) = (new Hex(0, 0, 0), new Hex(1, 0, -1));
        this.LayOut(new HexDTO(from, HexType.Normal, 2), new HexDTO(to, HexType.Normal, 0));
        this.TapMove(from, to);
        WaitForScreen(ScreenType.LevelFailed);
    }

    /// <summary>Gives the run up through the pause bar, and returns right after confirming.</summary>
    public void QuitLevel()
    {
        Click("PauseButton");
        Click("MainMenuButton");
        Click("Leave");
    }

    /// <summary>Two clicks on the same spot, as far apart as a hand makes them.</summary>
    public void DoubleClick(string nameOrText, float gap = 0.1f)
    {
        Click(nameOrText);
        Run(gap);
        ClickAt(Input.PointerPosition);
    }
}
