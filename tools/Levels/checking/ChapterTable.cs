/*
 * Writes a chapter's heading, a row for each report and a closing summary, in columns whose widths
 * must match the heading text. The summary comes from the same Difficulty.Of that CampaignCheck
 * compares chapters with, so the two agree.
 */
namespace Tools.Levels;

/// <summary>Prints a chapter's measurements, one level a line.</summary>
public static class ChapterTable
{
    public static void Print(TextWriter output, Chapter chapter, IReadOnlyList<LevelReport> reports)
    {
        output.WriteLine($"Chapter {chapter.Id}: {chapter.Name}");
        output.WriteLine("level  cells  tiles  stars  moves  turns  greedy wins  stalls  features");
        foreach (var report in reports)
        {
            var level = report.Level;
            var tiles = level.Cells.Count(cell => cell.Digit > 0);
            var stars = level.Cells.Count(cell => cell.Kind == CellKind.Star);
            // A level without tiles gets an empty list of features, and Has is not called for it.
            var features = Enum.GetValues<Feature>().Where(feature => tiles > 0 && level.Has(feature));
            output.WriteLine(
                $"{level.Id,5}{level.Cells.Count,7}{tiles,7}{stars,7}{report.Solution.Count,7}{level.Turns,7}"
                + $"{report.Greedy.Wins,13:0.0%}{report.Greedy.Stalls,8:0.0%}  {string.Join(' ', features)}");
        }

        // Needs at least one report, since the median is picked by index from the list.
        var difficulty = Difficulty.Of(reports);
        output.WriteLine(
            $"mean moves {difficulty.MeanMoves:0.0}, median greedy wins {difficulty.MedianGreedyWins:0.0%}"
            + $" (at most {chapter.MaxMedianGreedyWins:0%})");
        output.WriteLine();
    }
}
