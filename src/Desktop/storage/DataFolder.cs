namespace Desktop;

/// <summary>The folder of the save and the log, held against other instances, which would overwrite the save.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockFile = "zelvik.lock";
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // The system releases the lock with the process, so a crash leaves nothing stale behind.
    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        FullPath = Path.GetFullPath(path);
        var isNew = !Directory.Exists(FullPath) || !Directory.EnumerateFileSystemEntries(FullPath).Any();
        Directory.CreateDirectory(FullPath);
        _lock = PrivateFiles.Open(Path.Combine(FullPath, LockFile), FileMode.OpenOrCreate, FileShare.None);

        // A folder that holds other things, such as a home or /tmp, is not ours to close off. The save is private anyway.
        if (isNew)
            CloseToOthers(FullPath);
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zelvik");

    public string FullPath { get; }

    /// <exception cref="StartupException">The folder is unwritable, or another instance holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new(path);
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new StartupException(
                $"The game is already running on the data folder {path}.", whenTold: () => Summons.Send(path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(path, failure);
        }
    }

    public void Dispose() => _lock.Dispose();

    internal static StartupException Unwritable(string path, Exception cause) =>
        new($"Cannot write to the data folder {path}: {cause.Message}");

    private static void CloseToOthers(string path)
    {
        try
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(path, OwnerOnly);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder can be writable without being ours to change, as a mounted one often is.
        }
    }

    private static bool IsHeldByAnother(IOException failure)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int BsdWouldBlock = 35;
        return failure.HResult is WindowsSharingViolation or LinuxWouldBlock or BsdWouldBlock;
    }
}
