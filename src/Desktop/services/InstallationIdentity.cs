using System.Security.Cryptography;
using System.Text;
using Game.Data;

namespace Desktop;

/// <summary>
/// A random id, made once for each installation. It has a file of its own, so that a player whose save is lost or reset can
/// still fetch the account from the server.
/// </summary>
public sealed class InstallationIdentity(string dataFolder) : IDeviceIdentity
{
    private const string FileName = "device-id";
    private const int Length = 32;

    private Task<string>? _ahead;

    /// <summary>Unless it was read ahead, the first call reads the file, or makes it and waits for the disk to hold it.</summary>
    public string UniqueId => field ??= _ahead?.GetAwaiter().GetResult() ?? LoadOrCreate();

    /// <summary>
    /// Reads the file, or makes it, on another thread, as the wait for the disk does not fit in a frame. The id is still
    /// handed out only once the disk holds it, so no request can name an id that a crash would lose.
    /// </summary>
    public void ReadAhead() => _ahead ??= Task.Run(LoadOrCreate);

    private string LoadOrCreate()
    {
        var path = Path.Combine(dataFolder, FileName);
        var newId = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        try
        {
            if (File.Exists(path))
            {
                var id = File.ReadAllText(path).Trim();
                if (id.Length == Length && id.All(char.IsAsciiHexDigit))
                    return id;

                File.Move(path, PrivateFiles.AsideName(path));
                Log.Warning("The device id is damaged; making a new one");
            }

            Directory.CreateDirectory(dataFolder);
            PrivateFiles.WriteWhole(path, Encoding.ASCII.GetBytes(newId));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not keep the device id, so this run has one of its own: {failure.Message}");
        }

        return newId;
    }
}
