using System.Text.Json;

namespace Bench;

/// <summary>
/// What each trip may take: the waits and animations that the game is meant to show on the way, which are part of its
/// design, and a little more for the work that it does. Each is named for what the player sees.
/// </summary>
internal static class Trips
{
    public const double SlackSeconds = 0.3;

    /// <summary>The engine's fixed step, which several of the waits begin with.</summary>
    private const double FixedStep = 0.02;

    /// <summary>The screens' manager takes a new screen on its next tick, which comes every tenth of a second.</summary>
    private const double ManagerTick = 0.1;

    // A popup: the blur fades in after a fixed step; the manager takes the popup; the background starts its turn, and the
    // content comes in a moment after that start, with its own entry animation, which the opening waits for.
    private const double BlurFadeIn = 0.2;
    private const double ContentAfterBackground = 0.1;
    private const double ContentPopIn = 0.25;
    private const double PopupToContent = FixedStep + BlurFadeIn + ManagerTick + ContentAfterBackground + ContentPopIn;

    // A popup's close: the content goes a moment before the background shrinks and turns edge-on; then the blur fades out.
    private const double PopupClosing = 0.125 + 0.3 + 0.2 + 0.2;

    /// <summary>The hint overlay closes after a wait and a fade-out; its fade-in runs alongside what it covers.</summary>
    private const double HintClose = 0.5 + 0.5;

    /// <summary>The start popup's Play waits this long before the popup closes.</summary>
    private const double StartPopupCloseDelay = 0.5;

    /// <summary>The whole menu opens this long after it was asked to; the Play page is ready a little later.</summary>
    private const double MenuOpeningDelay = 1;
    private const double PlayPagePrepared = 0.25;

    /// <summary>After a win with Next, the menu waits this long for a touch before it offers the next level.</summary>
    private const double StartPopupAfterNoTouch = 4;

    // The in-game panel's bars slide in over this time, and out at double speed; until they are in, the board takes no move.
    private const double PanelSlideIn = 0.45;
    private const double PanelSlideOut = PanelSlideIn / 2;

    // The board's wave: a beat for each column, a little more for the last cell, and that cell's two clips.
    private const double ColumnBeat = 0.125;
    private const double LastCellLag = 0.25;
    private const string TileRig = "rigs/tile";

    public static string Describe(TripKind kind) => kind switch
    {
        TripKind.NextToStartPopup => "Next to the next start popup",
        TripKind.PlayToBoard => "Play to a board that takes a move",
        TripKind.PopupContent => "a popup's press to its content",
        TripKind.LeaveToMenu => "Leave to the menu",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>In seconds, what the design itself takes on the way, in the session's level.</summary>
    public static double Prescribed(TripKind kind) => kind switch
    {
        TripKind.NextToStartPopup => PopupClosing + MenuOpeningDelay + StartPopupAfterNoTouch + PopupToContent,
        TripKind.PlayToBoard => StartPopupCloseDelay + PopupClosing + HintClose + BoardWave("appear") + ManagerTick
            + PanelSlideIn,
        TripKind.PopupContent => PopupToContent,
        TripKind.LeaveToMenu => PopupClosing + PanelSlideOut + BoardWave("disappear") + FixedStep + MenuOpeningDelay
            + PlayPagePrepared + HintClose,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>How long the board of the session's level takes to appear or to go, from the fixed step it waits for.</summary>
    private static double BoardWave(string clips)
    {
        var rig = RigData.Load(TileRig);
        var columns = LevelColumns(SessionScript.FirstFreeLevel);
        return FixedStep + columns * ColumnBeat + LastCellLag
            + rig.FindClip($"{clips}-start")!.Duration + rig.FindClip($"{clips}-end")!.Duration;
    }

    private static int LevelColumns(int levelId)
    {
        var file = Path.Combine(Application.InstallFolder, "Data", "Production", $"levels_chapter{levelId / 100}.json");
        using var levels = JsonDocument.Parse(File.ReadAllText(file));
        var level = levels.RootElement.GetProperty("Levels").EnumerateArray()
            .First(level => level.GetProperty("LId").GetInt32() == levelId);
        var columns = level.GetProperty("LTiles").EnumerateArray().Select(cell => cell.GetProperty("q").GetInt32()).ToList();
        return columns.Max() - columns.Min() + 1;
    }
}
