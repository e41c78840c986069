namespace Tools.Levels;

/// <summary>Makes the campaign's levels, each on an outline of its own. The same seed gives the same levels.</summary>
public sealed class Generator(int seed)
{
    /// <summary>Searches that run side by side. Fixed, since each draws its own random numbers.</summary>
    private const int Searches = 4;

    private const int CandidatesPerSearch = 6;
    private const int AttemptsPerTerrain = 150;

    /// <summary>Small boards have few good outlines, so a search that finds nothing moves on to larger ones.</summary>
    private const int TerrainsPerSize = 400;

    private const int MaxTerrains = 4000;

    private readonly HashSet<string> _usedOutlines = [.. HandMadeLevels.All.Select(level => Shapes.Signature(level.Places()))];

    public IEnumerable<Level> Generate() => Campaign.Chapters.SelectMany(chapter => chapter.LevelIds)
        .Select(id => HandMadeLevels.All.FirstOrDefault(level => level.Id == id) ?? Generate(id));

    /// <summary>The best of a few dozen candidates for one place in the campaign.</summary>
    public Level Generate(int id)
    {
        var recipe = new Recipe(id);
        var seeds = new Random(unchecked(seed * 1000 + id));
        var features = recipe.ChooseFeatures(seeds);
        var searches = Enumerable.Range(0, Searches).Select(_ => new Random(seeds.Next())).ToList();
        var best = searches.AsParallel().AsOrdered().WithDegreeOfParallelism(Searches)
            .Select(random => Search(recipe, features, random).Take(CandidatesPerSearch).ToList())
            .AsSequential().SelectMany(candidates => candidates).MinBy(candidate => candidate.Flaws)
            ?? throw new InvalidOperationException($"Found no level that fits the plan for {id}.");
        _usedOutlines.Add(Shapes.Signature(best.Level.Places()));
        return best.Level;
    }

    private IEnumerable<Candidate> Search(Recipe recipe, IReadOnlySet<Feature> features, Random random)
    {
        for (var terrains = 0; terrains < MaxTerrains; terrains++)
        {
            if (Terrain.Grow(recipe.Cells + terrains / TerrainsPerSize, features, random) is not { } terrain)
                continue;
            var empty = new Level(recipe.Id, recipe.Turns, terrain.Cells);
            if (_usedOutlines.Contains(Shapes.Signature(empty.Places())))
                continue;

            var board = new Board(empty);
            var attempts = Enumerable.Range(0, AttemptsPerTerrain)
                .Select(_ => Candidate.Attempt(recipe, terrain, board, features, random));
            if (attempts.FirstOrDefault(attempt => attempt is not null) is { } candidate)
                yield return candidate;
        }
    }
}
