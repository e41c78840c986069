using Solutions;

namespace Bench;

/// <summary>A line of the script; a wait that ends one of the timed trips names it.</summary>
internal sealed record ScriptStep(string Line, TripKind? Trip = null)
{
    public static implicit operator ScriptStep(string line) => new(line);
}

/// <summary>
/// The steps of a new player's session, for the real window to play: sign-up, the three lessons, a level left from the
/// pause bar, the Play page left alone, the five tabs, the settings, and a level won up to the next level's start popup.
/// </summary>
internal static class SessionScript
{
    /// <summary>The level that follows the lessons, won by its recorded solution.</summary>
    public const int FirstFreeLevel = 104;

    /// <summary>Long enough for whatever the arrival on the page set going to have settled.</summary>
    private const double SettleSeconds = 3;

    private const double IdleSeconds = 5;

    /// <param name="isShort">Only the sign-up, the lessons and the idle Play page, for a quick check that it works.</param>
    public static IReadOnlyList<ScriptStep> Steps(bool isShort)
    {
        ScriptStep[] signUp = ["click Accept", "click NameField", "type Ada", "click Confirm"];
        ScriptStep[] idle = [$"wait {SettleSeconds}", $"idle {IdleSeconds}"];
        ScriptStep[] lessons =
        [
            .. signUp,
            .. Lesson(3, "TutorialLevelSuccess"),
            .. Lesson(2, "TutorialLevelSuccess"),
            .. Lesson(3, "TutorialEnd"),
            "page Play",
        ];
        if (isShort)
            return [.. lessons, .. idle];

        var moves = RecordedSolutions.For(FirstFreeLevel);
        var first = Place(moves[0].From);
        return
        [
            .. lessons,

            // The lessons' end opens the next level's start popup by itself.
            "screen StartLevel",
            "click StartLevelButton",
            new($"board {first}", TripKind.PlayToBoard),
            "click PauseButton",
            "click MainMenuButton",
            "click Leave",
            new("page Play", TripKind.LeaveToMenu),
            .. idle,

            "click StoreTab", "page Store",
            "click RewardTab", "page Reward",
            "click ProfileTab", "page Profile",
            "click ShareTab", "page Share",
            "click PlayTab", "page Play",

            "click SettingsButton", new("content", TripKind.PopupContent),
            "click CloseButton", "page Play",

            "click PlayButton", new("content", TripKind.PopupContent),
            "click StartLevelButton",
            new($"board {first}", TripKind.PlayToBoard),
            .. moves.SelectMany(move => new ScriptStep[] { $"tap {Place(move.From)}", $"tap {Place(move.To)}" }),
            "screen LevelSuccess",
            "click NextButton",
            new("screen StartLevel", TripKind.NextToStartPopup),
        ];
    }

    /// <summary>Follows the hand through its gestures, and goes on from the popup that the win brings.</summary>
    private static IEnumerable<ScriptStep> Lesson(int gestures, string popup) =>
        [.. Enumerable.Repeat<ScriptStep>("hand", gestures), $"screen {popup}", "click Continue"];

    private static string Place((int Q, int R, int S) hex) => $"{hex.Q} {hex.R} {hex.S}";
}
