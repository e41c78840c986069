namespace Bench;

/// <summary>How the soak runs notice a fault, and what they say about it.</summary>
internal static class Failures
{
    public static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }

    /// <summary>Saves the screen of a game that may be too broken to draw, and says where.</summary>
    public static string Picture(HeadlessGame? game, string name)
    {
        try
        {
            return game is null ? "No picture: the game was not running" : $"Picture: {game.Screenshot(name)}";
        }
        catch (Exception failure)
        {
            return $"No picture: {failure.GetBaseException().Message}";
        }
    }
}
