/*
 * Reads an integer as a flag: 0, 2 and -1 all give false.
 */
namespace Game.Framework;

public static class IntExtensionMethods
{
    /// <summary>Only 1 is true.</summary>
    public static bool ToBool(this int value) => value == 1;
}
