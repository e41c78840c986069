namespace Desktop;

/// <summary>Something about the surroundings keeps the game from starting. The message is the one line the player sees.</summary>
public sealed class StartupException(string message) : Exception(message.ReplaceLineEndings(" "));
