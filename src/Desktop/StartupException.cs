namespace Desktop;

/// <summary>Something about the surroundings keeps the game from starting. The message is the one line the player sees.</summary>
/// <param name="whenTold">What to do once the player has read the message.</param>
public sealed class StartupException(string message, Action? whenTold = null) : Exception(message.ReplaceLineEndings(" "))
{
    public Action? WhenTold => whenTold;
}
