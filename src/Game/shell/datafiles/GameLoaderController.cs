/*
 * Links IvrelDataManager to ReferenceManager: the manager hands over each file applied at start as
 * text, and HandleDataFileLoad parses it into the matching reference data. The same handler runs
 * again when a newer download is stored, so reference data can be replaced while the game is
 * running.
 */
using Game.Data;
using Game.Framework;

namespace Game.Shell;

/// <summary>Has the data files loaded, and turns their texts into the reference data.</summary>
public sealed class GameLoaderController : Component
{
    public static event Action? GameLoaderOperarionsCompleted;

    public static void HandleDataFileLoad(string? fileName, string jsonText)
    {
        // A name without a case is ignored.
        switch (fileName)
        {
            case DataFileNames.UrlAddresses:
                ReferenceManager.UrlAddressesDict = UrlAddressesDTO.DeserializeDictionary(jsonText);
                break;
            case DataFileNames.UserData:
                ReferenceManager.UserDataTemplate = new UserDataDTO(jsonText).CreateDataClass();
                break;
            case DataFileNames.Chapters:
                ReferenceManager.ChaptersDict = ChaptersDTO.DeserializeDictionary(jsonText);
                // Both chapters and configs trigger a rebuild, because a later download may bring
                // only one of them.
                RebuildScoreTables();
                break;
            case DataFileNames.Configs:
                ReferenceManager.Configs = new ConfigsDTO(jsonText).CreateDataClass();
                RebuildScoreTables();
                break;
        }
    }

    protected override void Start()
    {
        // These handlers stay for good: a newer file can arrive after this scene has been unloaded.
        IvrelDataManager.AllGameDataFileOperationsCompleted += OnAllGameDataFileOperationsCompleted;
        IvrelDataManager.LoadGameDataFileCompleted += HandleDataFileLoad;
        // This comes after the subscriptions because the call raises both events before it
        // returns.
        IvrelDataManager.Instance.LoadGameDataFiles();
    }

    private static void OnAllGameDataFileOperationsCompleted() => GameLoaderOperarionsCompleted.SafeInvoke();

    private static void RebuildScoreTables()
    {
        ReferenceManager.WrapChapterScoreMultipliersDict();
        ReferenceManager.WrapAverageChapterScoresDict();
    }
}
