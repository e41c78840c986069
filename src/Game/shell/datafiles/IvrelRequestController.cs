using Game.Framework;

namespace Game.Shell;

/// <summary>Downloads from the data-file server, trying again a few times.</summary>
public sealed class IvrelRequestController : MonoSingleton<IvrelRequestController>
{
    private const int TotalTryCount = 3;

    /// <summary>One budget for all running downloads, so that a server that is down is soon left alone.</summary>
    private int _currentTryCount;

    /// <summary>The handler receives the file's name and its text, which is empty when every try failed.</summary>
    public static void StartDownloadFile(string serverUrl, string fileName, Action<string, string> complationHandler)
    {
        Instance._currentTryCount = TotalTryCount;
        Instance.DownloadFile(serverUrl, fileName, complationHandler);
    }

    /// <summary>
    /// Tries once. The handler receives <paramref name="fileUrl"/>, the picture and its file; both null on failure.
    /// </summary>
    public static void StartDownloadPicture(
        string serverUrl, string fileUrl, string pictureExtension, Action<string, Texture?, byte[]?> complationHandler) =>
        Web.GetPicture(serverUrl + fileUrl + pictureExtension, (picture, file) => complationHandler(fileUrl, picture, file));

    private void DownloadFile(string serverUrl, string fileName, Action<string, string> complationHandler) =>
        Web.GetText($"{serverUrl}/{fileName}{DataFileNames.Extension}", text =>
        {
            if (text.Length == 0 && --_currentTryCount > 0)
                DownloadFile(serverUrl, fileName, complationHandler);
            else
                complationHandler(fileName, text);
        });
}
