using Game;
using Server;

namespace Bench;

/// <summary>A computer with a data folder, a save and a server of its own, on which the game is started once.</summary>
internal sealed class Device(int seed) : IDisposable
{
    public const string Id = "0123456789abcdef0123456789abcdef";
    public const string IdFile = "device-id";

    public string Folder { get; } = MakeFolder();

    public StandInServer Server { get; } = StandInServer.Start();

    public IPreferenceStore Store { get; set; } = new MemoryPreferenceStore();

    public bool IsOnline { get; set; } = true;

    /// <summary>How long after the veteran's last visit the game starts.</summary>
    public TimeSpan Absence { get; set; }

    public HeadlessGame? Game { get; private set; }

    public HeadlessGame Boot(Save? save = null)
    {
        var url = IsOnline ? Server.Url : "";
        var options = new GameOptions
        {
            Seed = seed,
            Store = Store,
            DataFolder = Folder,
            IsOnline = IsOnline,
            Settings = new LaunchSettings { Server = url, FilesServer = url, NotificationServer = url, Sandbox = true },
        };
        return Game = HeadlessGame.Boot(save, options with { StartsAt = options.StartsAt + Absence });
    }

    /// <summary>Lets the last requests arrive.</summary>
    public void Settle() => Game!.Step(2);

    public void Dispose()
    {
        Game?.Dispose();
        (Store as IDisposable)?.Dispose();
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private static string MakeFolder()
    {
        var folder = Directory.CreateTempSubdirectory("zelvik-").FullName;
        File.WriteAllText(Path.Combine(folder, IdFile), Id);
        return folder;
    }
}
