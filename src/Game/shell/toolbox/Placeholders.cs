/*
 * Declares components without behaviour and a class that holds three zeros.
 */
namespace Game.Shell;

// Blank types for quick experiments.

public sealed class CheatCodes : Component;

public sealed class TestCompression : Component;

public sealed class TestScript1 : Component;

public sealed class TestClass
{
    public int[] Numbers { get; } = new int[3];
}
