namespace Bench;

/// <summary>What the kills hit, to show that they did not all fall between two saves.</summary>
internal sealed class CrashTally
{
    /// <summary>Those after which all was well.</summary>
    public int Kills { get; set; }

    public int Failures { get; set; }

    public int Saves { get; set; }

    public int Wins { get; set; }

    public int WhileOpening { get; set; }

    public int WhileSaving { get; set; }

    /// <summary>The interrupted writes that the next start found done.</summary>
    public int Landed { get; set; }
}
