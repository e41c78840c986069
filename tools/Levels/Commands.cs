/*
 * Runs one of four jobs on a folder of level files, chosen by matching the whole argument list.
 * Each job reads or makes the levels, leaves the judging to CampaignCheck or LevelCheck, and hands
 * the faults found to Report, which prints them and turns them into the exit code. Wrong usage and
 * unreadable files take the same way out, as a single fault.
 */
namespace Tools.Levels;

/// <summary>The command line. Every command returns the process's exit code.</summary>
public sealed class Commands(TextWriter output)
{
    private const int DefaultSeed = 1;

    private const string Usage = """
        Usage:
          check DIR            verify the level files in DIR and print a table of each chapter
          generate DIR [SEED]  write a new set of level files to DIR
          record DIR FILE      write a shortest solution of each level in DIR to FILE
          show DIR ID          draw one level and solve it
        """;

    public int Run(params string[] arguments)
    {
        try
        {
            // The number of arguments must fit exactly, and a seed or an ID that is not a whole
            // number falls through to the usage text, which exits with 1.
            return arguments switch
            {
                ["check", var folder] => Check(folder),
                ["generate", var folder] => Generate(folder, DefaultSeed),
                ["generate", var folder, var text] when int.TryParse(text, out var seed) => Generate(folder, seed),
                ["record", var folder, var file] => Record(folder, file),
                ["show", var folder, var text] when int.TryParse(text, out var id) => Show(folder, id),
                _ => Report([Usage]),
            };
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            // Other kinds of exception are not caught here and reach the caller.
            return Report([error.Message]);
        }
    }

    private int Check(string folder)
    {
        var check = new CampaignCheck(LevelFiles.Read(folder));
        // Relies on the reports being in campaign order, so that each chunk belongs to its
        // chapter. When the IDs do not match the plan there are no reports, and no table is
        // printed.
        foreach (var (chapter, reports) in Campaign.Chapters.Zip(check.Reports.Chunk(Chapter.LevelCount)))
            ChapterTable.Print(output, chapter, reports);
        output.WriteLine($"{check.Reports.Count} levels, {check.Outlines} outlines, {check.Faults.Count} faults");
        return Report(check.Faults);
    }

    private int Generate(string folder, int seed)
    {
        List<Level> levels = [];
        foreach (var level in new Generator(seed).Generate())
        {
            levels.Add(level);
            output.Write(level.Number == Chapter.LevelCount ? $"{level.Id}\n" : $"{level.Id} ");
        }

        LevelFiles.Write(folder, levels);
        // Reads the new files back from the folder, so the exit code covers what was written and
        // not just what was generated.
        return Check(folder);
    }

    private int Record(string folder, string file)
    {
        var check = new CampaignCheck(LevelFiles.Read(folder));
        // A single fault anywhere in the set keeps the file from being written, and an older one
        // stays as it was.
        if (check.Faults.Count == 0)
            SolutionFile.Write(file, check.Reports);
        return Report(check.Faults);
    }

    private int Show(string folder, int id)
    {
        if (LevelFiles.Read(folder).Find(level => level.Id == id) is not { } level)
            return Report([$"There is no level {id}."]);

        // Checks this level alone, so copies and the rise in difficulty between levels do not show
        // up here.
        var report = LevelCheck.Run(level);
        output.WriteLine(Sketch.Draw(level.Cells));
        output.WriteLine($"{report.Solution.Count} moves of {level.Turns}: {string.Join(' ', report.Solution)}");
        return Report(report.Faults);
    }

    private int Report(IReadOnlyList<string> faults)
    {
        foreach (var fault in faults)
            output.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;
    }
}
