namespace Bench;

/// <summary>Prints figures beside their limits.</summary>
internal static class Budget
{
    public static void PrintHeading() => Console.WriteLine($"{"",-52}{"figure",9}{"limit",9}");

    /// <returns>Whether the figure keeps to its limit.</returns>
    public static bool Check(string what, double figure, double limit)
    {
        Console.WriteLine($"{what,-52}{figure,9:F2}{limit,9:F2}{(figure > limit ? "  over budget" : "")}");
        return figure <= limit;
    }

    public static void Note(string what, double figure) => Console.WriteLine($"{what,-52}{figure,9:F2}");
}
