/*
 * Turns each line of the script into an iterator that Advance moves on by one step a frame, before
 * that frame's events are read. Waiting steps look at the game's state again on every frame and
 * yield until it suits them; none has a time limit of its own, since Advance ends the script once
 * Patience has run out. Presses and keys go through Press, Release and PushKey, which also restart
 * the clock that EndTrip reads. The state comes from the scenes and containers, looked up afresh
 * because a restart may replace them.
 */
using System.Diagnostics;
using System.Globalization;
using Game.HexBoard;
using Game.Level;
using Game.Shell;
using Game.UI;
using SDL;

namespace Desktop;

internal sealed partial class ScriptedPlayer
{
    /// <summary>How far a button may move between two frames and still count as standing still, in screen units.</summary>
    private const float Stillness = 2;

    /// <summary>A step of the script, as the frames in which it waits or acts; each yield lets one frame go by.</summary>
    private IEnumerable<object?> Run(string verb, string rest) => verb switch
    {
        "click" => Click(rest),
        "hand" => FollowHand(),
        "tap" => Tap(ParseHex(rest)),
        "type" => Type(rest),
        "key" => Key(rest),
        "screen" => WaitFor($"screen {rest}", () => IsScreenAtRest(Enum.Parse<ScreenType>(rest))),
        "page" => WaitFor($"page {rest}", () => IsPageAtRest(Enum.Parse<MainMenuPageType>(rest))),
        "board" => WaitFor($"board {rest}", () => CanPress(ParseHex(rest))),
        "content" => WaitFor("content", IsPopupOpen),
        "idle" => Idle(Seconds(rest)),
        "wait" => Wait(Seconds(rest)),
        _ => throw new FormatException($"No such step: {verb}"),
    };

    /// <summary>
    /// The centre must be found on two frames running, less than Stillness apart. With centres at x
    /// = 100, 140 and 141 on one height, the third frame presses, at 140: the loop breaks before it
    /// stores the newer centre.
    /// </summary>
    private IEnumerable<object?> Click(string nameOrText)
    {
        Vector2? before = null;
        while (true)
        {
            var node = Reach.Reachable(Reach.ActiveNodes(_runtime.Scenes), nameOrText);
            Vector2? now = node is null ? null : Reach.CenterOf(node);
            if (now is { } at && before is { } then && Vector2.Distance(at, then) < Stillness)
                break;

            // A frame in which nothing is reachable stores null, so the comparison starts over.
            before = now;
            yield return null;
        }

        foreach (var frame in ClickAt(before.Value))
            yield return frame;
    }

    /// <summary>
    /// Press and release fall in separate frames, and the last yield lets the game handle the
    /// release before the step ends.
    /// </summary>
    private IEnumerable<object?> ClickAt(Vector2 screenPoint)
    {
        Press(screenPoint);
        yield return null;
        Release(screenPoint);
        yield return null;
    }

    /// <summary>Does what the tutorial's hand shows once it has come to rest, and waits until the tutorial has noticed.</summary>
    private IEnumerable<object?> FollowHand()
    {
        (Vector2 From, Vector2 To)? before = null;
        // The first pass always waits, as nothing has been seen yet; after that the gesture must
        // equal the last frame's exactly.
        while (HandGesture is not { } shown || shown != before)
        {
            before = HandGesture;
            yield return null;
        }

        var (from, to) = HandGesture!.Value;
        if (from == to)
        {
            // The hand comes to a power-up's button before that takes presses.
            while (Input.NodeAt(from)?.FindInParents<HudBlocker>() is not null)
                yield return null;
            foreach (var frame in ClickAt(from))
                yield return frame;
        }
        else
        {
            // Two different ends mean two clicks in turn, not a drag. The second press is sent
            // only after the first click has used up its frames.
            foreach (var frame in ClickAt(from).Concat(ClickAt(to)))
                yield return frame;
        }

        // Without this wait, a following "hand" step could answer the same gesture twice.
        while (HandGesture is { } shown && Vector2.Distance(shown.From, from) <= 1)
            yield return null;
    }

    private IEnumerable<object?> Tap(Hex hex)
    {
        while (!CanPress(hex))
            yield return null;
        // The point is worked out in the same frame in which CanPress held, so the cell is still
        // there.
        foreach (var frame in ClickAt(PointOf(hex)))
            yield return frame;
    }

    /// <summary>
    /// The text goes straight to the runtime's input and leaves the time of the last press alone.
    /// </summary>
    private IEnumerable<object?> Type(string text)
    {
        _runtime.Input.Text(text);
        yield return null;
    }

    private IEnumerable<object?> Key(string name)
    {
        PushKey(name switch
        {
            "escape" => SDL_Keycode.SDLK_ESCAPE,
            "enter" => SDL_Keycode.SDLK_RETURN,
            _ => throw new FormatException($"No such key: {name}"),
        });
        yield return null;
    }

    /// <summary>
    /// A condition that already holds ends the step without letting a frame go by, and the trip is
    /// still noted.
    /// </summary>
    private IEnumerable<object?> WaitFor(string what, Func<bool> condition)
    {
        while (!condition())
            yield return null;
        EndTrip(what);
    }

    /// <summary>Lets the game be, and notes how much of a processor it took meanwhile.</summary>
    private IEnumerable<object?> Idle(TimeSpan length)
    {
        var (start, busyBefore) = (_time.GetTimestamp(), ProcessorTime());
        while (_time.GetElapsedTime(start) < length)
            yield return null;
        // Divides by the time really elapsed, which may overrun the length by part of a frame.
        // Half a second of work in ten gives 0.0500; several busy threads can push it above 1.
        var share = (ProcessorTime() - busyBefore) / _time.GetElapsedTime(start);
        _recorder.Note(string.Create(CultureInfo.InvariantCulture, $"idle {share:F4}"));
    }

    /// <summary>
    /// The length counts against Patience too: a wait of 90 seconds would end the script as stuck
    /// after 60.
    /// </summary>
    private IEnumerable<object?> Wait(TimeSpan length)
    {
        var start = _time.GetTimestamp();
        while (_time.GetElapsedTime(start) < length)
            yield return null;
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    private static TimeSpan Seconds(string text) =>
        TimeSpan.FromSeconds(double.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture));

    /// <summary>
    /// Takes exactly three whole numbers with single spaces between them, such as "1 -1 0".
    /// </summary>
    private static Hex ParseHex(string text) =>
        text.Split(' ') is [var q, var r, var s] ? new(int.Parse(q, CultureInfo.InvariantCulture),
            int.Parse(r, CultureInfo.InvariantCulture), int.Parse(s, CultureInfo.InvariantCulture))
            : throw new FormatException($"Not a place on the board: {text}");

    private (Vector2 From, Vector2 To)? HandGesture => _runtime.Scenes.Find<TutorialHandAnimation>()?.Gesture;

    /// <summary>
    /// Gives null until the game scene has loaded, which the conditions below read as "not yet".
    /// </summary>
    private T? Resolve<T>() where T : class => _scenery.GameScene?.Container.TryResolve<T>();

    private bool IsScreenAtRest(ScreenType type) =>
        Resolve<ScreenUiController>() is { IsDuringScreenAnimation: false } screens && screens.CurrentScreen == type
        && !IsOverlayShown;

    /// <summary>
    /// The prepared flag must be set whichever page is asked for.
    /// </summary>
    private bool IsPageAtRest(MainMenuPageType page) =>
        Resolve<MainMenuUiController>()?.CurrentPage == page && PlayPageView.IsPagePrepared && !IsOverlayShown;

    /// <summary>A popup has opened when its screen is current, has stopped moving and nothing covers it.</summary>
    private bool IsPopupOpen() =>
        Resolve<ScreenUiController>() is { IsDuringScreenAnimation: false, CurrentScreen: not ScreenType.None } && !IsOverlayShown;

    private bool IsOverlayShown => _runtime.Shared.TryResolve<LoadingController>() is { IsShown: true };

    private BoardController? Board => _runtime.Scenes.Find<BoardController>();

    /// <summary>
    /// Needs a board: CanPress checks for one before it calls this, and Tap calls only after
    /// CanPress.
    /// </summary>
    private Vector2 PointOf(Hex hex) =>
        Board!.BoardCamera.WorldToScreen(BoardUtil.GetHexPosition(hex, Board.Board.HexWidth).WithZ(0));

    /// <summary>Whether a press on the place would reach its own cell now, so that the board takes a move there.</summary>
    private bool CanPress(Hex hex) =>
        Board is { IsInteractable: true } board && board.Board is not null
        && Input.NodeAt(PointOf(hex))?.Find<BoardItem>() is { } cell && (Hex)cell.HexData == hex;
}
