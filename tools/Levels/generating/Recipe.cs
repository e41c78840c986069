namespace Tools.Levels;

/// <summary>What one level should be like, given its place in the campaign.</summary>
internal sealed class Recipe
{
    private const int BreatherInterval = 6;
    private const double BreatherRelief = 0.25;
    private const int FirstMixedChapter = 6;

    /// <summary>Only the first lessons are shorter.</summary>
    private const int FewestMoves = 3;

    /// <summary>The levels at the start of a chapter that have nothing but its new feature.</summary>
    private const int PlainLevels = 10;

    public Recipe(int id)
    {
        Id = id;
        Chapter = Campaign.ChapterOf(id);
        var progress = (Number - 1.0) / (Chapter.LevelCount - 1);
        if (Number % BreatherInterval == 1)
            progress = Math.Max(0, progress - BreatherRelief);

        Moves = (Chapter.Moves with { Easy = Math.Max(FewestMoves, Chapter.Moves.Easy) }).Rounded(progress);
        Cells = Chapter.Cells.Rounded(progress);
        GreedyWins = Chapter.GreedyWins.Geometric(progress);
    }

    public int Id { get; }

    public Chapter Chapter { get; }

    public int Moves { get; }

    public int Cells { get; }

    public double GreedyWins { get; }

    public int Turns => Moves + Chapter.SpareTurns;

    public int Stars => Moves switch { < 4 => 2, < 11 => 3, < 15 => 4, _ => 5 };

    /// <summary>The fewest moves of the solution that lower nothing. They are what the player has to think of.</summary>
    public int MinQuietMoves => Moves switch { < 4 => 0, < 10 => 1, _ => 2 };

    public int MaxQuietMoves => Moves switch { < 5 => 1, < 8 => 2, < 14 => 3, _ => 4 };

    /// <summary>Keeps later levels from being a field of ones and twos.</summary>
    public int MinLargestDigit => Chapter.Id == 1 ? 2 : Math.Max(Math.Min(4, Moves - 2), Moves / 4 + 2);

    /// <summary>A chapter opens on uncluttered boards, where what is new stands out.</summary>
    public int MaxTiles => Number <= 3 ? Moves / 2 + 2 : Cells / 2;

    private int Number => Id % 100;

    /// <summary>The features being taught, and some of those that the player already knows.</summary>
    public HashSet<Feature> ChooseFeatures(Random random)
    {
        var features = Campaign.FeaturesTaughtIn(Id).ToHashSet();

        // A chapter keeps to what it opened with after that has been taught.
        features.UnionWith(Campaign.FeaturesTaughtIn(Chapter.LevelIds.First()));

        var known = Campaign.FeaturesKnownIn(Id).Except(features).ToArray();
        random.Shuffle(known);
        var extras = Chapter.Id >= FirstMixedChapter ? random.Next(2, 5)
            : Number <= PlainLevels ? 0
            : Math.Min(1, random.Next(3));
        features.UnionWith(known.Take(extras));
        return features;
    }
}
