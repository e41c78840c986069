/*
 * Times the reading of the last level of each chapter against a bare JSON parse of the same text,
 * and returns exit code 1 if any ratio reaches the budget. Run loads the chapters file before it
 * goes through ChaptersDict, and Measure puts a chapter's text into Prefs before it times the
 * reads.
 */
using System.CommandLine;
using System.Text.Json;
using Game.Data;
using Game.Shell;

namespace Bench;

/// <summary>Reports what reading one level costs, beside a bare parse of its chapter's file.</summary>
internal static class LevelsCommand
{
    private const int Runs = 300;
    private const double BudgetRatio = 10;

    public static Command Create()
    {
        var command = new Command("levels", "The time that reading a level takes, in each chapter");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var stage = new Stage();
        GameLoaderController.HandleDataFileLoad(DataFileNames.Chapters, BuiltIn(DataFileNames.Chapters));
        var areWithinBudget = true;

        Console.WriteLine($"Medians of {Runs} reads, in milliseconds.");
        Console.WriteLine($"{"chapter",-8}{"read",8}{"parse",8}{"ratio",7}");
        foreach (var chapter in ReferenceManager.ChaptersDict.Values)
        {
            var (read, parse) = Measure(chapter);
            // The limit itself counts as over: 2.0 ms against 0.2 ms is a ratio of 10 and fails,
            // while 1.9 ms gives 9.5 and passes.
            var isOver = read / parse >= BudgetRatio;
            Console.WriteLine($"{chapter.CId,-8}{read,8:F3}{parse,8:F3}{read / parse,7:F2}{(isOver ? "  over budget" : "")}");
            areWithinBudget &= !isOver;
        }

        return areWithinBudget ? 0 : 1;
    }

    private static (double Read, double Parse) Measure(Chapters chapter)
    {
        var text = BuiltIn(DataFileNames.Levels(chapter.CId));
        Prefs.SetString(DataFileNames.Levels(chapter.CId), text);

        var (read, parse) = (new Meter(), new Meter());
        // Read and parse take turns, so that a slow spell of the machine falls on both medians and
        // not on one.
        for (var run = 0; run < Runs; run++)
        {
            read.Measure(() => ZelvikDataHandler.GetLevelData(chapter.CId, chapter.CLevels[^1]));
            // Disposing hands the document's pooled buffers back for the next parse, and is part
            // of the time measured.
            parse.Measure(() => JsonDocument.Parse(text).Dispose());
        }

        return (read.MedianMilliseconds, parse.MedianMilliseconds);
    }

    private static string BuiltIn(string fileName) => BuiltInFiles.Read(ClientEnvironments.Production, fileName);
}
