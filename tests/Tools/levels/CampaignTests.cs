/*
 * Holds the shipped campaign, its recorded solutions, the level checks and the generator to one
 * another. The shipped levels must pass without faults, and each recording must win in as many
 * moves as the solution that the check reports. The checks are then tried on levels damaged in
 * memory, one at a time through LevelCheck and as a whole campaign through the check command,
 * which reads them from a temporary folder.
 */
using Solutions;

namespace Tools.Levels.Tests;

public sealed class CampaignTests
{
    /// <summary>
    /// Each row holds a shipped level's id, a change to it and a part of the fault text to expect.
    /// One change can cause several faults: the cell at (8, 0) is both unconnected and too far out,
    /// and has a row for each. Rows that put level 301's content under another id test rules that
    /// depend on the id.
    /// </summary>
    public static TheoryData<int, Func<Level, Level>, string> Damage => new()
    {
        { 210, level => level with { Turns = 2 }, "cannot be won" },
        { 210, level => level with { Turns = level.Turns - 1 }, "turns to spare" },
        { 210, level => level.Replacing(CellKind.Star, CellKind.Normal), "has no stars" },
        { 210, level => level.With(new Cell(new Hex(8, 0))), "not connected" },
        { 210, level => level.With(new Cell(new Hex(8, 0))), "wider than" },
        { 210, level => level.With(new Cell(default, Digit: 10)), "not one digit" },
        { 210, _ => Fixtures.ShippedLevel(301) with { Id = 210, Turns = 12 }, "Prison before it is taught" },
        { 301, level => level.Replacing(CellKind.Prison, CellKind.Normal), "should teach the feature Prison" },
        { 701, _ => Fixtures.ShippedLevel(301) with { Id = 701 }, "not 12 to 18" },
        { 101, Mirrored, "forced moves" },
        { 108, Mirrored, "power-up" },
        { 120, level => level.With(new Cell(new Hex(0, 1))), "does not suit" },
    };

    [Fact]
    public void TheShippedLevelsPassTheCheckAndTheirRecordedSolutionsAreShortest()
    {
        var check = new CampaignCheck(Fixtures.Shipped);

        Assert.Empty(check.Faults);
        // Order counts here: LevelIds ascends, so the shipped levels must too, with a recording
        // for each and none left over.
        Assert.Equal(Fixtures.Shipped.Select(level => level.Id), RecordedSolutions.LevelIds);
        Assert.All(check.Reports, report =>
        {
            var level = report.Level;
            AssertWins(level, RecordedSolutions.For(level.Id), report.Solution.Count);
            // A lesson that forces a power-up has a second recording, which starts from the level
            // as the power-up leaves it and is measured against a shortest solution of its own.
            if (Lessons.ForcedPowerUps.GetValueOrDefault(level.Id)?.ApplyTo(level) is { } helped)
                AssertWins(helped, RecordedSolutions.AfterLessonPowerUp(level.Id), report.SolutionAfterPowerUp!.Count);
        });
    }

    /// <summary>
    /// The rows hold delegates, which test discovery cannot serialise, so they are enumerated only
    /// when the test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage), DisableDiscoveryEnumeration = true)]
    public void ADamagedLevelIsFaulted(int id, Func<Level, Level> damage, string fault) =>
        Assert.Contains(LevelCheck.Run(damage(Fixtures.ShippedLevel(id))).Faults, found => found.Contains(fault));

    [Fact]
    public void TheCommandFailsAndNamesATurnedCopyAndAChapterOfOneDifficulty()
    {
        var original = Fixtures.ShippedLevel(205);
        // Mirroring, turning and shifting by (1, 1) means that comparing cells place by place
        // would not reveal the copy.
        var turned = original.Cells.Select(cell => cell with { Hex = cell.Hex.Mirrored().Turned() + new Hex(1, 1) }).ToList();
        // Level 206 becomes the copy, and every level of chapter 7 gets the content of level 430,
        // which leaves that chapter with a single difficulty. The ids stay as they were, so the
        // campaign still looks complete.
        var levels = Fixtures.Shipped.Select(level => level switch
        {
            { Id: 206 } => original with { Id = 206, Cells = turned },
            { Chapter: 7 } => Fixtures.ShippedLevel(430) with { Id = level.Id },
            _ => level,
        });
        var folder = Directory.CreateTempSubdirectory();
        var output = new StringWriter();
        try
        {
            LevelFiles.Write(folder.FullName, [.. levels]);
            Assert.Equal(1, new Commands(output).Run("check", folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        Assert.Contains("Level 206 is a copy of level 205.", output.ToString());
        Assert.Contains("Chapter 7 is too easy", output.ToString());
        Assert.Contains("Chapter 7 is no harder than the one before.", output.ToString());
    }

    [Fact]
    public void TheSameSeedGeneratesTheSameSoundLevel()
    {
        var level = new Generator(seed: 7).Generate(302);

        Assert.Empty(LevelCheck.Run(level).Faults);
        Assert.Equal(level.Cells, new Generator(seed: 7).Generate(302).Cells);
    }

    private static Level Mirrored(Level level) =>
        level with { Cells = [.. level.Cells.Select(cell => cell with { Hex = cell.Hex.Mirrored() })] };

    private static void AssertWins(Level level, IReadOnlyList<RecordedMove> recorded, int shortest)
    {
        // S can be dropped, since it always equals -Q - R in a recording.
        var moves = recorded.Select(move => new Move(new Hex(move.From.Q, move.From.R), new Hex(move.To.Q, move.To.R)));
        // Play gives null for an illegal move, which fails this pattern just as an imperfect end
        // does.
        Assert.True(new Board(level).Play(moves) is { IsPerfect: true }, $"The recorded solution does not win level {level.Id}.");
        Assert.Equal(shortest, recorded.Count);
    }
}
