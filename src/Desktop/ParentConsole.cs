using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that no console opens beside it. Started from a terminal, it borrows
/// that terminal's console, where its answers to flags and its refusals to start are read.
/// </summary>
internal static partial class ParentConsole
{
    private const uint OfParentProcess = uint.MaxValue;
    private const int StandardError = -12;

    /// <summary>Call before anything is written: the console's streams are made on first use.</summary>
    public static void Borrow()
    {
        // A process whose output is sent to a file or a pipe already has somewhere to write.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) is 0 or -1)
            AttachConsole(OfParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);
}
