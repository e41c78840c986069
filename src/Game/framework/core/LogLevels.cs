namespace Game.Framework;

public enum LogLevels
{
    Log = 10,
    Warning = 20,
    Error = 30,
    Exception = 40,

    /// <summary>Never written; as a threshold it silences everything.</summary>
    None = 100,
}
