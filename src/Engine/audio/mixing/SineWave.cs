/*
 * Adds a sine to a block by looking it up in a table and interpolating between neighbouring
 * entries. The caller keeps the position in cycles from one block to the next; only the table is
 * held here.
 */
namespace Engine;

/// <summary>The one oscillator: a sine read from a table, with the phase as a 32-bit fraction that wraps by itself.</summary>
internal static class SineWave
{
    private const int TableBits = 11;
    private const int FractionBits = 32 - TableBits;
    private const uint FractionMask = (1u << FractionBits) - 1;

    /// <summary>
    /// One entry more than the 2048 steps of a cycle, so that index + 1 still exists when the index
    /// is 2047.
    /// </summary>
    private static readonly float[] Table =
        [.. Enumerable.Range(0, (1 << TableBits) + 1).Select(i => (float)Math.Sin(Math.Tau * i / (1 << TableBits)))];

    public static void Add(Span<float> block, double cycles, double cyclesPerFrame, float fromLevel, float toLevel)
    {
        var table = Table;
        var phase = ToPhase(cycles);
        var phaseStep = ToPhase(cyclesPerFrame);
        var level = fromLevel;
        var levelStep = (toLevel - fromLevel) / block.Length;
        foreach (ref var sample in block)
        {
            var index = phase >> FractionBits;
            var fraction = (int)(phase & FractionMask) * (1f / (1 << FractionBits));
            sample += level * (table[index] + fraction * (table[index + 1] - table[index]));
            phase += phaseStep;
            level += levelStep;
        }
    }

    /// <summary>
    /// Only the part of a cycle counts, below zero too: 2.25 and -0.75 both give a quarter of the
    /// range.
    /// </summary>
    private static uint ToPhase(double cycles) => (uint)((cycles - Math.Floor(cycles)) * uint.MaxValue);
}
