using System.Globalization;

namespace Game.Shell;

/// <summary>A value read from a data file and the bounds within which the game's rules hold.</summary>
internal readonly record struct ValueRange(string Name, double Value, double Least, double Most)
{
    /// <summary>The first value of a list that lies outside its range, in words; or null.</summary>
    public static string? FindFault(IEnumerable<ValueRange> values) =>
        values.FirstOrDefault(value => !value.Holds) is { Name: not null } outside ? outside.ToString() : null;

    private bool Holds => Value >= Least && Value <= Most;

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"\"{Name}\" is {Value}, outside {Least} to {Most}.");
}
