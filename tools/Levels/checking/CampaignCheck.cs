/*
 * Does all its work in the constructor, after which the reports, faults and outline count can be
 * read. The IDs are compared with the campaign's plan first, and a mismatch ends the check with no
 * reports. Otherwise each level is checked by itself, and then the set is searched for copies and
 * its chapters compared in order of difficulty. All the steps add to one list of faults.
 */
namespace Tools.Levels;

/// <summary>Checks a full set of levels: each by itself, then their variety and their rising difficulty.</summary>
public sealed class CampaignCheck
{
    private const int MaxThreads = 4;

    private readonly List<string> _faults = [];

    public CampaignCheck(IReadOnlyList<Level> levels)
    {
        // The later steps count on the planned IDs and order: levels are looked up by chapter, and
        // reports are cut into chapters by position.
        if (!HasPlannedIds([.. levels.Select(level => level.Id)]))
            return;

        // AsOrdered keeps the reports in the order of the levels although they are checked in
        // parallel.
        Reports = [.. levels.AsParallel().AsOrdered().WithDegreeOfParallelism(MaxThreads).Select(LevelCheck.Run)];
        _faults.AddRange(Reports.SelectMany(report => report.Faults.Select(fault => $"Level {report.Level.Id} {fault}.")));
        CheckVariety([.. levels.Where(level => level.Cells.Count > 0)]);
        CheckProgression();
    }

    public IReadOnlyList<LevelReport> Reports { get; } = [];

    public IReadOnlyList<string> Faults => _faults;

    public int Outlines { get; private set; }

    private bool HasPlannedIds(List<int> ids)
    {
        var planned = Campaign.Chapters.SelectMany(chapter => chapter.LevelIds).ToList();
        _faults.AddRange(planned.Except(ids).Select(id => $"Level {id} is missing."));
        _faults.AddRange(ids.Except(planned).Select(id => $"Level {id} has no place in the campaign."));
        // Except works on sets and misses repeats: with 101 listed twice and nothing absent, both
        // lists above are empty and just this comparison fails.
        if (_faults.Count == 0 && !ids.SequenceEqual(planned))
            _faults.Add("The chapter list repeats a level or is out of order.");
        return _faults.Count == 0;
    }

    private void CheckVariety(List<Level> levels)
    {
        // The first of a group counts as the model, so three equal levels give two faults.
        foreach (var copies in levels.GroupBy(level => Shapes.Signature(level.Cells)))
            _faults.AddRange(copies.Skip(1).Select(copy => $"Level {copy.Id} is a copy of level {copies.First().Id}."));

        Outlines = levels.DistinctBy(level => Shapes.Signature(level.Places())).Count();
        if (Outlines < Campaign.MinOutlines)
            _faults.Add($"There are only {Outlines} different outlines.");
    }

    private void CheckProgression()
    {
        Difficulty? previous = null;
        foreach (var (chapter, levels) in Campaign.Chapters.Zip(Reports.Chunk(Chapter.LevelCount)))
        {
            var difficulty = Difficulty.Of(levels);
            if (difficulty.MedianGreedyWins > chapter.MaxMedianGreedyWins)
                _faults.Add($"Chapter {chapter.Id} is too easy: the median greedy win rate is {difficulty.MedianGreedyWins:P1}.");
            if (previous is { } before && !difficulty.IsAbove(before))
                _faults.Add($"Chapter {chapter.Id} is no harder than the one before.");

            // Each third must beat the one before on both measures, with more moves on average and
            // a lower median of greedy wins. A tie on either is a fault.
            var thirds = levels.Chunk(Chapter.LevelCount / 3).Select(Difficulty.Of).ToList();
            if (!thirds[1].IsAbove(thirds[0]) || !thirds[2].IsAbove(thirds[1]))
                _faults.Add($"Chapter {chapter.Id} does not get harder from each ten levels to the next.");
            previous = difficulty;
        }
    }
}
