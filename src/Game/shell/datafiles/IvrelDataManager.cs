using Game.Data;
using Game.Framework;

namespace Game.Shell;

/// <summary>
/// Copies the built-in data files into the preferences at every start, then fetches any newer ones in the background. It lives
/// in the boot scene, because a download can arrive long after the loader's scene has gone.
/// </summary>
public sealed class IvrelDataManager : MonoSingleton<IvrelDataManager>
{
    private const int BuiltInChapterCount = 7;

    /// <summary>Sound downloads that do not fit the files in use, but may fit others that are still on their way.</summary>
    private readonly OrderedDictionary<string, string> _heldBack = [];

    private int _downloadCount;
    private int _processedDataCount;

    /// <summary>A file marked <see cref="SerializableDataFile.LoadOnInitial"/> was stored: its name and its text.</summary>
    public static event Action<string, string>? LoadGameDataFileCompleted;

    /// <summary>Start-up may go on. Raised once more if every file turns out to be newer on the server.</summary>
    public static event Action? AllGameDataFileOperationsCompleted;

    public static string FileServerUrlRoot => ClientEnvironmentController.Instance.FilesServerUrl + "/game/zelvik";

    public static string FileServerUrl => $"{FileServerUrlRoot}/Data/{Environment}";

    public List<SerializableDataFile> DataFiles { get; } =
    [
        new(DataFileNames.UrlAddresses, LoadOnInitial: true),
        new(DataFileNames.GameSettings, LoadOnInitial: false),
        new(DataFileNames.UserData, LoadOnInitial: true),
        .. Enumerable.Range(1, BuiltInChapterCount).Select(id => new SerializableDataFile(DataFileNames.Levels(id), false)),
        new(DataFileNames.Chapters, LoadOnInitial: true),
        new(DataFileNames.Configs, LoadOnInitial: true),
    ];

    public bool IsGameDataFilesLoaded { get; private set; }

    private static ClientEnvironments Environment => ClientEnvironmentController.Instance.ClientEnvironment;

    public void LoadGameDataFiles()
    {
        Store(DataFiles.Select(file => KeyValuePair.Create(file.DataFileName, LoadGameDataFile(file.DataFileName, true))));
        IvrelRequestController.StartDownloadFile(FileServerUrl, DataFileNames.Versioning, VersioningDownloadCompleted);
        AllGameDataFileOperationsCompleted.SafeInvoke();
    }

    public void SaveGameDataFile(string fileName, string jsonText) => Prefs.SetString(fileName, jsonText);

    public string LoadGameDataFile(string fileName, bool loadFromResources) =>
        !loadFromResources && Prefs.HasKey(fileName) ? Prefs.GetString(fileName) : BuiltInFiles.Read(Environment, fileName);

    private void VersioningDownloadCompleted(string fileName, string jsonText)
    {
        var builtIn = JsonRecord.Parse(LoadGameDataFile(fileName, loadFromResources: true));
        if (!JsonRecord.TryParse(jsonText, out var remote))
        {
            if (jsonText.Length > 0)
                LogRefusal(fileName, "It is not a JSON object.");
            remote = builtIn;
        }

        SaveGameDataFile(fileName, remote.ToString());
        foreach (var file in DataFiles)
            DownloadIfNewer(file.DataFileName, new(builtIn), new(remote));
    }

    private void DownloadIfNewer(string fileName, DataFileVersions builtIn, DataFileVersions remote)
    {
        if (builtIn.DateOf(fileName) is not { } ours || remote.DateOf(fileName) is not { } theirs)
        {
            Log.Warning($"The data file \"{fileName}\" has no readable version date, so it is not updated.");
        }
        else if (ours < theirs)
        {
            _downloadCount++;
            IvrelRequestController.StartDownloadFile(FileServerUrl, fileName, ProcessGameDataFile);
        }
    }

    private void ProcessGameDataFile(string fileName, string jsonText)
    {
        // An empty text is a download that failed: the copy in use simply stays.
        if (jsonText.Length > 0)
            Receive(fileName, jsonText);

        _processedDataCount++;
        if (_processedDataCount == _downloadCount)
            SettleHeldBackFiles();
        if (_processedDataCount == DataFiles.Count)
        {
            AllGameDataFileOperationsCompleted.SafeInvoke();
            IsGameDataFilesLoaded = true;
        }
    }

    private void Receive(string fileName, string jsonText)
    {
        if (DataFileCheck.FindFault(fileName, jsonText) is { } fault)
            LogRefusal(fileName, fault);
        else if (!StoreIfConsistent(new() { [fileName] = jsonText }, out _))
            _heldBack[fileName] = jsonText;
    }

    private void SettleHeldBackFiles()
    {
        if (!StoreIfConsistent(_heldBack, out _))
        {
            foreach (var (fileName, jsonText) in _heldBack)
            {
                if (!StoreIfConsistent(new() { [fileName] = jsonText }, out var fault))
                    LogRefusal(fileName, fault);
            }
        }

        _heldBack.Clear();
    }

    private bool StoreIfConsistent(OrderedDictionary<string, string> files, out string? fault)
    {
        fault = DataFileCheck.FindMissingLevel(files);
        if (fault is null)
            Store(files);
        return fault is null;
    }

    /// <summary>Stores the files as one change, then has those applied that are not read on demand.</summary>
    private void Store(IEnumerable<KeyValuePair<string, string>> files)
    {
        var texts = files.ToList();
        Prefs.Transaction(() => texts.ForEach(file => SaveGameDataFile(file.Key, file.Value)));
        foreach (var (fileName, jsonText) in texts)
        {
            if (DataFiles.Contains(new(fileName, LoadOnInitial: true)))
                LoadGameDataFileCompleted.SafeInvoke(fileName, jsonText);
        }
    }

    private static void LogRefusal(string fileName, string? reason) =>
        Log.Warning($"The downloaded data file \"{fileName}\" is not used. {reason}");
}
