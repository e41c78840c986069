namespace Bench;

/// <summary>The trips of a session that a player waits through, timed from the press that starts them.</summary>
internal enum TripKind
{
    /// <summary>From Next on the success popup to the next level's start popup, open.</summary>
    NextToStartPopup,

    /// <summary>From Play on the start popup to a board that takes a move.</summary>
    PlayToBoard,

    /// <summary>From the press that opens a popup to the popup standing open with its content.</summary>
    PopupContent,

    /// <summary>From Leave on the exit popup to the Play page, ready.</summary>
    LeaveToMenu,
}
