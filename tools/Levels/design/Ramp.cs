namespace Tools.Levels;

/// <summary>A quantity that goes from one value at the easy end of a chapter to another at the hard end.</summary>
public readonly record struct Ramp(double Easy, double Hard)
{
    public int Rounded(double progress) => (int)Math.Round(double.Lerp(Easy, Hard, progress));

    /// <summary>For rates, where halving feels like the same step wherever it happens.</summary>
    public double Geometric(double progress) => Easy * Math.Pow(Hard / Easy, progress);
}
