namespace Desktop;

/// <summary>What can be told about the graphics card without loading a driver.</summary>
internal static class GraphicsHardware
{
    // The kernel's own drivers, NVIDIA's, and the card that Windows lends to Linux.
    private static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    /// <summary>
    /// Without a card OpenGL can only be emulated, and merely asking the emulator for its name takes a tenth of a second
    /// and leaves 50 MB loaded for good.
    /// </summary>
    public static bool IsSurelyAbsent => OperatingSystem.IsLinux() && !LinuxDevices.Any(Path.Exists);
}
