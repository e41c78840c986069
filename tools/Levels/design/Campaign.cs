/*
 * Plans the game as two fixed tables and works out from a level's id which chapter it falls in and
 * which features belong to it. An id is the chapter's number times 100 plus a place from 1 to 30,
 * so the arithmetic here and in Chapter.LevelIds has to agree. The generator walks the chapters in
 * order, Candidate.Attempt turns down a level that doesn't depend on the features being taught,
 * and LevelFiles.Write groups levels by chapter.
 */
namespace Tools.Levels;

/// <summary>The plan of the whole game: its chapters, and where each feature comes in.</summary>
public static class Campaign
{
    public const int MaxColumns = 7;
    public const int MinOutlines = 150;
    /// <summary>
    /// The sketches of 101 and 102 hold no star and that of 103 does, so this has to change along
    /// with them.
    /// </summary>
    public const int FirstLevelWithStars = 103;

    /// <summary>
    /// ChapterOf finds an entry by its position, so these stay sorted by Id, from 1 and without a
    /// gap.
    /// </summary>
    public static readonly IReadOnlyList<Chapter> Chapters =
    [
        new(1, "First Sparks", "Step, jump and gather your first stars.")
        {
            Moves = new(2, 7), SpareTurns = 4, Cells = new(9, 17), MaxDigit = 4,
            GreedyWins = new(0.85, 0.22), MaxMedianGreedyWins = 0.55,
        },
        new(2, "Hollow Ground", "Larger numbers, and holes to find a way around.")
        {
            Moves = new(5, 9), SpareTurns = 4, Cells = new(13, 21), MaxDigit = 6,
            GreedyWins = new(0.45, 0.12), MaxMedianGreedyWins = 0.30,
        },
        new(3, "Lock and Key", "A number in a prison cell waits for others to come to it.")
        {
            Moves = new(6, 10), SpareTurns = 3, Cells = new(14, 23), MaxDigit = 6,
            GreedyWins = new(0.32, 0.07), MaxMedianGreedyWins = 0.20,
        },
        new(4, "Leaps of Thought", "Jumper cells carry a number far and take nothing from it.")
        {
            Moves = new(7, 12), SpareTurns = 3, Cells = new(15, 25), MaxDigit = 7,
            GreedyWins = new(0.20, 0.04), MaxMedianGreedyWins = 0.12,
        },
        new(5, "The Long Way Round", "Blocked cells bar the way to the finish mark.")
        {
            Moves = new(9, 14), SpareTurns = 3, Cells = new(18, 27), MaxDigit = 7,
            GreedyWins = new(0.11, 0.025), MaxMedianGreedyWins = 0.07,
        },
        new(6, "Tangled Minds", "Everything you have learnt, all at once.")
        {
            Moves = new(10, 16), SpareTurns = 3, Cells = new(20, 28), MaxDigit = 8,
            GreedyWins = new(0.06, 0.013), MaxMedianGreedyWins = 0.04,
        },
        new(7, "Pure Genius", "Long solutions with little room for a slip.")
        {
            Moves = new(12, 18), SpareTurns = 2, Cells = new(22, 30), MaxDigit = 9,
            GreedyWins = new(0.03, 0.005), MaxMedianGreedyWins = 0.02,
        },
    ];

    /// <summary>The levels that bring each feature in. Every one of them depends on it, and no earlier level has it.</summary>
    public static readonly IReadOnlyList<(Feature Feature, int First, int Last)> Introductions =
    [
        (Feature.Hole, 201, 208),
        (Feature.Prison, 301, 330),
        (Feature.Jumpable, 401, 430),
        (Feature.Blocked, 501, 510),
        (Feature.Finish, 506, 530),
    ];

    /// <summary>
    /// Whole-number division drops the place in the chapter: 430 / 100 - 1 is 3, the fourth entry.
    /// Ids below 100 or from 800 up throw.
    /// </summary>
    public static Chapter ChapterOf(int levelId) => Chapters[levelId / 100 - 1];

    /// <summary>
    /// Both ends count and ranges may overlap: 508 gives Blocked and Finish, 209 nothing.
    /// </summary>
    public static IEnumerable<Feature> FeaturesTaughtIn(int levelId) =>
        Introductions.Where(levels => levels.First <= levelId && levelId <= levels.Last).Select(levels => levels.Feature);

    /// <summary>
    /// Last plays no part, so a feature stays known once it has come in: 301 gives Hole and Prison.
    /// </summary>
    public static IEnumerable<Feature> FeaturesKnownIn(int levelId) =>
        Introductions.Where(levels => levels.First <= levelId).Select(levels => levels.Feature);
}
