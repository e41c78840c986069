/*
 * Turns a flag into 1 or 0, which ToBool reads back.
 */
namespace Game.Framework;

public static class BoolExtensionMethods
{
    public static int ToInt(this bool value) => value ? 1 : 0;
}
