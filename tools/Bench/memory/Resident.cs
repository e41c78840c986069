using System.Diagnostics;

namespace Bench;

internal static class Resident
{
    /// <summary>The most memory that the process has held. Where the system keeps no such record, what it holds now.</summary>
    public static long Peak(Process process) => Math.Max(process.PeakWorkingSet64, process.WorkingSet64);
}
