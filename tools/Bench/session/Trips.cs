namespace Bench;

/// <summary>
/// What each trip may take: the waits and animations that the game is meant to show on the way, which are part of its
/// design, and a little more for the work that it does.
/// </summary>
internal static class Trips
{
    public const double SlackSeconds = 0.3;

    // A popup: its background flips in and grows; the content follows a moment after the background starts.
    private const double PopupFlipIn = 0.4;
    private const double PopupGrow = 0.6;
    private const double PopupOpening = PopupFlipIn + PopupGrow;

    // A popup's close: its content goes a moment before the background shrinks and turns edge-on.
    private const double PopupExitHeadStart = 0.125;
    private const double PopupClosing = PopupExitHeadStart + 0.3 + 0.2;

    // The hint overlay that covers the loading of a level or of the menu: it fades in, and on close it waits and fades out.
    private const double HintFadeIn = 0.5;
    private const double HintClose = 0.5 + 0.5;

    /// <summary>After a win with Next, the menu waits this long for a touch before it offers the next level.</summary>
    private const double StartPopupAfterNoTouch = 4;

    /// <summary>The start popup closes before the level is loaded behind the overlay.</summary>
    private const double StartPopupClose = 0.5;

    public static string Describe(TripKind kind) => kind switch
    {
        TripKind.NextToStartPopup => "Next to the next start popup",
        TripKind.PlayToBoard => "Play to a board that takes a move",
        TripKind.PopupContent => "a popup's press to its content",
        TripKind.LeaveToMenu => "Leave to the menu",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>In seconds, what the design itself takes on the way.</summary>
    public static double Prescribed(TripKind kind) => kind switch
    {
        TripKind.NextToStartPopup => PopupClosing + HintFadeIn + HintClose + StartPopupAfterNoTouch + PopupOpening,
        TripKind.PlayToBoard => StartPopupClose + HintFadeIn + HintClose,
        TripKind.PopupContent => PopupOpening,
        TripKind.LeaveToMenu => PopupClosing + HintFadeIn + HintClose,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
