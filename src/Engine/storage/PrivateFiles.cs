using System.Globalization;

namespace Engine;

/// <summary>Files that only their owner can read. On Windows they inherit that from the user's profile.</summary>
public static class PrivateFiles
{
    public static FileStream Open(string path, FileMode mode, FileShare share = FileShare.ReadWrite)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.ReadWrite, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        return new(path, options);
    }

    public static void CreateIfMissing(string path) => Open(path, FileMode.OpenOrCreate).Dispose();

    /// <summary>Whenever the process dies, the file is either whole or absent.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".new";
        using (var file = Open(draft, FileMode.Create))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path);
    }

    /// <summary>An unused name beside a damaged file, under which it can be kept.</summary>
    public static string AsideName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => string.Create(CultureInfo.InvariantCulture, $"{path}.corrupt-{number}"))
        .First(name => !Path.Exists(name));
}
