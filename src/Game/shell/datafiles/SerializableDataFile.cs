namespace Game.Shell;

/// <summary>A data file that the game keeps up to date, and whether it is applied at start rather than read on demand.</summary>
public sealed record SerializableDataFile(string DataFileName, bool LoadOnInitial);
