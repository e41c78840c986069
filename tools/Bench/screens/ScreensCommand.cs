/*
 * Runs the chosen tours one after another, each with an album of its own, and turns what went
 * wrong into an exit code. Create checks the arguments and hands them to Run, which reads the size
 * and makes the folder. Walk then looks up the tour, lets it fill the album and returns its number
 * of faults. A fault is either a text that overflows, recorded by the album, or an exception that
 * ended the tour.
 */
using System.CommandLine;
using Desktop;

namespace Bench;

/// <summary>Plays through everything that the game can show, and leaves a picture of each for a person to look over.</summary>
internal static class ScreensCommand
{
    /// <summary>
    /// The keys serve as the values that --only accepts, as the lookup in Walk and as the start of
    /// each picture's file name.
    /// </summary>
    private static readonly Dictionary<string, Action<Album>> Tours = new()
    {
        ["start"] = StartTours.FirstStart,
        ["hints"] = StartTours.Hints,
        ["accounts"] = StartTours.Accounts,
        ["pages"] = MenuTours.Pages,
        ["online"] = MenuTours.Online,
        ["prompts"] = MenuTours.Prompts,
        ["tools"] = MenuTours.DebugTools,
        ["win"] = LevelTours.Win,
        ["loss"] = LevelTours.Loss,
        ["boards"] = LevelTours.Boards,
        ["powerups"] = PowerUpTour.Play,
        ["lessons"] = LessonTour.Play,
    };

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var size = new Option<string>("--size")
        {
            DefaultValueFactory = _ => "540x960",
            Description = "The window's size, as WxH",
        };
        var only = new Option<string[]>("--only") { AllowMultipleArgumentsPerToken = true, Description = "Just these tours" };
        // Refuses unknown names while parsing, so the lookup in Walk cannot miss.
        only.AcceptOnlyFromAmong([.. Tours.Keys]);
        var command = new Command("screens", "Draws every page, popup and lesson step to a PNG") { folder, size, only };
        command.SetAction(
            result => Run(result.GetRequiredValue(folder), result.GetRequiredValue(size), result.GetValue(only) ?? []));
        return command;
    }

    /// <summary>
    /// Returns 0 when no tour had a fault, 1 when any had, and 2 when the size could not be read.
    /// </summary>
    private static int Run(DirectoryInfo folder, string size, string[] only)
    {
        try
        {
            // Read before the folder is made, so a bad size leaves nothing behind.
            var window = WindowSize.Parse(size);
            folder.Create();
            // No --only means all tours. Each gets a new album, so its pictures are numbered from
            // 01 and its faults are counted apart.
            var faults = (only.Length > 0 ? only : [.. Tours.Keys])
                .Sum(tour => Walk(new Album(folder.FullName, tour, window), tour));
            Console.WriteLine($"The pictures are in {folder.FullName}: {faults} faults.");
            return faults == 0 ? 0 : 1;
        }
        catch (StartupException badSize)
        {
            Console.Error.WriteLine(badSize.Message);
            return 2;
        }
    }

    /// <summary>A tour that gets stuck counts as a fault, and the others still run.</summary>
    private static int Walk(Album album, string tour)
    {
        try
        {
            Tours[tour](album);
        }
        catch (Exception failure)
        {
            // Kept with its stack trace, which shows the step at which the tour stopped. Pictures
            // taken before that stay in the folder.
            album.Faults.Add(failure.ToString());
        }

        Console.WriteLine($"{tour}: {album.Count} pictures");
        album.Faults.ForEach(fault => Console.WriteLine($"  FAULT: {fault}"));
        // Two overflowing texts and an exception make 3.
        return album.Faults.Count;
    }
}
